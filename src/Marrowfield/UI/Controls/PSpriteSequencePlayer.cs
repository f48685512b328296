using Marrowfield.UI.Activity;

namespace Marrowfield.UI.Controls;

/// <summary>Plays a flip-book over its background.</summary>
public sealed class PSpriteSequencePlayer : SceneComponent
{
    private const string Background = "bg";

    private readonly Image _backgroundImage = new(fit: ImageFit.Cover);
    private readonly Image _targetImage = new();
    private readonly PCanvasGroupFader _imageFader;
    private PSpriteSequence? _sequence;
    private Color? _overriddenColor;
    private float? _overriddenFPS;
    private int _currentFrame;
    private float _timeSinceLastFrame;
    private bool _playing;

    public PSpriteSequencePlayer(PSpriteSequence? sequence = null)
    {
        _sequence = sequence;
        Object.Add(_backgroundImage.Fill(), _imageFader = new PCanvasGroupFader(_targetImage.Fill(), visible: true));
    }

    public event Action? EventAnimationLooped;
    public event Action? EventFrameAdvanced;
    public event Action? EventVisualUpdate;

    public bool PlayOnStart { get; init; }
    public bool ColorBackgroundOnly { get; init; }
    public float FPS => _overriddenFPS ?? _sequence?.FPS ?? 0f;

    public PCanvasGroupFader GetImageFader() => _imageFader;

    public void Play()
    {
        ShowFrame(0);
        _playing = true;
        _backgroundImage.Sprite = _sequence?.GetSpecialFrame(Background);
    }

    public void Pause() => _playing = false;

    public void Stop()
    {
        (_playing, _currentFrame) = (false, 0);
        UpdateImage();
    }

    public void SetSpriteSequence(PSpriteSequence sequence)
    {
        // A schedule's worth of frames would push every backdrop out of the cache.
        if (_sequence != sequence)
            _sequence?.ReleasePixels();
        _sequence = sequence;
        if (_currentFrame > 0)
        {
            var elapsed = _timeSinceLastFrame;
            ShowFrame(_currentFrame);
            _timeSinceLastFrame = elapsed;
        }

        _overriddenColor = null;
        _backgroundImage.Sprite = sequence.GetSpecialFrame(Background);
        _targetImage.Sprite = sequence.GetFrame(0);
    }

    /// <summary>Playing goes on, so the next frame replaces it.</summary>
    public void ShowSpecialFrame(string frameID)
    {
        if (_sequence?.GetSpecialFrame(frameID) is not { } frame)
        {
            Log.Error(
                $"[PSpriteSequencePlayer.ShowSpecialFrame] Special frame with id \"{frameID}\" does not exist! " +
                $"(When playing sequence {_sequence?.Name}");
            return;
        }

        if (_sequence.GetSpecialFrame(Background + frameID) is { } background)
            Display(_backgroundImage, background);
        _timeSinceLastFrame = 0f;
        Display(_targetImage, frame);
    }

    public void SetColorOverride(Color? color)
    {
        _overriddenColor = color;
        Tint();
    }

    /// <summary>A negative rate goes back to the sequence's own.</summary>
    public void SetFPSOverride(float fps) => _overriddenFPS = fps < 0f ? null : fps;

    public void ClearFrame() => _imageFader.FadeOutInstantly();

    public void FadeFrameIn(bool instant)
    {
        if (instant)
            _imageFader.FadeInInstantly();
        else
            _imageFader.FadeIn();
    }

    public void UpdateImage() => Display(_targetImage, _sequence?.GetFrame(_currentFrame));

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnUpdate()
    {
        if (_playing && (_timeSinceLastFrame += Clock.Delta) >= 1f / FPS)
            ShowFrame(_currentFrame + 1);
    }

    private void ShowFrame(int index)
    {
        var looped = index >= (_sequence?.FrameCount ?? 0);
        (_currentFrame, _timeSinceLastFrame) = (looped ? 0 : index, 0f);
        UpdateImage();
        EventFrameAdvanced?.Invoke();
        if (looped)
            EventAnimationLooped?.Invoke();
    }

    private void Display(Image image, Sprite? sprite)
    {
        Tint();
        image.Sprite = sprite;
        EventVisualUpdate?.Invoke();
    }

    private void Tint()
    {
        if ((_overriddenColor ?? _sequence?.Tint) is not { } tint)
            return;

        _backgroundImage.Color = tint;
        if (!ColorBackgroundOnly)
            _targetImage.Color = tint;
    }
}
