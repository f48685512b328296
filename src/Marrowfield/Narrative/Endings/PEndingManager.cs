/*
 * Runs the end of a life. Initialize clears the ending state and subscribes to new games, ready
 * games and changes of mood and satisfaction. The kind of ending, with its grade or strike, is
 * held in RuntimeState, so a game that becomes ready with an ending set can begin that same ending
 * again. Tell plays a finished story: it waits for other dialogues and popups, takes over the
 * music, then runs the dialogue and calls back if it returned results.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Stories;
using Marrowfield.Services.Music;

namespace Marrowfield.Narrative.Endings;

/// <summary>Ends a life: well after the final exam, badly after too many strikes.</summary>
public sealed partial class PEndingManager(EndingDefaultsSheet endingDefaults, CharacterEndingsSheet characterEndings)
    : KXAssetManagerWithState<PEndingAsset, EndingsSheet, EndingsTuple, PEndingManagerState>, PIGameSerializable
{
    [Inject] private readonly PGameManager _gameManager = null!;
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PEndingCareerManager _endingCareerManager = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PDialogueDefaults _dialogueDefaults = null!;
    [Inject] private readonly PDialogueRunner _dialogueRunner = null!;
    [Inject] private readonly PMusicManager _musicManager = null!;
    [Inject] private readonly PMusicPlayer _musicPlayer = null!;
    [Inject] private readonly PUIController _uiController = null!;

    public enum EEndingState { None, Bad, Good }

    public enum ECareerType { Low, Normal, AmericanDream }

    /// <summary>
    /// Only the sheet's first row counts. An empty sheet gives a default tuple, so this is never
    /// null.
    /// </summary>
    public EndingDefaultsTuple EndingDefaults { get; } = endingDefaults.Rows.FirstOrDefault() ?? new();
    public CharacterEndingsSheet CharacterEndings { get; } = characterEndings;
    public EndingSettings Settings { get; } = EndingSettings.Load();

    public bool EndingActive => RuntimeState.EndingState != EEndingState.None;
    public bool ShowCredits => RuntimeState.ShowCredits;

    private PCharacter.Sex PlayerSex => _characterDataTable.GetPlayerCharacter().Look.Sex;

    public void Initialize()
    {
        // Call this once per manager: a second call would add the mood and satisfaction handlers
        // again, and each change would then be handled twice.
        RuntimeState.EndingState = EEndingState.None;
        // The flag comes from the new game's data, so it passes from one generation to the next.
        _gameManager.RegisterOnNewGame(data => RuntimeState.ShowCredits = data.ShowCredits);
        _gameManager.RegisterOnGameReady(OnGameReady);
        _moodManager.EventMoodChanged += OnMoodChanged;
        _satisfactionManager.EventSatisfactionLevelChanged += OnSatisfactionLevelChanged;
        RegisterCommands();
    }

    protected override void OnAfterRefreshAssets() => Assets.ForEach(ending => ending.ParseData());

    /// <summary>A game that was left during its ending tells it again.</summary>
    private void OnGameReady()
    {
        // With EndingState at None neither branch runs and play simply goes on. The grade and the
        // strike must be set along with the state, since they are all that a resumed ending has to
        // go by.
        if (RuntimeState.EndingState == EEndingState.Good)
            BeginGoodEnding(RuntimeState.SATGrade);
        else if (RuntimeState.EndingState == EEndingState.Bad)
            TriggerBadGameEnd(RuntimeState.BadEndingStrike);
    }

    private EndingScript NewScript() =>
        new(Factory.Create<KXDialogueCreator>(RuntimeState), _dialogueDefaults.NarratorVirtualCharacterID);

    /// <summary>Tells an ending as soon as no other dialogue is running. The screen stays covered afterwards.</summary>
    /// <param name="told">Runs only if the player has reached the last line.</param>
    private void Tell(KXDialogueStoryController story, string music, Action told)
    {
        // The routine lives on a helper object of its own, which the routine destroys as its last
        // act, once the dialogue has been started. OnFinished runs later and must not rely on that
        // object.
        var host = PRoutineUtils.GetRoutineDummy(nameof(PEndingManager));
        host.StartRoutine(TellInTurn());

        IEnumerator<Wait> TellInTurn()
        {
            // After the news that came before it, such as the strikes that led to it, which it would cover unread.
            while (_dialogueRunner.DialogueActive || _uiController.IsShowingPopup)
                yield return Wait.Frame;

            // The block goes up before the ending's music starts, so that the automatic choice of
            // music cannot replace it. For the same reason the dialogue is run with restartMusic
            // false.
            _musicManager.SetAutoPlayBlock(PMusicManager.EAutoMusicBlocker.Ending, true);
            _musicPlayer.PlayLooped(Sounds.Clip(music));
            _dialogueRunner.RunDialogue(story, OnFinished, restartMusic: false, manualScreenFadeHide: true);
            host.Object.Destroy();
        }

        void OnFinished(KXDialogueStoryController finished, PDialogueResults? results)
        {
            if (results is not null)
                told();
        }
    }

    /// <summary>
    /// ChosenSpouse is not saved and is null until an ending has set it, so call this only after an
    /// ending has been made up in this session.
    /// </summary>
    private void StartAnew() => _gameManager.StartNewGeneration(RuntimeState.ChosenSpouse);
}
