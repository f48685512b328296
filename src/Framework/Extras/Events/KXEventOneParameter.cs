namespace Marrowfield.Framework.Extras.Events;

/// <summary>An event asset with one argument, which the events it chains get too.</summary>
public class KXEventOneParameter<T> : KXEventAbstract<KXEventOneParameter<T>>
{
    public event Action<T>? Event;

    public void Invoke(T item)
    {
        Propagate(chained => chained.Invoke(item));
        Event?.Invoke(item);
    }
}
