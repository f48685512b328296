/*
 * Runs iterators that yield waits, a piece at a time. The constructor runs a routine to its first
 * wait; after that StepAll resumes those whose wait is over, and EndFrame resumes those waiting
 * for the end of the frame, then drops the finished ones. Nested steps lie on a stack, of which
 * only the top one runs.
 */
namespace Marrowfield.Engine.Timing;

/// <summary>Steps spread over frames. A routine runs to its first wait at once, and stops with its host.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly SceneComponent _host;
    private readonly int _hostEpoch;
    private Wait _wait;
    private long _waitingSince;
    private bool _stopped;

    internal Routine(SceneComponent host, IEnumerator<Wait> steps)
    {
        _host = host;
        // Once the host's epoch differs from this one, the routine counts as stopped.
        _hostEpoch = host.RoutineEpoch;
        _steps.Push(steps);
        Running.Add(this);
        Log.Guard(this, static routine => routine.Advance(force: true));
    }

    public bool IsRunning => !_stopped && !_host.IsDestroyed && _host.RoutineEpoch == _hostEpoch;

    public void Stop() => _stopped = true;

    internal static void StepAll()
    {
        // The count is read anew each time, as a step may start routines that join the list.
        for (var i = 0; i < Running.Count; i++)
        {
            // A wait begun in this frame is first looked at in a later one.
            if (Running[i]._wait.Kind != Wait.WaitKind.EndOfFrame && Running[i]._waitingSince < Clock.Frame)
                Log.Guard(Running[i], static routine => routine.Advance(force: false));
        }
    }

    internal static void EndFrame()
    {
        // The count is fixed first, so a routine started in this loop waits for the next end of
        // frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i]._wait.Kind == Wait.WaitKind.EndOfFrame)
                Log.Guard(Running[i], static routine => routine.Advance(force: true));
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private void Advance(bool force)
    {
        try
        {
            if (IsRunning && (force || _wait.IsOver))
                RunToNextWait();
        }
        catch
        {
            // Stopped before the exception goes on to Log.Guard, so that a failed iterator is not
            // stepped again.
            Stop();
            throw;
        }
    }

    private void RunToNextWait()
    {
        // Checked before each step, since a step may stop its own routine or destroy the host.
        // Entering or leaving nested steps costs no frame: the loop goes on until it meets a real
        // wait or the stack is empty.
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current.Kind == Wait.WaitKind.Nested)
            {
                _steps.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                _wait = steps.Current;
                _waitingSince = Clock.Frame;
                return;
            }
        }

        Stop();
    }
}
