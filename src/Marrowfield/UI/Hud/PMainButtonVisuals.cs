/*
 * Draws the button for the controller and passes its clicks to ExecutePress. Each
 * EventStateChanged leads to Refresh, which shows or hides the button, swaps the text term and
 * plays a pop.
 */
using static Marrowfield.UI.Hud.PMainButtonController;

namespace Marrowfield.UI.Hud;

/// <summary>The main button's face, which names what a press would do.</summary>
public sealed class PMainButtonVisuals : SceneComponent
{
    /// <summary>
    /// Hidden has no entry, so Refresh stops after deactivating the button and leaves the old text
    /// in place.
    /// </summary>
    private static readonly Dictionary<EState, string> TermByState = new()
    {
        [EState.EnterBrainmap] = "UI/MainBrainmapEnterButton",
        [EState.GoHome] = "UI/MainBrainmapGoHomeButton",
        [EState.Schedule] = "UI/MainScheduleButton",
        [EState.Exam] = "UI/MainExamButton",
    };

    private readonly PMainButtonController _controller;
    private readonly PFXObjectScaler _pop =
        new() { StartScale = new(0.85f), TweenTime = 0.3f, ScaleEase = Ease.OutBack };

    public PMainButtonVisuals(PMainButtonController controller)
    {
        _controller = controller;
        Button = Theme.Primary(null, controller.ExecutePress).And(_pop);
        Button.TargetText!.Style = Theme.HeadingStyle with { Align = TextAlign.Center };
        this.Wrapping(Button);
    }

    public PZoomyButton Button { get; }

    protected override void OnStart()
    {
        _controller.EventStateChanged += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        // Deactivates the inner button, not the controller's object, so this does not clash with
        // the tutorial's switch on the latter.
        Button.Object.Active = _controller.State != EState.Hidden;
        if (!TermByState.TryGetValue(_controller.State, out var term) || !Localizer.Has(term))
            return;

        Button.TargetText!.Term = term;
        _pop.PerformScaleTween();
    }
}
