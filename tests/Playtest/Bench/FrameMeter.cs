using System.Diagnostics;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Effects;
using SkiaSharp;

namespace Marrowfield.Playtest.Bench;

/// <param name="Milliseconds">To update and to draw.</param>
/// <param name="Bytes">Allocated on the main thread.</param>
/// <param name="WasCovered">The night sky filled the window while the frame was being made.</param>
internal readonly record struct Frame(double Milliseconds, long Bytes, bool WasDrawn, bool WasCovered);

/// <summary>Draws every frame of a headless game as its window would, and measures it.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(1920, 1080, SKImageInfo.PlatformColorType));
    private long _startTime;
    private long _startBytes;
    private bool _isCovered = true;

    public FrameMeter(HeadlessHost host)
    {
        WarmUp.Begin(host.Folders.PersistentData);
        host.FrameStarting += Start;
        host.FrameEnded += Finish;
    }

    public event Action<Frame>? Measured;

    public void Dispose() => _window.Dispose();

    private void Start() =>
        (_startBytes, _startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void Finish()
    {
        var damage = App.Renderer.Draw(_window.Canvas);
        var took = Stopwatch.GetElapsedTime(_startTime);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
        Measured?.Invoke(new Frame(took.TotalMilliseconds, bytes, !damage.IsEmpty, _isCovered));
        _isCovered = Sight.Find<NightfallCover>()!.Angle == 0;
    }
}
