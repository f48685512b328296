using Marrowfield.UI.Tutorial;

namespace Marrowfield.UI.Windows;

/// <summary>The base of every window, popup and tooltip. It fills its parent and starts hidden.</summary>
public class PUIWindow : SceneComponent, PIPanel
{
    private readonly PCanvasGroupFader _fader;

    public PUIWindow()
    {
        _fader = new PCanvasGroupFader(this.Fill());

        // Put away at once, a window leaves Esc to what lies beneath.
        _fader.EventStateChanged += state =>
        {
            if (state == PCanvasGroupFader.State.Hidden)
                UIController?.ReleaseEscClosableWindow(Object);
        };
    }

    public event Action? EventWindowShown;
    public event Action? EventWindowHidden;

    public bool IsClosableWithEsc { get; init; }

    /// <summary>
    /// What the window's dialog leaves in sight beside it, such as the results that a popup adds to; by default the
    /// child, while they are in sight.
    /// </summary>
    public SceneNode? KeepsInSight { get; set; }

    /// <summary>Raises the shown and hidden events when the fade ends, instead of at once.</summary>
    public bool PerformEventAfterFaderFinished { get; init; }

    [Inject(Optional = true)]
    protected PUIController? UIController { get; private set; }

    [Inject(Optional = true)]
    protected PTutorialManager? TutorialManager { get; private set; }

    public PCanvasGroupFader GetFader() => _fader;

    public bool IsVisible() => Object.IsActiveInHierarchy && _fader.CurrentState == PCanvasGroupFader.State.Visible;

    public bool IsVisibleOrFadingIn() =>
        IsVisible() || (Object.IsActiveInHierarchy && _fader.CurrentState == PCanvasGroupFader.State.FadingIn);

    public virtual void Show()
    {
        if (IsClosableWithEsc)
            UIController?.OpenEscClosableWindow = Object;
        Fade(visible: true);
    }

    public virtual void Hide()
    {
        // Before the event, whose listeners may show this same window again.
        if (IsClosableWithEsc)
            UIController?.ReleaseEscClosableWindow(Object);
        Fade(visible: false);
    }

    // Late, so that the controller has already seen a window open and left the pause menu shut.
    protected sealed override void OnLateUpdate()
    {
        if (!IsClosableWithEsc || UIController == null || !IsVisible())
            return;

        // Only the window on top closes, so the one beneath waits for the next press.
        UIController.OpenEscClosableWindow ??= Object;
        if (UIController.IsClosedByEsc(Object) && TutorialManager is { IsHighlighting: false })
            Hide();
    }

    private void Fade(bool visible)
    {
        if (PerformEventAfterFaderFinished)
        {
            _fader.EventStateChanged -= OnFaderStateChanged;
            _fader.EventStateChanged += OnFaderStateChanged;
        }

        _fader.SetFade(visible);
        if (!PerformEventAfterFaderFinished)
            Announce(visible);
    }

    private void OnFaderStateChanged(PCanvasGroupFader.State state)
    {
        if (state is PCanvasGroupFader.State.FadingIn or PCanvasGroupFader.State.FadingOut)
            return;

        _fader.EventStateChanged -= OnFaderStateChanged;
        Announce(state == PCanvasGroupFader.State.Visible);
    }

    private void Announce(bool visible) => (visible ? EventWindowShown : EventWindowHidden)?.Invoke();
}
