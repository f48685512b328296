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
    /// The one way on from a window that offers no other, such as a popup's confirming button: while the window is on
    /// top, Esc, Space and Enter press it, and keep from what lies beneath.
    /// </summary>
    public virtual Button? WayOn => null;

    /// <summary>
    /// The way on that Space and Enter press in a window that Esc leaves to the pause menu, such as a performance's
    /// Next: only while nothing that Esc would close is shown over it.
    /// </summary>
    public virtual Button? ReadOn => null;

    /// <summary>
    /// What the window's dialog leaves in sight beside it, such as the results that a popup adds to; by default the
    /// child, while they are in sight.
    /// </summary>
    public SceneNode? KeepsInSight { get; set; }

    /// <summary>
    /// Whether the window's dialog stays in the middle of the screen whatever lies beneath, as a pause does, which is
    /// about nothing that it covers.
    /// </summary>
    public bool StaysInTheMiddle { get; init; }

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

    /// <summary>Closes a list of options open in the window, which lies over it and so goes before it on Esc.</summary>
    public bool TryCloseOpenList()
    {
        if (Object.GetAll<Dropdown>().FirstOrDefault(list => list.IsOpen) is not { } open)
            return false;

        open.Close();
        return true;
    }

    public virtual void Show()
    {
        if (TakesKeys)
            UIController?.OpenEscClosableWindow = Object;
        Fade(visible: true);
    }

    public virtual void Hide()
    {
        // Before the event, whose listeners may show this same window again.
        if (TakesKeys)
            UIController?.ReleaseEscClosableWindow(Object);
        Fade(visible: false);
    }

    /// <summary>A window with a way on takes the keys only while that way is shown, as a note's button is not always.</summary>
    protected virtual bool TakesKeys => IsClosableWithEsc || WayOn is { Object.IsActiveInHierarchy: true };

    // Late, so that the controller has already seen a window open and left the pause menu shut.
    protected sealed override void OnLateUpdate()
    {
        if (UIController == null || !IsVisible() || UIController.IsUnderDialogue(Object))
            return;
        if (ReadOn is { } next && UIController.OpenEscClosableWindow is null && IsReadingOn() && next.Reacts
            && TutorialManager?.LetsKeysPress(next.Object) != false)
            next.OnClick();
        if (!TakesKeys)
            return;

        // Only the window on top answers, so the one beneath waits for the next press.
        UIController.OpenEscClosableWindow ??= Object;
        bool onTop = UIController.OpenEscClosableWindow == Object;
        bool readsOn = onTop && IsReadingOn();
        if (!UIController.IsClosedByEsc(Object) && !(readsOn && WayOn is not null))
            return;

        if (UIController.IsClosedByEsc(Object) && TryCloseOpenList())
            return;

        if (WayOn is { } way)
        {
            if (way.Reacts && TutorialManager?.LetsKeysPress(way.Object) != false)
                way.OnClick();
        }
        else if (TutorialManager is { IsHighlighting: false })
        {
            Hide();
        }
    }

    private static bool IsReadingOn() =>
        Keyboard.Focus is null && (Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Enter));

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
