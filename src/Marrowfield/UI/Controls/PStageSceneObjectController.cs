/*
 * Asks for the player's age stage on start and at each new turn, and runs one of two callbacks
 * when the answer crosses CheckedStage. The last answer is kept, so turns within the same side run
 * nothing.
 */
namespace Marrowfield.UI.Controls;

/// <summary>Changes part of a scene until an age stage is over. A scene is built in its later form.</summary>
public sealed class PStageSceneObjectController : SceneComponent
{
    [Inject] private readonly PICurrentStageProvider _stages = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;

    /// <summary>
    /// False at first, which stands for the later form. A scene that starts past the stage
    /// therefore runs no callback, while one that starts at or before it runs the "before" one.
    /// </summary>
    private bool _beforeOrDuringTargetStage;

    public PCharacter.AgeStage CheckedStage { get; init; } = PCharacter.AgeStage.Baby;
    public Action? EventBeforeTargetStageEnded { get; init; }
    public Action? EventAfterTargetStageEnded { get; init; }

    public void BeforeTargetStageEnded() => EventBeforeTargetStageEnded?.Invoke();

    public void AfterTargetStageEnded() => EventAfterTargetStageEnded?.Invoke();

    protected override void OnStart()
    {
        _turnManager.EventNewTurnStarted += Check;
        Check();
    }

    private void Check()
    {
        if (_stages.GetCurrentStage() is not { } stage)
            return;

        // The checked stage counts as not yet ended: with Baby, a baby gives true and a later
        // stage false.
        var beforeOrDuring = stage.PlayerAgeStage <= CheckedStage;
        if (beforeOrDuring == _beforeOrDuringTargetStage)
            return;

        _beforeOrDuringTargetStage = beforeOrDuring;
        if (_beforeOrDuringTargetStage)
            BeforeTargetStageEnded();
        else
            AfterTargetStageEnded();
    }
}
