namespace Marrowfield.UI.Controls;

/// <summary>A toggle whose face swells under the pointer, and which clicks when it changes.</summary>
public class PZoomyToggle : Toggle
{
    private const float TweenSeconds = 0.1f;

    [Inject(Optional = true)] private readonly PSFXManager? _sfxManager = null;

    private readonly SceneObject _face;
    private readonly Vector2 _baseScale;
    private int _tweenID = Tween.None;

    public PZoomyToggle(SceneNode face)
    {
        _face = face.Object;
        _baseScale = _face.Scale;
        this.Wrapping(face);
        ValueChanged += PlayClick;
    }

    public float HoverScale { get; set; } = 1.2f;
    public float PressScale { get; set; } = 1f;
    public bool PlayImportantSound { get; init; }
    public bool Muted { get; set; }

    /// <summary>One of several that exclude each other, so that only being switched on is heard.</summary>
    public bool IsGrouped { get; init; }

    protected override void OnStateChanged()
    {
        Tween.Cancel(ref _tweenID);
        _tweenID = Tween.Scale(_face, _baseScale * State.Zoom(HoverScale, PressScale), TweenSeconds).Unscaled();
        base.OnStateChanged();
    }

    private void PlayClick(bool isOn)
    {
        if (IsRunning && !Muted && (isOn || !IsGrouped))
            _sfxManager?.PlayClickSound(PlayImportantSound);
    }
}

internal static class Zooming
{
    public static float Zoom(this ControlState state, float hoverScale, float pressScale) => state switch
    {
        ControlState.Pressed => pressScale,
        ControlState.Hovered => hoverScale,
        _ => 1f,
    };
}
