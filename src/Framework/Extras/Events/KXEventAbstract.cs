namespace Marrowfield.Framework.Extras.Events;

/// <summary>An event that is an asset: its listeners need not know who raises it.</summary>
public abstract class KXEventAbstractBase : EngineObject;

/// <summary>An event that raises others of its kind ahead of its own handlers.</summary>
public abstract class KXEventAbstract<TSelf> : KXEventAbstractBase
    where TSelf : KXEventAbstract<TSelf>
{
    private bool _propagating;

    public List<TSelf?> EventsToPropagate { get; init; } = [];

    protected void Propagate(Action<TSelf> raise)
    {
        _propagating = true;
        try
        {
            foreach (var chained in EventsToPropagate.OfType<TSelf>())
            {
                if (chained._propagating)
                    Log.Error($"[KXEventAbstract.Propagate] The chain of {Name} leads back to {chained.Name}");
                else
                    raise(chained);
            }
        }
        finally
        {
            _propagating = false;
        }
    }
}
