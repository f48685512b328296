using System.Diagnostics;

namespace Marrowfield.Desktop;

/// <summary>Keeps frames to the target rate, and to a drowsy one while nothing on screen moves.</summary>
internal sealed class FramePacer
{
    private const double SecondsUntilIdle = 1;

    // Timers and music cues still run while the picture is at rest.
    private const int IdleMilliseconds = 40;

    // Enough for a collection of the young generation.
    private const double SpareSeconds = 0.010;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _lastBusy;
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = Now;
        return (float)(_frameStart - previous);
    }

    /// <param name="spare">Work that fits in the wait for the next frame, done only if there is time enough left.</param>
    public unsafe void EndFrame(float rate, bool busy, Action spare)
    {
        var now = Now;
        if (busy)
            _lastBusy = now;

        if (now - _lastBusy > SecondsUntilIdle)
        {
            spare();
            SDL_WaitEventTimeout(null, IdleMilliseconds);
            return;
        }

        // Counted from when the last frame was due, so that oversleeping does not add up; a late frame owes nothing.
        _due = Math.Max(now, _due + 1.0 / rate);
        if (_due - now >= SpareSeconds)
        {
            spare();
            now = Now;
        }

        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * 1e9));
    }
}
