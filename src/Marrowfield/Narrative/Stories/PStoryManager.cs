/*
 * Starts a story's dialogue through the runner and settles the results when it ends.
 * TryContinueStory turns away an ended story or a second dialogue, marks the story active and runs
 * it with OnDialogueFinished as the callback. That callback applies what the scene unlocked,
 * prepares the next scene, clears the mark, saves, and only then tells listeners. Progress and
 * event handlers both sit in RuntimeState, where ActiveStoryID alone decides whether a story
 * counts as active.
 */
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

/// <summary>Keeps one game's place in every story, and plays a story's next scene when a moment calls for it.</summary>
public sealed partial class PStoryManager
    : KXAssetManagerWithState<PStorySceneAsset, StoryScenesSheet, StoryScenesTuple, PStoryManagerState>,
        PIGameSerializable
{
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly PDialogueDefaults _dialogueDefaults = null!;
    [Inject] private readonly PDialogueRunner _runner = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;

    public enum EDialogueSceneType
    {
        None,
        Optional,
        MandatoryTurnStart,
        MandatoryTurnMiddle,
        MandatoryTurnEnd,
        LocationEntered,
    }

    /// <summary>
    /// Handlers are kept on RuntimeState, so a subscription belongs to that state object and not to
    /// the manager itself.
    /// </summary>
    public event Action<KXDialogueStoryController>? EventStoryStarted
    {
        add => RuntimeState.EventStoryStarted += value;
        remove => RuntimeState.EventStoryStarted -= value;
    }

    /// <summary>Raised when no story is active any more, so that a listener may start the next.</summary>
    public event Action<KXDialogueStoryController>? EventStoryEnded
    {
        add => RuntimeState.EventStoryEnded += value;
        remove => RuntimeState.EventStoryEnded -= value;
    }

    public event Action? EventReady
    {
        add => RuntimeState.EventReady += value;
        remove => RuntimeState.EventReady -= value;
    }

    /// <summary>Offers the choices that conditions would make to the player.</summary>
    public static bool StoryDebugMode { get; set; }

    public bool IsReady => RuntimeState.IsReady;

    public bool IsStoryActive => IsAnyStoryActive();

    public bool TalkedToMentor => RuntimeState.TalkedToMentorOnThisLocation;

    private IEnumerable<KXDialogueStoryController> Stories => RuntimeState.StoriesByID.Values;

    public bool IsAnyStoryActive() => !string.IsNullOrWhiteSpace(RuntimeState.ActiveStoryID);

    public void TryContinueStory(string storyID, bool returnToHome, bool save)
    {
        if (RuntimeState.StoriesByID.TryGetValue(storyID, out var story))
            TryContinueStory(story, returnToHome, save);
        else
            Log.Error($"[PStoryManager.TryContinueStory] No story with ID {storyID}!");
    }

    /// <param name="save">Records the story as active, so that a game left during the scene starts it again.</param>
    public void TryContinueStory(KXDialogueStoryController story, bool returnToHome, bool save)
    {
        if (story.IsStoryEnded())
        {
            Log.Warning($"[PStoryManager.TryContinueStory] Story with id {story.StoryID} ended");
            return;
        }

        if (_runner.DialogueActive)
        {
            Log.Warning($"[PStoryManager.TryContinueStory] Another dialogue is active. {story.StoryID} will not run.");
            return;
        }

        // The mark is set before the runner starts, because OnDialogueFinished is what clears it.
        // Set afterwards, it could outlive a dialogue that had already finished.
        RuntimeState.ActiveStoryID = story.StoryID;
        RuntimeState.ReturnToHomeAfterActiveStory = returnToHome;
        var returnTo = returnToHome ? _locationManager.HomeLocation : null;
        _runner.RunDialogue(story, returnTo, OnDialogueFinished, restartMusic: true, manualScreenFadeHide: false);
        RuntimeState.EventStoryStarted?.Invoke(story);
        if (save)
            Save();
    }

    private void OnDialogueFinished(KXDialogueStoryController story, PDialogueResults? results)
    {
        // A scene that was cut short stays active in the save.
        if (results is null)
            return;

        // A null list of unlocked locations is treated as an empty one.
        foreach (var location in results.UnlockedLocations ?? [])
            _locationManager.UnlockLocationByVisit(location, invokeEvent: true);

        // A story without a character has nobody to note here, but the steps below still run for
        // it.
        if (!string.IsNullOrWhiteSpace(story.CharacterID))
            RuntimeState.CharacterStoriesShownThisTurn.Add(story.CharacterID);

        SetupStartConditionsForNextDialogue(story);
        TryUnlockStoryEndAchievement(story);
        // The order matters from here on. Clearing the mark before Save keeps a finished scene
        // from being recorded as active, and raising the event last lets a listener start another
        // story without this method wiping the new mark. A scene with null results never gets this
        // far, so IsStoryActive stays true for it.
        RuntimeState.ActiveStoryID = null;
        Save();
        RuntimeState.EventStoryEnded?.Invoke(story);
    }

    private void OnNewTurnStarting()
    {
        // The record covers one turn only, and saving at once keeps the previous turn's characters
        // from coming back on a load.
        RuntimeState.CharacterStoriesShownThisTurn.Clear();
        Save();
    }
}
