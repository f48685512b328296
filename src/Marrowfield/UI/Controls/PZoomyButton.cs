/*
 * Tweens the scale of its face, and if asked the colour of a label, whenever the control's state
 * changes. The zoom is always taken from the face's scale at construction, and each tween has its
 * own ID so that one can be replaced without stopping the other.
 */
namespace Marrowfield.UI.Controls;

/// <summary>A button whose face swells under the pointer and sinks when pressed. Its hit area stays put.</summary>
public class PZoomyButton : Button
{
    private const float TweenSeconds = 0.1f;

    [Inject(Optional = true)] private readonly PSFXManager? _sfxManager = null;

    private readonly Vector2 _baseScale;
    private int _scaleTweenID = Tween.None;
    private int _textTweenID = Tween.None;

    public PZoomyButton(SceneNode face, Action? clicked = null)
        : base(clicked)
    {
        Face = face.Object;
        // Read once, so the face must have its resting scale before it is passed in.
        _baseScale = Face.Scale;
        this.Wrapping(face);
    }

    public SceneObject Face { get; }
    public float HoverScale { get; set; } = 1.2f;
    public float PressScale { get; set; } = 1f;
    public bool PlayImportantSound { get; set; }
    public Label? TargetText { get; init; }
    public bool ChangeTextColorWhenNonInteractable { get; init; }
    public Color NormalTextColor { get; init; } = Color.White;
    public Color NonInteractableTextColor { get; init; } = Color.Black;

    private Color TextColor => State == ControlState.Disabled ? NonInteractableTextColor : NormalTextColor;

    public override void OnPointerDown()
    {
        // A button that does not react stays silent, but the base class still hears of the press.
        if (Reacts)
            _sfxManager?.PlayClickSound(PlayImportantSound);
        base.OnPointerDown();
    }

    protected override void OnEnabled()
    {
        // Sets size and colour at once, so that a button being shown does not start from where it
        // was left.
        Face.Scale = _baseScale;
        if (ChangeTextColorWhenNonInteractable)
            TargetText?.Color = TextColor;
    }

    protected override void OnStateChanged()
    {
        Tween.Cancel(ref _scaleTweenID);
        // Multiplies the base and not the current scale, so zooms never add up: a base of 0.5 with
        // a hover scale of 1.2 gives 0.6 each time.
        _scaleTweenID = Tween.Scale(Face, _baseScale * State.Zoom(HoverScale, PressScale), TweenSeconds).Unscaled();
        if (ChangeTextColorWhenNonInteractable && TargetText != null)
        {
            Tween.Cancel(ref _textTweenID);
            _textTweenID = Tween.Tint(TargetText, TextColor, TweenSeconds).Unscaled();
        }

        base.OnStateChanged();
    }
}
