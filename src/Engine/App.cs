namespace Marrowfield.Engine;

/// <summary>A running application: the host feeds it input, steps it and asks it to draw.</summary>
/// <remarks>The engine's services are static, so a process runs one application at a time.</remarks>
public sealed class App : IDisposable
{
    private static App? _current;

    private readonly IHost _host;
    private readonly AppDefinition _definition;
    private readonly SceneLoader _scenes;
    private readonly Renderer _renderer;
    private readonly InputRouter _input;
    private readonly LogFile _logFile;
    private readonly LocalServices _services;

    public App(IHost host, AppDefinition definition)
    {
        if (_current != null)
            throw new InvalidOperationException("Another application is still running in this process.");

        _current = this;
        _host = host;
        _definition = definition;
        _logFile = new LogFile(Path.Combine(host.Folders.PersistentData, "Marrowfield.log"));
        _services = new LocalServices(host.Folders);
        _scenes = new SceneLoader(definition);
        _renderer = new Renderer(_scenes);
        _input = new InputRouter(_renderer);
        ResetServices();
    }

    public static bool IsRunning => _current != null;
    public static IHost Host => Current._host;
    public static LocalServices Services => Current._services;
    public static SceneLoader Scenes => Current._scenes;
    public static Renderer Renderer => Current._renderer;
    public static string ProductName => Current._definition.ProductName;
    public static string Version => Current._definition.Version;

    public bool WantsToQuit { get; private set; }

    private static App Current => _current ?? throw new InvalidOperationException("No application is running.");

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>
    /// Ends the application that is running, if any, for whoever lost hold of it: a test that threw after its host
    /// started leaves one that would keep the next from starting its own.
    /// </summary>
    public static void EndRunning() => _current?.Dispose();

    /// <summary>Builds the project-wide scene and loads the first one.</summary>
    public void Start() => _scenes.Start();

    /// <summary>Queues an event for the next frame. None is lost, however quickly they come.</summary>
    public void Post(InputEvent input) => _input.Post(input);

    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Display.Follow(_host.Window.PixelSize);
        MainThread.RunPosted();
        _scenes.FinishOperations();
        Lifecycle.StartNewcomers();
        _input.Dispatch();
        Lifecycle.Update();
        Routine.StepAll();
        Tween.StepAll();
        Lifecycle.LateUpdate();
        Routine.EndFrame();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        // What it answers belongs to this application, and must not reach the next.
        MainThread.AwaitWorkAway();
        _scenes.DestroyAll();
        Preferences.Flush();
        _services.Achievements.Flush();
        _logFile.Dispose();
        _current = null;
    }

    private void ResetServices()
    {
        Clock.Reset();
        Rng.Seed(_host.Seed);
        MainThread.Reset();
        Lifecycle.Reset();
        Routine.Reset();
        Tween.Reset();
        Keyboard.Reset();
        Pointer.Reset();
        Localizer.Reset();
        AssetLoader.Reset();
        Fonts.Reset();
        Display.Reset(_host.Window.PixelSize);
        Preferences.Open(Path.Combine(_host.Folders.PersistentData, "preferences.json"));
    }
}
