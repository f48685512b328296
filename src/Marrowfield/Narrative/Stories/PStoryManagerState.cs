using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

/// <summary>How far the stories of one game have got.</summary>
public sealed class PStoryManagerState : KXSerializableDataObject
{
    public bool IsReady { get; set; }

    public string? ActiveStoryID { get; set; }

    public Dictionary<string, KXDialogueStoryController> StoryByNextSceneID { get; } = [];

    public Dictionary<string, KXDialogueStoryController> StoryByExpectationID { get; } = [];

    public Dictionary<PCharacter.AgeStage, OrderedSet<string>> CharactersAvailableToRoll { get; } = [];

    public Dictionary<PCharacter.AgeStage, string> ChosenCharacterIDsByStage { get; } = [];

    internal Action<KXDialogueStoryController>? EventStoryEnded { get; set; }

    internal Action? EventReady { get; set; }
}
