namespace Marrowfield.Minigames.Brainmap;

/// <summary>One game's brainmap.</summary>
public sealed class PBrainmapState : KXSerializableDataObject;
