namespace Marrowfield.Engine.Scenes;

/// <summary>A look or a behaviour on a scene object.</summary>
/// <remarks>
/// In order: injected when its object joins a loaded scene; created and enabled when the object is first active;
/// started before its first update; disabled and destroyed. Injected members are not yet there in a constructor.
/// </remarks>
public abstract class SceneComponent : SceneNode
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _injected;
    private bool _created;
    private bool _started;

    /// <summary>The object this is on. A component that was not put on one gets its own when first asked.</summary>
    public sealed override SceneObject Object => _object ?? new SceneObject(base.Name).With(this);

    public override string Name
    {
        get => _object?.Name ?? base.Name;
        set => Object.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;

            _enabled = value;
            _object?.Invalidate();
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Raised to stop every routine started before.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Whether <see cref="Lifecycle"/> has this in its list.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Unlike <see cref="Object"/>, makes none; for setters that may run before there is one.</summary>
    protected SceneObject? AttachedObject => _object;

    /// <summary>The routine stops when this is destroyed or its object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => new(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    internal void AttachTo(SceneObject owner)
    {
        if (_object != null)
            throw new InvalidOperationException($"{GetType().Name} already has an object; add it as a child instead.");

        _object = owner;
    }

    internal void InjectFrom(Container container)
    {
        if (_injected)
            return;

        _injected = true;
        Log.Guard((container, target: this), static call => call.container.Inject(call.target));
    }

    /// <summary>Brings the callbacks up to date with whether the object is active.</summary>
    internal void Refresh()
    {
        if (!_created && !IsDestroyed && _object is { IsLive: true })
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        var shouldRun = _enabled && !IsDestroyed && _object is { IsLive: true };
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Add(this, _started);
            Log.Guard(this, static component => component.OnEnabled());
            return;
        }

        if (!_object!.IsLive)
            StopAllRoutines();
        Log.Guard(this, static component => component.OnDisabled());
    }

    internal void Start()
    {
        if (_started || !IsRunning)
            return;

        _started = true;
        Lifecycle.Add(this, started: true);
        OnStart();
    }

    internal void NotifyResized()
    {
        if (_created && !IsDestroyed)
            Log.Guard(this, static component => component.OnResized());
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void NotifyFocus(bool focused) => OnFocusChanged(focused);

    protected sealed override void HandleDestroy()
    {
        Refresh();
        if (_created)
            Log.Guard(this, static component => component.OnDestroyed());
        _object?.Forget(this);
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The layout gave the object a new size.</summary>
    protected virtual void OnResized() { }

    /// <summary>The application's window gained or lost the focus.</summary>
    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }
}
