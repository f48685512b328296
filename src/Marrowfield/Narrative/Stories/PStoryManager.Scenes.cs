/*
 * Answers which scene a story is waiting at and which story may play at a given moment.
 * SetupStartConditionsForNextDialogue reads the scene id from the gameplay tags of a story's next
 * dialogue and stores it by story, and GetNextDialogueSettingsForStory turns that id into the
 * scene asset. The triggers ask GetStoryForTurnBySceneType, which filters with MayPlay, while a
 * talk that the player asks for goes through TryGetStoryByNextSceneID. Scene ids are stored and
 * looked up in the form that StoryKey.Of gives them.
 */
using System.Diagnostics.CodeAnalysis;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

// The scene that each story is waiting at, and which of them gets its turn.
public sealed partial class PStoryManager
{
    public IEnumerable<string> GetAllSceneIDs() => RuntimeState.SceneSettingsByID.Keys;

    public PStorySceneAsset? GetSceneSettingsByID(string sceneID) =>
        RuntimeState.SceneSettingsByID.GetValueOrDefault(StoryKey.Of(sceneID));

    /// <summary>
    /// Null when the story has no next dialogue, when no scene id is stored for it, or when no
    /// asset has that id. Such a story is not offered by either kind of lookup.
    /// </summary>
    public PStorySceneAsset? GetNextDialogueSettingsForStory(KXDialogueStoryController story) =>
        story.NextDialogue is not null && RuntimeState.NextDialogueSceneIDByStory.TryGetValue(story, out string? id)
            ? GetSceneSettingsByID(id)
            : null;

    /// <summary>
    /// Null when no scene names the location, but an empty list when only mentor scenes do.
    /// </summary>
    public IReadOnlyList<PStorySceneAsset>? GetNonMentorScenesByLocationID(string locationID) =>
        RuntimeState.SceneSettingsByLocationID.GetValueOrDefault(locationID)?.FindAll(scene => !scene.Data.IsMentor);

    public bool AnyAvailableDialogueWithSceneID(string sceneID) => TryGetStoryByNextSceneID(sceneID, out _);

    /// <summary>For a talk that the player asks for, which only the turn can rule out.</summary>
    public bool TryGetStoryByNextSceneID(string sceneID, [NotNullWhen(true)] out KXDialogueStoryController? story)
    {
        // Takes the first matching story. Order, friendship and what was shown this turn are not
        // asked about here, unlike in MayPlay.
        story = GetSceneSettingsByID(sceneID) is { } scene && IsDue(scene)
            ? Stories.FirstOrDefault(each => GetNextDialogueSettingsForStory(each) == scene)
            : null;
        return story is not null;
    }

    /// <summary>One of the stories with the lowest order among those that may play at such a moment.</summary>
    private KXDialogueStoryController? GetStoryForTurnBySceneType(EDialogueSceneType sceneType) =>
        RuntimeState.StoriesByCharacterID.Values
            .Where(story => MayPlay(story, sceneType))
            .GroupBy(story => GetNextDialogueSettingsForStory(story)!.Data.Order)
            .MinBy(group => group.Key)
            .GetRandomElement();

    /// <summary>
    /// A scene with an order of 0 or less is not picked by turn. Mentors may play without being a
    /// chosen friend. With orders 3, 1 and 1 among the stories that pass, one of the two with 1 is
    /// drawn at random. GetStoryForTurnBySceneType and OnLocationChanged rely on the scene being
    /// non-null for a story that passes.
    /// </summary>
    private bool MayPlay(KXDialogueStoryController story, EDialogueSceneType sceneType) =>
        !RuntimeState.CharacterStoriesShownThisTurn.Contains(story.CharacterID)
        && GetNextDialogueSettingsForStory(story) is { Data.Order: > 0 } scene
        && (scene.Data.IsMentor || RuntimeState.ChosenCharacterIDsByStage.ContainsValue(story.CharacterID))
        && IsDue(scene)
        && Suits(scene, sceneType);

    /// <summary>
    /// The bound is inclusive: a scene with an earliest turn of 5 is due from turn 5 on.
    /// </summary>
    private bool IsDue(PStorySceneAsset scene) => scene.Data.EarliestTurn <= _turnManager.GetTurnCount();

    /// <summary>
    /// With no current location, no scene suits LocationEntered. Types not listed here put no
    /// further limit on the scene.
    /// </summary>
    private bool Suits(PStorySceneAsset scene, EDialogueSceneType sceneType) => sceneType switch
    {
        EDialogueSceneType.MandatoryTurnStart => scene.Data.MandatoryTurnStart,
        EDialogueSceneType.MandatoryTurnMiddle => scene.Data.MandatoryTurnMiddle,
        EDialogueSceneType.MandatoryTurnEnd => scene.Data.MandatoryTurnEnd,
        EDialogueSceneType.LocationEntered =>
            _locationManager.GetCurrentLocation() is { } here && scene.OptionalLocationIDs.Contains(here.GetId()),
        _ => true,
    };

    private void SetupStartConditionsForNextDialogue(KXDialogueStoryController story)
    {
        // Without a next dialogue the stored scene id would be stale, so it is removed.
        if (story.NextDialogue is null)
        {
            RuntimeState.NextDialogueSceneIDByStory.Remove(story);
            return;
        }

        // If several tags name a scene, the last one wins. Location tags are only checked for a
        // value; the places themselves come from the scene assets.
        foreach (string tag in story.NextDialogue.StartNode.Gameplays.Select(StoryKey.Of))
        {
            string value = StoryKey.OfTagValue(tag);
            bool namesScene = tag.StartsWith("scene_id", StringComparison.Ordinal);
            if (namesScene && value != "")
                RuntimeState.NextDialogueSceneIDByStory[story] = value;
            else if (namesScene)
                Report("Scene ID tag requires an ID!");
            else if (tag.StartsWith("location", StringComparison.Ordinal) && value == "")
                Report("Location tag requires a location ID!");
        }

        void Report(string problem) =>
            Log.Error($"[PStoryManager.SetupStartConditionsForNextDialogue] {problem} In story {story.StoryID}");
    }
}
