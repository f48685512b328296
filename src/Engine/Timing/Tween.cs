/*
 * Constructing a tween adds it to the shared Running list; each StepAll call then advances the
 * entries once and drops those that are over. The chained setters only change fields and return
 * the tween, so they take effect from its next step. Callers hold an int id, which Find looks up
 * by a linear search. Cancelling and finishing only set a flag, so the list keeps its order and
 * indexes while callbacks run.
 */
namespace Marrowfield.Engine.Timing;

/// <summary>Moves a value over time. It ends exactly on its target, or silently when its owner is destroyed.</summary>
/// <remarks>A tween converts to its id, which is all that callers keep.</remarks>
public sealed partial class Tween
{
    public const int None = -1;

    private static readonly List<Tween> Running = [];
    private static int _lastId;

    private readonly int _id = ++_lastId;
    private readonly EngineObject _owner;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Func<float, float> _shape = static t => t;
    private Action? _completed;
    private Func<bool>? _holdWhile;
    private float _holdLeft;
    /// <summary>
    /// Negative while the delay set by After is still running.
    /// </summary>
    private float _elapsed;
    private bool _unscaled;
    private bool _over;

    private Tween(EngineObject owner, float seconds, Action<float> apply)
    {
        _owner = owner;
        _seconds = seconds;
        _apply = apply;
        Running.Add(this);
    }

    /// <summary>
    /// A destroyed owner ends the tween without any call to Cancel.
    /// </summary>
    private bool IsOver => _over || _owner.IsDestroyed;

    public static implicit operator int(Tween tween) => tween._id;

    public static bool IsRunning(int id) => Find(id) is { IsOver: false };

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public static void Cancel(ref int id)
    {
        // Ids start at 1, so None matches nothing and cancelling it is harmless.
        Find(id)?._over = true;
        id = None;
    }

    public static void CancelAll(EngineObject owner)
    {
        foreach (var tween in Running)
            tween._over |= tween._owner == owner;
    }

    public Tween Eased(Ease ease) => Set(() => _shape = t => ease.Apply(t));

    public Tween Eased(Curve curve) => Set(() => _shape = curve.Evaluate);

    public Tween After(float delay) => Set(() => _elapsed = -delay);

    /// <summary>Runs whatever <see cref="Clock.Scale"/> is.</summary>
    public Tween Unscaled() => Set(() => _unscaled = true);

    public Tween Then(Action? completed) => Set(() => _completed += completed);

    /// <summary>Stands still after its first step for as long as the condition holds, up to so many seconds.</summary>
    public Tween HeldWhile(Func<bool> condition, float atMost) => Set(() => (_holdWhile, _holdLeft) = (condition, atMost));

    internal static void StepAll()
    {
        // The count is read once, so tweens started by a callback wait for the next pass. Adding
        // to the list would break a foreach here.
        for (int i = 0, count = Running.Count; i < count; i++)
            Log.Guard(Running[i], static tween => tween.Step());
        Running.RemoveAll(static tween => tween.IsOver);
    }

    internal static void Reset() => Running.Clear();

    private static Tween? Find(int id)
    {
        foreach (var tween in Running)
        {
            if (tween._id == id)
                return tween;
        }

        return null;
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }

    private void Step()
    {
        var delta = _unscaled ? Clock.UnscaledDelta : Clock.Delta;
        // Holding needs a positive elapsed time, so the delay and the first step come first. Once
        // the condition fails or the allowance is spent, the hold is dropped for good.
        if (_elapsed > 0f && _holdWhile != null)
        {
            if (_holdLeft > 0f && !IsOver && _holdWhile())
            {
                _holdLeft -= delta;
                return;
            }

            _holdWhile = null;
        }

        _elapsed += delta;
        if (IsOver || _elapsed < 0f)
            return;

        // Summed float deltas can fall just short of the duration, and the tolerance saves an
        // extra frame. Zero seconds goes straight to the end branch, so nothing divides by zero.
        if (_elapsed < _seconds - 1e-5f)
        {
            _apply(_shape(_elapsed / _seconds));
        }
        else
        {
            // Set before the callbacks, so a completion callback already finds this tween not
            // running.
            _over = true;
            var end = _shape(1f);
            // A shape ending at 0.99995 is snapped to 1 to land exactly on the target; one that
            // ends elsewhere, say at 0, keeps its own end.
            _apply(MathF.Abs(end - 1f) < 1e-4f ? 1f : end);
            _completed?.Invoke();
        }
    }
}
