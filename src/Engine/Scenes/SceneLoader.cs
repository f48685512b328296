namespace Marrowfield.Engine.Scenes;

/// <summary>Loads and unloads the application's scenes.</summary>
public sealed class SceneLoader
{
    /// <summary>The project-wide scene is drawn over every order below this.</summary>
    public const int ProjectSortOrder = 1000;

    private readonly AppDefinition _definition;
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneOperation> _pending = [];

    internal SceneLoader(AppDefinition definition) => _definition = definition;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>The scene that lives for the whole run. Its container is the parent of all others.</summary>
    public Scene Project => _loaded[0];

    /// <summary>The scene last loaded in single mode, or the project's before there is one.</summary>
    public Scene Active => _loaded[Math.Min(1, _loaded.Count - 1)];

    /// <summary>The project's scene, then the others in load order.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    public bool IsLoaded(string name) => _loaded.Exists(scene => scene.Name == name);

    /// <summary>Replaces the loaded scenes at the start of the next frame.</summary>
    public SceneOperation Load(string name) => LoadAsync(name);

    /// <inheritdoc cref="Load(string)"/>
    public SceneOperation Load(int index) => LoadAsync(_definition.Scenes[index].Name);

    /// <param name="extraBindings">Hands objects over to the new scene, before its installers run.</param>
    public SceneOperation LoadAsync(
        string name, LoadMode mode = LoadMode.Single, Action<Container>? extraBindings = null)
    {
        var definition = _definition.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        return Enqueue(() => LoadNow(definition, mode, extraBindings));
    }

    public SceneOperation UnloadAsync(string name) => Enqueue(() =>
    {
        if (_loaded.FindLast(scene => scene.Name == name) is { } scene)
            Unload(scene);
    });

    /// <summary>The first active object with this tag, in any scene.</summary>
    public SceneObject? FindByTag(string tag)
    {
        foreach (var scene in _loaded)
        {
            if (scene.Root.FindByTag(tag) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every active object with this tag, in any scene, in the order in which they are drawn.</summary>
    public List<SceneObject> FindAllByTag(string tag)
    {
        List<SceneObject> found = [];
        foreach (var scene in _loaded)
            scene.Root.FindAllByTag(tag, found);
        return found;
    }

    /// <summary>Every such component on an active object, in any scene.</summary>
    public List<T> FindAll<T>() => [.. _loaded.SelectMany(scene => scene.Root.GetAll<T>())];

    internal void Start()
    {
        _loaded.Add(new Scene("Project", null));
        Project.Root.SortOrder = ProjectSortOrder;
        Project.Container.Bind(this);
        Project.Load(_definition.ComposeProject, null);
        LoadNow(_definition.Scenes[0], LoadMode.Single, null);
        Lifecycle.StartNewcomers();
    }

    internal void FinishOperations()
    {
        foreach (var scene in _loaded)
            scene.FitToDisplay();

        if (_pending.Count == 0)
            return;

        foreach (var operation in _pending.FindAll(operation => !operation.IsHeldBack))
        {
            _pending.Remove(operation);
            operation.Finish();
        }
    }

    internal void DestroyAll()
    {
        while (_loaded.Count > 0)
            Unload(_loaded[^1]);
    }

    private SceneOperation Enqueue(Action work)
    {
        _pending.Add(new SceneOperation(work));
        return _pending[^1];
    }

    private void LoadNow(SceneDefinition definition, LoadMode mode, Action<Container>? extraBindings)
    {
        while (mode == LoadMode.Single && _loaded.Count > 1)
            Unload(_loaded[^1]);

        var scene = new Scene(definition.Name, Active.Container);
        _loaded.Add(scene);
        scene.Load(definition.Compose, extraBindings);
    }

    private void Unload(Scene scene)
    {
        scene.Root.Destroy();
        _loaded.Remove(scene);
        Renderer.Invalidate();
        Log.Guard(() => SceneUnloaded?.Invoke(scene));
        scene.Container.Clear();
    }
}
