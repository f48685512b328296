namespace Marrowfield.Engine.Scenes;

/// <summary>A tree of objects that fills the window, with the container that wires them.</summary>
public sealed class Scene
{
    private readonly List<IInstaller> _installers = [];

    internal Scene(string name, Container? parent)
    {
        Name = name;
        Container = new Container(parent);
        Root = new SceneObject(name);
        FitToDisplay();
        Root.Enter(this);
    }

    public string Name { get; }
    public Container Container { get; }
    public SceneObject Root { get; }

    /// <summary>False while the scene is being composed; after that, what joins it comes to life at once.</summary>
    public bool IsLoaded { get; private set; }

    public void Install(IInstaller installer) => _installers.Add(installer);

    public void Add(params IEnumerable<SceneNode> nodes) => Root.Add(nodes);

    /// <summary>Binds a part of the scene under its own type and returns it, so it can stay in the layout.</summary>
    public T Bind<T>(T instance)
    {
        Container.Bind(instance);
        return instance;
    }

    internal void Load(Action<Scene> compose, Action<Container>? extraBindings)
    {
        extraBindings?.Invoke(Container);
        compose(this);
        foreach (var installer in _installers)
            installer.InstallBindings(Container);

        Container.InjectQueued();
        IsLoaded = true;
        Root.Enter(this);
    }

    internal void FitToDisplay() => (Root.Width, Root.Height) = (Display.CanvasSize.X, Display.CanvasSize.Y);
}
