namespace Marrowfield.Engine.Injection;

/// <summary>One answer that a container can give, and who may get it.</summary>
public sealed class Binding
{
    private readonly Lazy<object?> _instance;
    private string? _id;
    private Type? _receiver;

    internal Binding(Func<object?> create) => _instance = new(create, LazyThreadSafetyMode.None);

    internal object? Instance => _instance.Value;

    /// <summary>Answers only requests that carry this identifier.</summary>
    public Binding WithId(string id)
    {
        _id = id;
        return this;
    }

    /// <summary>Is injected only into objects of this type.</summary>
    public Binding OnlyInto<TReceiver>()
    {
        _receiver = typeof(TReceiver);
        return this;
    }

    internal bool Answers(string? id, object? receiver) =>
        _id == id && (_receiver == null || _receiver.IsInstanceOfType(receiver));
}
