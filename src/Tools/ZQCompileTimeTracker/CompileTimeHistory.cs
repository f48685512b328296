namespace Marrowfield.Tools.ZQCompileTimeTracker;

/// <summary>The compilations timed so far, kept in one file in their list form.</summary>
public sealed class CompileTimeHistory(string path)
{
    public List<CompileTimeKeyframe> Read() =>
        CompileTimeKeyframe.DeserializeList(File.Exists(path) ? File.ReadAllText(path) : null);

    /// <param name="compile">Answers whether it succeeded.</param>
    public CompileTimeKeyframe Record(Func<bool> compile)
    {
        var start = TrackingUtil.GetMilliseconds();
        var succeeded = compile();
        var keyframe = new CompileTimeKeyframe(TrackingUtil.GetMilliseconds() - start, hadErrors: !succeeded);
        AtomicFile.Write(path, CompileTimeKeyframe.SerializeList([.. Read(), keyframe]));
        return keyframe;
    }

    /// <summary>The latest compilation, and all the waiting of its day.</summary>
    public string Describe(CompileTimeKeyframe latest)
    {
        var times = Read()
            .Where(keyframe => DateTimeUtil.SameDay(keyframe.Date, latest.Date))
            .Select(keyframe => keyframe.ElapsedCompileTimeInMs)
            .ToList();
        var outcome = latest.HadErrors ? "Failed" : "Built";
        return $"{outcome} in {TrackingUtil.FormatMSTime(latest.ElapsedCompileTimeInMs)} s. "
            + $"Builds today: {times.Count}, {TrackingUtil.FormatMSTime(times.Sum())} s in all.";
    }
}
