namespace Marrowfield.Narrative.Stories;

/// <summary>The stories that have been read.</summary>
public sealed class PStoryParseManagerState : KXSerializableDataObject;
