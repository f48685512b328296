namespace Marrowfield.Framework.Extras.Events;

/// <summary>An event asset without an argument.</summary>
public class KXEventVoid : KXEventAbstract<KXEventVoid>
{
    public event Action? Event;

    public void Invoke()
    {
        Propagate(chained => chained.Invoke());
        Event?.Invoke();
    }
}
