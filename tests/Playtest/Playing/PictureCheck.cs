using SkiaSharp;

namespace Marrowfield.Playtest.Playing;

/// <summary>
/// Draws every frame into a window of its own, as the desktop does, and on each screen that it has not seen before
/// compares what that window shows with a plain drawing of the same scene: every picture baked at once, nothing cached
/// or left out. A picture kept with a part missing, or a change drawn in the wrong place, shows as a difference.
/// </summary>
public sealed class PictureCheck : IDisposable
{
    // A picture drawn turned or at a fraction of a pixel is smoothed a little differently from one bake to another,
    // along its edges: up to a quarter of a channel, in a few dozen pixels of a screen. A picture left out differs in
    // thousands.
    private const int Shade = 64;
    private const double LooseShare = 1e-4;

    private readonly HeadlessHost _host;
    private readonly string _folder;
    private readonly HashSet<string> _seen = [];
    private SKSurface? _window;
    private bool _isStale = true;

    public PictureCheck(HeadlessHost host, string folder)
    {
        (_host, _folder) = (host, folder);
        host.FrameEnded += Draw;
    }

    /// <summary>The screens whose pictures differed, each once.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>How many screens were compared.</summary>
    public int Compared => _seen.Count;

    public void CompareIfNew()
    {
        var subject = Camera.Subject();
        if (!_seen.Add(subject))
            return;

        Draw();
        using var frame = _window!.Snapshot();
        using var shown = SKBitmap.FromImage(frame);
        using var plain = _host.CapturePlainly();
        var differences = HeadlessHost.Differences(shown, plain, Shade);
        if (differences <= LooseShare * shown.Width * shown.Height)
            return;

        var size = $"{shown.Width}x{shown.Height}";
        Problems.Add(
            $"{subject} at {size} shows {differences} pixels unlike a plain drawing of it, on turn {Sight.Turn} " +
            $"(both pictures are in {_folder})");
        Save(shown, $"{subject}-{size}-shown.png");
        Save(plain, $"{subject}-{size}-plain.png");

    }

    public void Dispose()
    {
        _host.FrameEnded -= Draw;
        _window?.Dispose();
    }

    private void Draw()
    {
        var size = _host.Window.PixelSize;
        if (_window is not { } window || (window.Canvas.DeviceClipBounds.Width, window.Canvas.DeviceClipBounds.Height)
            != (size.Width, size.Height))
        {
            _window?.Dispose();
            _window = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType));
            _isStale = true;
        }

        App.Renderer.Draw(_window.Canvas, whole: _isStale);
        _isStale = false;
    }

    private void Save(SKBitmap picture, string name)
    {
        Directory.CreateDirectory(_folder);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(_folder, name), png.AsSpan());
    }
}
