/*
 * Passes a press on to the owning group instead of changing its own state. The group answers
 * through SetPressed, which stores the state, raises the events and fades the tint. SetOwningGroup
 * must therefore come before the first press, or the press is logged and refused. The colour
 * always comes from GetColorFromState, which weighs the interactable, pressed and hovered flags
 * together.
 */
namespace Marrowfield.UI.Controls;

/// <summary>One choice of a <see cref="PRadioButtonGroup"/>. It answers the press, not the release.</summary>
public class PRadioButton : SceneComponent, IPressHandler, IHoverHandler
{
    private const float FadeTime = 0.05f;

    [Inject(Optional = true)] private readonly PSFXManager? _sfxManager = null;

    private readonly Graphic _targetImage;
    private Action? _onPressedCallbacks;
    private PRadioButtonGroup? _owningGroup;
    /// <summary>
    /// Lets the first SetPressed through even if it changes nothing, so that a button that starts
    /// out unpressed still raises EventDeselected once.
    /// </summary>
    private bool _bypassFirstPressCheck = true;
    private bool _hovered;
    private int _colorTweenID = Tween.None;

    /// <param name="targetImage">Tinted by state. The button goes on its object.</param>
    public PRadioButton(Graphic targetImage, Label? label = null)
    {
        (_targetImage, Label) = (targetImage, label);
        targetImage.Object.With(this);
    }

    public event Action? EventPressed;
    public event Action? EventDeselected;

    public Label? Label { get; }
    public Color ActiveColor { get; set; } = Palette.Sun;
    public Color InactiveColor { get; set; } = Palette.Sand;
    public Color DisabledColor { get; set; } = Palette.Disabled;
    public bool Interactable { get; private set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>
    /// The first match wins: a disabled button looks disabled even while pressed, and hovering
    /// shows only on one that is neither.
    /// </summary>
    public Color GetColorFromState() =>
        !Interactable ? DisabledColor
        : IsPressed ? ActiveColor
        : _hovered ? Color.Lerp(InactiveColor, ActiveColor, 0.35f)
        : InactiveColor;

    public void SetOwningGroup(PRadioButtonGroup group) => _owningGroup = group;

    public void SetLabel(string text) => Label?.Text = text;

    /// <summary>Listens until the button is next disabled.</summary>
    public void RegisterOnPressedCallback(Action action) => _onPressedCallbacks += action;

    /// <summary>
    /// Changes the look and the answer to the pointer, but not IsPressed, so a selected button
    /// stays selected while disabled.
    /// </summary>
    public void SetInteractable(bool interactable)
    {
        if (interactable == Interactable)
            return;

        Interactable = interactable;
        TweenTint();
    }

    public virtual void SetPressed(bool pressed)
    {
        // A repeated state raises no events, which matters because the group calls this on all its
        // buttons at each selection.
        if (pressed == IsPressed && !_bypassFirstPressCheck)
        {
            _targetImage.Color = GetColorFromState();
            return;
        }

        _bypassFirstPressCheck = false;
        // Stored before the handlers run, so that they read the new state.
        IsPressed = pressed;
        if (pressed)
            OnPressed();
        else
            OnDeselected();
        TweenTint();
    }

    public virtual void OnPointerDown()
    {
        // The click sounds only if the group accepted the press, so pressing the selected button
        // again is silent.
        if (Interactable && CanvasGroup.Allows(Object) && TryTrigger())
            _sfxManager?.PlayClickSound(true);
    }

    public void OnPointerEnter() => SetHovered(true);

    public void OnPointerExit() => SetHovered(false);

    /// <summary>
    /// Adding delegates copes with either being null. Subscribers to the event run before the
    /// registered callbacks.
    /// </summary>
    protected virtual void OnPressed() => (EventPressed + _onPressedCallbacks)?.Invoke();

    protected virtual void OnDeselected() => EventDeselected?.Invoke();

    protected override void OnEnabled() => _targetImage.Color = GetColorFromState();

    /// <summary>
    /// Registered callbacks must be added again after each disabling, while subscribers to the
    /// events stay. Clearing the hover keeps the button from coming back highlighted.
    /// </summary>
    protected override void OnDisabled() => (_onPressedCallbacks, _hovered) = (null, false);

    private bool TryTrigger()
    {
        if (_owningGroup == null)
            Log.Error($"[PRadioButton.OnPointerDown] Radio button {Name} tried to activate without group attached!");
        return _owningGroup?.TryTriggerRadio(this) ?? false;
    }

    private void SetHovered(bool hovered)
    {
        _hovered = hovered;
        TweenTint();
    }

    private void TweenTint()
    {
        // Two tweens at once would both write the colour.
        Tween.Cancel(ref _colorTweenID);
        _colorTweenID = Tween.Tint(_targetImage, GetColorFromState(), FadeTime);
    }
}
