namespace Marrowfield.Framework.Extras.Events;

/// <summary>Passes an event asset's raises and their argument on to a response, while its scene lasts.</summary>
public class KXEventOneParameterListener<T> : SceneComponent, IDisposable
{
    public KXEventOneParameter<T>? Event { get; set; }

    public Action<T>? EventResponse { get; init; }

    public virtual void Initialize() => Event?.Event += OnEvent;

    public virtual void Dispose() => Event?.Event -= OnEvent;

    public void OnEvent(T val) => EventResponse?.Invoke(val);

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed() => Dispose();
}
