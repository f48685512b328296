namespace Marrowfield.UI.Windows;

/// <summary>Fades an object in and out, on unscaled time. In a layout it stands for the object that it fades.</summary>
/// <remarks>A fading group catches the pointer but does not react; a hidden one lets it through.</remarks>
public sealed class PCanvasGroupFader : SceneComponent
{
    private readonly CanvasGroup _group = new();
    private int _currentTweenID = Tween.None;

    public PCanvasGroupFader(SceneNode target, bool visible = false)
    {
        target.Object.With(_group).With(this);
        SetFadeInstantly(visible);
    }

    public event Action<State>? EventStateChanged;

    public enum State
    {
        Hidden,
        FadingIn,
        Visible,
        FadingOut,
    }

    public State CurrentState { get; private set; }
    public CanvasGroup GetTargetCanvasGroup => _group;

    /// <summary>X when hidden, y when visible.</summary>
    public Vector2 AlphaValues
    {
        get;
        init
        {
            field = value;
            SetFadeInstantly(CurrentState == State.Visible);
        }
    } = new(0f, 1f);

    public bool UpdateInteractabilityState { get; set; } = true;
    public bool KeepBlocksRaycastsState { get; set; }
    public float FadeInTime { get; set; } = 0.15f;
    public float FadeOutTime { get; set; } = 0.15f;
    public Ease FadeInEase { get; set; }
    public Ease FadeOutEase { get; set; }

    /// <summary>For tooltips and ornaments: the pointer passes through, shown or not.</summary>
    public PCanvasGroupFader LettingPointerThrough()
    {
        KeepBlocksRaycastsState = true;
        _group.BlocksPointer = false;
        return this;
    }

    /// <remarks>Like every fade in, it waits, faint, for pictures that a worker is still baking.</remarks>
    public void FadeIn() => Fade(State.FadingIn, State.Visible, AlphaValues.Y, FadeInTime, FadeInEase);

    public void FadeOut() => Fade(State.FadingOut, State.Hidden, AlphaValues.X, FadeOutTime, FadeOutEase);

    public void FadeInInstantly() => Jump(State.Visible, AlphaValues.Y);

    public void FadeOutInstantly() => Jump(State.Hidden, AlphaValues.X);

    public void SetFade(bool visible)
    {
        if (visible)
            FadeIn();
        else
            FadeOut();
    }

    public void SetFadeInstantly(bool visible) =>
        Jump(visible ? State.Visible : State.Hidden, visible ? AlphaValues.Y : AlphaValues.X);

    private void Fade(State during, State end, float alpha, float seconds, Ease ease)
    {
        Enter(during);
        Tween.Cancel(ref _currentTweenID);
        _currentTweenID = Tween.Fade(_group, alpha, seconds).Eased(ease).Unscaled().Then(() =>
        {
            _currentTweenID = Tween.None;
            Enter(end);
        });
    }

    private void Jump(State state, float alpha)
    {
        Tween.Cancel(ref _currentTweenID);
        Enter(state);
        _group.Alpha = alpha;
    }

    private void Enter(State state)
    {
        CurrentState = state;
        if (UpdateInteractabilityState)
        {
            _group.Interactable = state == State.Visible;
            if (!KeepBlocksRaycastsState)
                _group.BlocksPointer = state != State.Hidden;
        }

        EventStateChanged?.Invoke(state);
    }
}
