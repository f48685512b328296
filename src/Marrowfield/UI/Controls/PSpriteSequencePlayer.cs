using Marrowfield.UI.Activity;
using SkiaSharp;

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

    // The size and tint at which each image last showed a picture, for baking the next one ahead.
    private (SKSizeI Size, Dye Dye)? _frameLook;
    private (SKSizeI Size, Dye Dye)? _backgroundLook;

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
        Put(_backgroundImage, _sequence?.GetSpecialFrame(Background));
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
        Put(_backgroundImage, sequence.GetSpecialFrame(Background));
        Put(_targetImage, sequence.GetFrame(0));
    }

    /// <summary>
    /// Has a worker bake the first pictures of a flip-book that is to play next, in the colour it will play in, so that
    /// the frame that shows them need not.
    /// </summary>
    public void BakeAhead(PSpriteSequence sequence, Color? color)
    {
        var dye = Dye.Of(color ?? sequence.Tint);
        BakeAhead(sequence.GetFrame(0), ColorBackgroundOnly ? null : dye);
        BakeAhead(sequence.GetSpecialFrame(Background), dye, background: true);
    }

    public bool IsBakingAhead(PSpriteSequence sequence) =>
        sequence.GetFrame(0)?.IsBakingAhead == true || sequence.GetSpecialFrame(Background)?.IsBakingAhead == true;

    /// <summary>Has a worker bake a frame of the flip-book that plays, or its background, at the size they show at.</summary>
    public void BakeAhead(Sprite? sprite, Dye? dye = null, bool background = false)
    {
        var image = background ? _backgroundImage : _targetImage;
        if (sprite != null && (image.Sprite?.LastShown ?? (background ? _backgroundLook : _frameLook)) is var (size, shown))
            sprite.BakeAhead((size, dye ?? shown));
    }

    /// <summary>The special frame, and its own background if it has one, ahead of <see cref="ShowSpecialFrame"/>.</summary>
    public void BakeSpecialFrameAhead(string frameID)
    {
        BakeAhead(_sequence?.GetSpecialFrame(frameID));
        BakeAhead(_sequence?.GetSpecialFrame(Background + frameID), background: true);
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
        BakeAhead(_sequence?.GetFrame(_currentFrame + 1) ?? _sequence?.GetFrame(0));
        EventFrameAdvanced?.Invoke();
        if (looped)
            EventAnimationLooped?.Invoke();
    }

    private void Display(Image image, Sprite? sprite)
    {
        Tint();
        Put(image, sprite);
        EventVisualUpdate?.Invoke();
    }

    private void Put(Image image, Sprite? sprite)
    {
        if (image.Sprite?.LastShown is { } look)
        {
            if (image == _backgroundImage)
                _backgroundLook = look;
            else
                _frameLook = look;
        }

        image.Sprite = sprite;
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
