/*
 * Drives the alpha of a canvas group with tweens and switches its object on and off around them.
 * Show goes through an optional delay, then StartShowing, then OnShow; Hide goes through a fade,
 * then OnHide, which also runs the hide callbacks. _showTweenID covers both the delay and the
 * fade-in, _hideTweenID the fade-out. Without a live KXUIManager both directions skip their fades.
 */
namespace Marrowfield.Framework.Extras.Panels;

/// <summary>Fades an object in and out on unscaled time. In a layout it stands for that object.</summary>
public sealed class KXFadePanel : SceneComponent
{
    private const float ShortestFade = 0.0001f;

    private int _showTweenID = Tween.None;
    private int _hideTweenID = Tween.None;
    private Action? _onHideOnceCallback;

    public KXFadePanel(SceneNode target) => target.Object.With(CanvasGroup).With(this);

    public event Action? Hidden;

    public CanvasGroup CanvasGroup { get; } = new();

    /// <summary>The panel catches the pointer only from the start of a show to the start of a hide.</summary>
    public bool WithBlocksRaycastsToggle { get; init; }

    public bool DontDeactivateIfBlocksRaycastsDisabled { get; init; }

    /// <summary>
    /// Refuses unforced shows while true; the panel itself does not look at whether a drag is going
    /// on.
    /// </summary>
    public bool IgnoreWhenDragging { get; set; }

    public float ShowedAtTimestamp { get; private set; }

    public Vector2 CursorPosWhenShowed { get; private set; }

    /// <summary>A show that still waits for its delay counts.</summary>
    public bool IsDuringShowing() => Tween.IsRunning(_showTweenID);

    public bool IsDuringHiding() => Tween.IsRunning(_hideTweenID);

    public void SetOnHideOnceCallback(Action? onHideCallback) => _onHideOnceCallback = onHideCallback;

    public void Show(bool force = false, float delay = 0f, bool withFade = true)
    {
        var isShown = Object.Active && CanvasGroup.Alpha >= 1f;
        if ((!force && (isShown || IgnoreWhenDragging)) || IsDuringShowing())
            return;

        SetBlocking(true);
        // An active panel caught halfway through a fade-out keeps its alpha and rises from there;
        // an inactive one starts at 0.
        if (!withFade || !Object.Active)
            CanvasGroup.Alpha = withFade ? 0f : 1f;
        Object.Active = true;

        // The time shrinks with what is left to fade: at alpha 0.25 and a fade-in time of 0.4, 0.4
        // * 0.75 gives 0.3 seconds. The floor keeps a forced show of an opaque panel on the tween
        // path, because StartShowing takes 0 as no fade.
        var remaining = KXUIManager.Defaults.PanelFadeInTime * (1f - CanvasGroup.Alpha);
        var seconds = withFade ? MathF.Max(remaining, ShortestFade) : 0f;
        if (delay > 0f)
            _showTweenID = Tween.Delay(this, delay, () => StartShowing(seconds)).Unscaled();
        else
            StartShowing(seconds);
    }

    public void Hide()
    {
        // First, or a delayed show that was asked for during a fade-out would outlive this call.
        Tween.Cancel(ref _showTweenID);
        if (IsDuringHiding())
            return;

        SetBlocking(false);
        if (!Object.IsActiveInHierarchy || KXUIManager.Get() is null)
        {
            OnHide(fromShow: false);
            return;
        }

        _hideTweenID = Tween.Fade(CanvasGroup, 0f, KXUIManager.Defaults.PanelFadeOutTime).Unscaled()
            .Then(() => OnHide(fromShow: false));
    }

    public void ForceHideImmediate()
    {
        // CancelTwean returns true after it has run OnHide itself, so the callbacks run once
        // either way.
        if (!CancelTwean(fromShow: false))
            OnHide(fromShow: false);
    }

    /// <returns>Whether a hide was running, which has then been finished.</returns>
    public bool CancelTwean(bool fromShow)
    {
        var wasHiding = IsDuringHiding();
        Tween.Cancel(ref _showTweenID);
        Tween.Cancel(ref _hideTweenID);
        if (wasHiding)
            OnHide(fromShow);
        return wasHiding;
    }

    public void OnShow()
    {
        (ShowedAtTimestamp, CursorPosWhenShowed) = ((float)Clock.UnscaledTime, Pointer.Position);
        _showTweenID = Tween.None;
        CanvasGroup.Alpha = 1f;
        SetBlocking(true);
    }

    public void OnHide(bool fromShow)
    {
        _hideTweenID = Tween.None;
        if (!fromShow)
        {
            CanvasGroup.Alpha = 0f;
            SetBlocking(false);
            // With the toggle on, blocking has just been switched off, so
            // DontDeactivateIfBlocksRaycastsDisabled leaves the object active at alpha 0.
            if (!DontDeactivateIfBlocksRaycastsDisabled || CanvasGroup.BlocksPointer)
                Object.Active = false;
        }

        // Cleared before the call, so that the callback can register the next one.
        var once = _onHideOnceCallback;
        _onHideOnceCallback = null;
        once?.Invoke();
        Hidden?.Invoke();
    }

    private void StartShowing(float seconds)
    {
        // Ends a fade-out without OnHide, so a pending one-time callback stays for the next hide.
        Tween.Cancel(ref _hideTweenID);
        // A fade-out that finished during the delay has switched the object off again.
        Object.Active = true;
        if (seconds > 0f && KXUIManager.Get() is not null)
            _showTweenID = Tween.Fade(CanvasGroup, 1f, seconds).Unscaled().Then(OnShow);
        else
            OnShow();
    }

    private void SetBlocking(bool blocks)
    {
        if (WithBlocksRaycastsToggle)
            CanvasGroup.BlocksPointer = blocks;
    }
}
