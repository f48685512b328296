namespace Marrowfield.Framework.Extras.Events;

/// <summary>Passes an event asset's raises on to a response, for as long as its scene lasts.</summary>
public class KXEventVoidListener : SceneComponent, IDisposable
{
    public KXEventVoid? Event { get; set; }

    public Action? EventResponse { get; init; }

    public virtual void Initialize() => Event?.Event += OnEvent;

    public virtual void Dispose() => Event?.Event -= OnEvent;

    public void OnEvent() => EventResponse?.Invoke();

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed() => Dispose();
}
