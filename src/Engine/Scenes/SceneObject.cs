/*
 * Keeps the tree of scene objects: each one's parent, children and components, and the scene it
 * belongs to. Add passes each child to Adopt, which unlinks it from its old parent, links it here
 * and, if either side has a scene, calls Enter to set the scene on the whole subtree, inject its
 * components and refresh them. Changes to the tree, the components or the active flag call
 * Invalidate, so that layout follows. Descendants and GetAll walk through Collect, which lists a
 * parent before its children.
 */
namespace Marrowfield.Engine.Scenes;

/// <summary>A rectangle in a scene's tree, carrying components. Later siblings are drawn over earlier ones.</summary>
public sealed partial class SceneObject : SceneNode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<SceneComponent> _components = [];
    private bool _active = true;

    public SceneObject(string name = "Object") => Name = name;

    public override SceneObject Object => this;

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<SceneComponent> Components => _components;

    /// <summary>A label by which <see cref="SceneLoader.FindByTag"/> finds the object.</summary>
    public string? Tag { get; set; }

    /// <summary>An inactive object is not drawn, takes no room and runs nothing; nor do those below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Invalidate();
            RefreshComponents();
        }
    }

    /// <summary>
    /// Walks up to the root on every read, so one inactive ancestor makes it false. A root depends
    /// on its own state alone.
    /// </summary>
    public bool IsActiveInHierarchy => _active && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            // Remove runs as part of the test, so the clamp below counts the siblings without this
            // object. With A, B and C, setting A to 5 clamps to 2 and gives B, C, A. A root
            // ignores the call.
            if (Parent == null || !Parent._children.Remove(this))
                return;

            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Invalidate();
        }
    }

    internal bool IsLive => Scene is { IsLoaded: true } && IsActiveInHierarchy;

    /// <summary>Appends children, taking them from their former parents.</summary>
    public SceneObject Add(params IEnumerable<SceneNode> children)
    {
        foreach (var child in children)
            Adopt(child.Object);
        return this;
    }

    public SceneObject With(SceneComponent component)
    {
        component.AttachTo(this);
        _components.Add(component);
        Invalidate();
        // Injection comes before Refresh, as in Enter. Outside a loaded scene the component is
        // only stored, and Enter injects it if the tree later joins a loaded one.
        if (Scene is { IsLoaded: true })
        {
            component.InjectFrom(Scene.Container);
            component.Refresh();
        }

        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, in tree order.</summary>
    public List<T> GetAll<T>(bool includeInactive = false) =>
        [.. Descendants(includeInactive).SelectMany(below => below._components).OfType<T>()];

    /// <summary>This object and all below it, in tree order.</summary>
    public List<SceneObject> Descendants(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void DestroyChildren()
    {
        // Loops over a copy, because a child's Detach removes it from _children.
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    internal SceneObject? FindByTag(string tag)
    {
        // This object is tested even when inactive; only children are filtered, and an inactive
        // child hides its whole subtree.
        if (Tag == tag)
            return this;

        foreach (var child in _children)
        {
            if (child._active && child.FindByTag(tag) is { } found)
                return found;
        }

        return null;
    }

    internal void FindAllByTag(string tag, List<SceneObject> found)
    {
        if (Tag == tag)
            found.Add(this);

        foreach (var child in _children)
        {
            if (child._active)
                child.FindAllByTag(tag, found);
        }
    }

    internal void Forget(SceneComponent component)
    {
        _components.Remove(component);
        Invalidate();
    }

    /// <summary>Makes this tree part of a scene. All of it is injected before any of it is created.</summary>
    internal void Enter(Scene? scene)
    {
        var tree = Descendants(includeInactive: true);
        // The scene is set on the whole tree first, so a component that is injected or refreshed
        // finds it on every member.
        foreach (var member in tree)
            member.Scene = scene;

        if (scene is { IsLoaded: true })
            GetAll<SceneComponent>(includeInactive: true).ForEach(component => component.InjectFrom(scene.Container));
        RefreshComponents();
    }

    protected override void HandleDestroy()
    {
        // Components go first, while the object still has its parent and children. The copy is
        // needed because Forget can shorten the list during the loop.
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        Detach();
    }

    private void Adopt(SceneObject child)
    {
        // Detaching first means that adding a current child again moves it to the end.
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        child.Invalidate();
        // The child's scene counts too: moving from a scene to a parent without one must set Scene
        // to null throughout the subtree.
        if (Scene != null || child.Scene != null)
            child.Enter(Scene);
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.Invalidate();
        Parent = null;
    }

    private void RefreshComponents()
    {
        if (Scene == null)
            return;

        // Inactive branches are included, since components in a branch just switched off need the
        // refresh as well.
        foreach (var component in GetAll<SceneComponent>(includeInactive: true))
            component.Refresh();
    }

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.Collect(found, includeInactive);
        }
    }
}
