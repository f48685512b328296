using System.Globalization;

namespace Marrowfield.Tools.ZQCompileTimeTracker;

/// <summary>For grouping compilations by day.</summary>
public static class DateTimeUtil
{
    public static bool SameDay(DateTime a, DateTime b) => a.Date == b.Date;
}

/// <summary>For timing a compilation, and showing the result.</summary>
public static class TrackingUtil
{
    /// <summary>In seconds, with two decimals.</summary>
    public static string FormatMSTime(int ms) => (ms / 1000f).ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>It wraps round, so only the difference between two readings means anything.</summary>
    public static int GetMilliseconds() =>
        unchecked((int)(Clock.UtcNow.LocalDateTime.Ticks / TimeSpan.TicksPerMillisecond));
}

/// <summary>For laying records out side by side.</summary>
public static class Vector2Extensions
{
    public static Vector2 AddX(this Vector2 v, float x) => v with { X = v.X + x };
}
