namespace Marrowfield.Engine.Timing;

/// <summary>Frame time, in seconds.</summary>
public static class Clock
{
    // After a stall, animations go on from where they were instead of jumping to their ends.
    private const float LongestFrame = 0.25f;

    public static float Scale { get; set; } = 1f;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static double Time { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>The host's calendar time. Any thread may read it.</summary>
    public static DateTimeOffset UtcNow => App.IsRunning ? App.Host.UtcNow : DateTimeOffset.UtcNow;

    internal static void Advance(float seconds)
    {
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Time += Delta;
        UnscaledTime += UnscaledDelta;
        Frame++;
    }

    internal static void Reset()
    {
        Scale = 1f;
        Time = UnscaledTime = Delta = UnscaledDelta = Frame = 0;
    }
}
