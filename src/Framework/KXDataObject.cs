namespace Marrowfield.Framework;

/// <summary>
/// A node of the ownership tree. Whoever creates an object names its parent, and destroying the parent destroys
/// everything below it, which is how one game's objects are all cleared away before the next.
/// </summary>
public class KXDataObject : EngineObject
{
    private OrderedSet<KXDataObject>? _children;

    public KXDataObject? Parent { get; set; }

    public OrderedSet<KXDataObject> Children
    {
        get => _children ??= [];
        set => _children = value;
    }

    /// <summary>Set by an owner that destroys its children itself; the cascade then leaves them alone.</summary>
    public bool IsDuringDestroyingChildren { get; set; }

    /// <summary>Creates an object that needs no injection.</summary>
    public static T CreateInstance<T>(KXDataObject? parent) where T : KXDataObject, new()
    {
        var instance = new T();
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>Creates a child that needs no injection.</summary>
    public T CreateInstance<T>() where T : KXDataObject, new() => CreateInstance<T>(this);

    /// <summary>Joins a parent's children. A missing or destroyed parent changes nothing.</summary>
    public void SetParent(KXDataObject? parent)
    {
        if (!parent.IsAlive())
            return;

        Parent = parent;
        parent.Children.Add(this);
    }

    /// <summary>Children are not grouped, so the group name has no effect.</summary>
    public void SetParent(KXDataObject? parent, string parentGroupName) => SetParent(parent);

    protected override void HandleDestroy()
    {
        if (Parent.IsAlive())
            Parent.Children.Remove(this);

        // One that is still remembered, such as an ancestor, must not keep the whole of its game in memory.
        Parent = null;
        if (IsDuringDestroyingChildren || _children is null)
            return;

        // Destroying one child may take a sibling with it, so each is checked when its turn comes.
        foreach (var child in _children.ToArray())
        {
            if (!child.IsAlive())
                continue;

            (child as IDisposable)?.Dispose();
            child.Destroy();
        }

        _children.Clear();
    }
}
