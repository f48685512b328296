using System.Runtime.InteropServices;

namespace Marrowfield.Desktop;

/// <summary>Runs an application in a native window, with the machine's own input, sound, clock and folders.</summary>
public sealed class DesktopHost : IHost
{
    private const string IconAddress = "app_icon";

    private readonly SdlWindow _window;

    /// <summary>Null until the game is to close; then why, for the log.</summary>
    private volatile string? _closing;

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
        var (folders, kind) = (Machine.Folders(definition.ProductName), platform ?? Machine.Platform);

        // Before anything else touches a file: a second copy would write over the first's saves, and rename its log.
        using var own = FolderLock.TryTake(definition.OwnFolders(kind, folders), out var heldElsewhere);
        if (own is null)
            return SayAlreadyRunning(definition.ProductName, heldElsewhere!);

        WarmUp.Begin(folders.PersistentData);
        try
        {
            using var window = new SdlWindow(definition.ProductName);
            using var audio = new SdlAudio();
            new DesktopHost(definition.ProductName, window, audio) { Platform = kind }.Play(definition);
            if (X11Watch.IsDisplayGone)
            {
                // The saves are written. Closing the window would call into the display that is gone, and X ends a
                // process whose call it cannot answer with 1, where losing the window ends with 0.
                own.Dispose();
                Environment.Exit(0);
            }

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

    /// <summary>Tells the player in a window of its own, since this copy never opens the game's.</summary>
    private static unsafe int SayAlreadyRunning(string productName, string folder)
    {
        var message = $"{productName} is already open, playing the saves in\n{folder}.\n\n"
            + "Only one copy can play them at a time, so this one closes now.\n"
            + "Switch to the window that is open already to go on playing.";
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, $"{productName} is already open", message, null);
        SDL_Quit();
        return 1;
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
        while (_closing == null && !app.WantsToQuit)
        {
            var hadEvents = PumpEvents(app);
            if (X11Watch.TakeStrayError() is { } stray)
                Log.Warning($"[DesktopHost] {stray}");

            // Without a window there is nobody to play to, but what the game has still to save is saved.
            if ((_closing ??= X11Watch.Lost) != null)
                break;

            app.Step(pacer.BeginFrame());
            var drew = !_window.IsHidden && _window.Screen.Present(App.Renderer);
            if (shownScene != App.Scenes.Active.Name)
                Log.Info($"[DesktopHost] Showing {shownScene = App.Scenes.Active.Name}");
            pacer.EndFrame(_window.FrameRate, busy: hadEvents || drew, SpareTimeCollector.Shared.Tidy);
        }

        if (_closing != null)
            Log.Info($"[DesktopHost] Closing, since {_closing}");
    }

    // Called before the game is ended, while its log file is still open: a player who was not watching a terminal
    // can only send the log.
    private static bool IsLogged(Exception exception)
    {
        Log.Exception(exception);
        return true;
    }

    // Ending like a closed window lets the game finish writing its saves.
    private void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _closing ??= $"it was sent {signal.Signal}";
    }

    private unsafe bool PumpEvents(App app)
    {
        var any = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            any = true;
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                _closing ??= "its window was closed";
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
