namespace Marrowfield.UI.Tutorial;

/// <summary>How far one game's tutorial has come.</summary>
public sealed class PTutorialManagerState : KXSerializableDataObject
{
    public HashSet<int> SaveBlockedTurns { get; } = [];
}
