namespace Marrowfield.Framework.Extras;

/// <summary>The place for a profiler to hook into labelled stretches of work.</summary>
public static class KXLog
{
    public static void StopWatch(string name, Action action) => action();
}
