namespace Marrowfield.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double deadline = 0, object? subject = null) =>
        (Kind, Deadline, Subject) = (kind, deadline, subject);

    internal enum WaitKind
    {
        Frame,
        EndOfFrame,
        ScaledTime,
        UnscaledTime,
        Condition,
        Nested,
    }

    public static Wait Frame => default;

    /// <summary>After this frame's late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal object? Subject { get; }
    private double Deadline { get; }

    // Frame times are floats, so thirty sixtieths must still count as half a second.
    internal bool IsOver => Kind switch
    {
        WaitKind.ScaledTime => Clock.Time >= Deadline - 1e-5,
        WaitKind.UnscaledTime => Clock.UnscaledTime >= Deadline - 1e-5,
        WaitKind.Condition => ((Func<bool>)Subject!)(),
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(WaitKind.ScaledTime, Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.UnscaledTime, Clock.UnscaledTime + seconds);

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs these steps in place, as part of the waiting routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
