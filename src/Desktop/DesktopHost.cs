using System.Runtime.InteropServices;

namespace Marrowfield.Desktop;

/// <summary>Runs an application in a native window, with the machine's own input, sound, clock and folders.</summary>
public sealed class DesktopHost : IHost
{
    private const string IconAddress = "app_icon";

    private readonly SdlWindow _window;
    private volatile bool _closing;

    private DesktopHost(string productName, SdlWindow window, IAudioSink audio)
    {
        _window = window;
        Audio = audio;
        Folders = Machine.Folders(productName);
    }

    public PlatformKind Platform { get; private init; }
    public HostFolders Folders { get; }
    public SystemInfo System { get; } = Machine.Describe();
    public IWindow Window => _window;
    public IAudioSink Audio { get; }
    public int Seed { get; } = Random.Shared.Next();
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    /// <summary>Returns, with the process's exit code, when the application quits or its window is closed.</summary>
    /// <param name="platform">What the application is told it runs on; by default the truth.</param>
    public static int Run(AppDefinition definition, PlatformKind? platform = null)
    {
        WarmUp.Begin(Machine.Folders(definition.ProductName).PersistentData);
        try
        {
            using var window = new SdlWindow(definition.ProductName);
            using var audio = new SdlAudio();
            new DesktopHost(definition.ProductName, window, audio) { Platform = platform ?? Machine.Platform }
                .Play(definition);
            return 0;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine($"{definition.ProductName} cannot open its window: {exception.Message}");
            return 1;
        }
        catch (Exception exception) when (IsLogged(exception))
        {
            Console.Error.WriteLine($"{definition.ProductName} stopped on an error, which its log describes: "
                + exception.Message);
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    private void Play(AppDefinition definition)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        using var app = new App(this, definition);
        Log.Info($"[DesktopHost] Drawing with {_window.Screen.Description}");
        AssetLoader.LoadAsync<Sprite>(IconAddress).Completed += icon => _window.SetIcon(icon.Result);
        app.Start();

        var pacer = new FramePacer();
        var shownScene = "";
        while (!_closing && !app.WantsToQuit)
        {
            var hadEvents = PumpEvents(app);
            app.Step(pacer.BeginFrame());
            var drew = !_window.IsHidden && _window.Screen.Present(App.Renderer);
            if (shownScene != App.Scenes.Active.Name)
                Log.Info($"[DesktopHost] Showing {shownScene = App.Scenes.Active.Name}");
            pacer.EndFrame(_window.FrameRate, busy: hadEvents || drew);
        }
    }

    // Called before the game is ended, while its log file is still open: a player who was not watching a terminal
    // can only send the log.
    private static bool IsLogged(Exception exception)
    {
        Log.Exception(exception);
        return true;
    }

    // Ending like a closed window lets the game finish writing its saves.
    private void CloseInOrder(PosixSignalContext signal) => signal.Cancel = _closing = true;

    private unsafe bool PumpEvents(App app)
    {
        var any = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            any = true;
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                _closing = true;
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                _window.Screen.Invalidate();
            else if (SdlInput.TogglesFullScreen(e))
                _window.ToggleFullScreen();
            else
                SdlInput.Translate(e, _window.PixelDensity, app);
        }

        return any;
    }
}
