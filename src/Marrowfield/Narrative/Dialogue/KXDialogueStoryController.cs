namespace Marrowfield.Narrative.Dialogue;

/// <summary>Runs one story, dialogue by dialogue.</summary>
public sealed class KXDialogueStoryController : KXSerializableDataObject
{
    public event Action? EventStoryDialogueEnded;

    public string StoryID { get; set; } = "";

    internal void EndDialogue() => EventStoryDialogueEnded?.Invoke();
}
