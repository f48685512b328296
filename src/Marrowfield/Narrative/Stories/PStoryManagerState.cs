/*
 * Holds the data that PStoryManager works on, with no logic of its own. Stories can be reached by
 * story id or by character id, and further tables lead from a skill, expectation or scene id to
 * the tagged line and its story. The manager writes variables through the first index and reads
 * endings through the second, whose order decides which romance is found first.
 */
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

/// <summary>How far the stories of one game have got.</summary>
public sealed class PStoryManagerState : KXSerializableDataObject
{
    public bool IsReady { get; set; }

    /// <summary>Set from the start of a scene until its end has been dealt with.</summary>
    public string? ActiveStoryID { get; set; }

    public bool ReturnToHomeAfterActiveStory { get; set; }
    public bool TalkedToMentorOnThisLocation { get; set; }
    /// <summary>
    /// Being a set, it lists a character once even after several scenes in one turn. PStoryManager
    /// empties it when a new turn starts.
    /// </summary>
    public OrderedSet<string> CharacterStoriesShownThisTurn { get; set; } = [];

    public OrderedDictionary<string, KXDialogueStoryController> StoriesByID { get; } = [];
    public OrderedDictionary<string, KXDialogueStoryController> StoriesByCharacterID { get; } = [];
    public Dictionary<KXDialogueStoryController, string> NextDialogueSceneIDByStory { get; } = [];

    public Dictionary<string, TaggedNode> SkillUnlockNodeBySkillID { get; } = [];
    public Dictionary<string, TaggedNode> BabySkillUnlockNodeBySkillID { get; } = [];
    public Dictionary<string, TaggedNode> ExpectationNodeByExpectationID { get; } = [];
    public Dictionary<string, TaggedNode> StorySceneBySceneID { get; } = [];

    public OrderedDictionary<string, PStorySceneAsset> SceneSettingsByID { get; } = [];
    public Dictionary<string, List<PStorySceneAsset>> SceneSettingsByLocationID { get; } = [];

    /// <summary>The friends whom this family line has yet to meet.</summary>
    public Dictionary<PCharacter.AgeStage, OrderedSet<string>> CharactersAvailableToRoll { get; set; } = [];

    public OrderedDictionary<PCharacter.AgeStage, string> ChosenCharacterIDsByStage { get; set; } = [];

    /// <summary>
    /// These back the public events of PStoryManager, which adds and removes handlers here and
    /// invokes them. They are null while nobody listens.
    /// </summary>
    internal Action<KXDialogueStoryController>? EventStoryStarted { get; set; }
    internal Action<KXDialogueStoryController>? EventStoryEnded { get; set; }
    internal Action? EventReady { get; set; }
}
