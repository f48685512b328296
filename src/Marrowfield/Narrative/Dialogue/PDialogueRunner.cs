using Marrowfield.Services.Music;

namespace Marrowfield.Narrative.Dialogue;

/// <summary>Plays one dialogue at a time, over the game scene.</summary>
public sealed class PDialogueRunner : KXSerializableDataObject, IDisposable
{
    [Inject] private readonly PMusicManager _musicManager = null!;

    private DialogueRunInfo _activeDialogueInfo;
    private PRunDialogueCommand? _activeRunCommand;

    public bool DialogueActive => _activeRunCommand is not null;

    /// <summary>Runs a dialogue that leaves the player where it found them.</summary>
    public void RunDialogue(
        KXDialogueStoryController story,
        Action<KXDialogueStoryController, PDialogueResults?>? callback,
        bool restartMusic,
        bool manualScreenFadeHide) => RunDialogue(story, null, callback, restartMusic, manualScreenFadeHide);

    /// <param name="callback">
    /// Called while the screen is still covered. It gets no results when the dialogue was refused or cut short.
    /// </param>
    /// <param name="manualScreenFadeHide">Leaves the screen covered at the end.</param>
    public void RunDialogue(
        KXDialogueStoryController story,
        PLocation? returnToLocationOverride,
        Action<KXDialogueStoryController, PDialogueResults?>? callback,
        bool restartMusic,
        bool manualScreenFadeHide)
    {
        if (DialogueActive)
        {
            Log.Error("[PDialogueRunner.RunDialogue] Another dialogue is active!");
            callback?.Invoke(story, null);
            return;
        }

        var run = _activeDialogueInfo =
            new(story, returnToLocationOverride, callback, restartMusic, manualScreenFadeHide);
        _activeRunCommand = GenericFactory.Create<PRunDialogueCommand>();
        _activeRunCommand.Run(run.Story, run.ReturnToLocationOverride, OnDialogueFinished, !run.ManualScreenFadeHide);
    }

    public void Dispose() => _activeRunCommand?.ForceStopDialogue();

    private void OnDialogueFinished(KXDialogueStoryController story, PDialogueResults? results)
    {
        _activeRunCommand?.Destroy();
        _activeRunCommand = null;
        if (_activeDialogueInfo.RestartMusicAfter)
        {
            _musicManager.SetAutoPlayBlock(PMusicManager.EAutoMusicBlocker.Dialogue, false);
            _musicManager.ResumePausedOverrideOrPlayCorrectMusicForStage();
        }

        _activeDialogueInfo.Callback?.Invoke(story, results);
    }

    private readonly record struct DialogueRunInfo(
        KXDialogueStoryController Story,
        PLocation? ReturnToLocationOverride,
        Action<KXDialogueStoryController, PDialogueResults?>? Callback,
        bool RestartMusicAfter,
        bool ManualScreenFadeHide);
}
