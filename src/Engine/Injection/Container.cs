namespace Marrowfield.Engine.Injection;

/// <summary>Hands objects their collaborators. What a scope does not know, it asks of its parent.</summary>
public sealed class Container
{
    private readonly Container? _parent;
    private readonly Dictionary<Type, List<Binding>> _bindings = [];
    private readonly List<object> _queued = [];

    public Container(Container? parent = null)
    {
        _parent = parent;
        Bind(this);
    }

    public Binding Bind<T>(T instance) => Bind(typeof(T), instance);

    public Binding Bind(Type type, object? instance) => Add(type, () => instance);

    /// <summary>Binds one instance, which is made when it is first asked for.</summary>
    public Binding BindLazy<T>(Func<Container, T> create) => Add(typeof(T), () => create(this));

    /// <summary>Replaces whatever this scope has bound to the type.</summary>
    public Binding Rebind(Type type, object? instance)
    {
        _bindings.Remove(type);
        return Bind(type, instance);
    }

    public bool Has<T>(string? id = null) => Find(typeof(T), id, null) != null;

    public T Resolve<T>(string? id = null) =>
        Find(typeof(T), id, null) is { } binding
            ? (T)binding.Instance!
            : throw new InvalidOperationException($"Nothing is bound to {typeof(T).Name}.");

    public T? TryResolve<T>(string? id = null) where T : class => (T?)Find(typeof(T), id, null)?.Instance;

    public T Inject<T>(T target) where T : class
    {
        foreach (var point in InjectionPoint.Of(target.GetType()))
        {
            var binding = Find(point.Type, point.Mark.Id, target);
            if (binding == null && !point.Mark.Optional)
            {
                throw new InvalidOperationException(
                    $"Nothing is bound to {point.Type.Name}, which {target.GetType().Name}.{point.Name} needs.");
            }

            point.Assign(target, binding?.Instance);
        }

        return target;
    }

    /// <summary>Injects the object once every installer has run, since references may be cyclic.</summary>
    public void QueueForInjection(object target) => _queued.Add(target);

    public void InjectQueued()
    {
        for (var i = 0; i < _queued.Count; i++)
            Log.Guard(_queued[i], target => Inject(target));
        _queued.Clear();
    }

    /// <summary>Lets go of all that is bound, since something that outlives the scope may still refer to it.</summary>
    internal void Clear() => _bindings.Clear();

    private Binding Add(Type type, Func<object?> create)
    {
        if (!_bindings.TryGetValue(type, out var bindings))
            _bindings[type] = bindings = [];

        bindings.Add(new Binding(create));
        return bindings[^1];
    }

    private Binding? Find(Type type, string? id, object? receiver) =>
        _bindings.GetValueOrDefault(type)?.FindLast(binding => binding.Answers(id, receiver))
        ?? _parent?.Find(type, id, receiver);
}
