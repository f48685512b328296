using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marrowfield.Desktop;

/// <summary>
/// Notices, on an X display, that the window or the display itself was taken away from outside: by a tool that
/// destroys windows or cuts their connection, or by the display server ending. Left to itself, X would end the
/// process on the spot, before the saves are written and without a word in the log; this lets the game close as it
/// does when its window is closed.
/// </summary>
internal static unsafe class X11Watch
{
    private const string Library = "libX11.so.6";
    private const int DestroyNotify = 17;

    // The handlers run inside calls into X, where no request may be made: they only take note.
    private static nuint _window;
    private static volatile string? _lost;
    private static volatile string? _stray;
    private static string? _lastStray;

    /// <summary>Why the window is gone, or null while it is there.</summary>
    public static string? Lost => _lost;

    /// <summary>Whether the connection to the display itself is gone, and with it every call into X.</summary>
    public static bool IsDisplayGone { get; private set; }

    /// <summary>
    /// An error that X reported about something other than the window, since last asked, unless it was the same as
    /// the one before.
    /// </summary>
    public static string? TakeStrayError() => Interlocked.Exchange(ref _stray, null);

    public static void Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad(Library, out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setIOErrorHandler)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorExitHandler", out var setExitHandler))
            return;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        _window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || _window == 0)
            return;

        ((delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)setErrorHandler)(&OnError);
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setIOErrorHandler)(&OnConnectionLost);

        SDL_SetX11EventHook(&OnEvent, 0);

        // Without this one, X would still end the process once the handler above returns.
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(
            display, &StayAfterConnectionLost, 0);
    }

    // Sees every event before SDL does, and hands each on. A window that nothing draws in hears of its end only so.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint data, nint xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == _window)
            _lost ??= "its window was destroyed from outside";
        return true;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (error->ResourceId == _window)
            _lost ??= "its window was destroyed from outside";
        else if ($"X error {error->ErrorCode} from request {error->RequestCode}.{error->MinorCode}" is var stray
            && stray != _lastStray)
            _stray = _lastStray = stray;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        IsDisplayGone = true;
        _lost ??= "its connection to the display was lost";
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void StayAfterConnectionLost(nint display, nint data)
    {
        IsDisplayGone = true;
        _lost ??= "its connection to the display was lost";
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XDestroyWindowEvent
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SendEvent;
        public readonly nint Display;
        public readonly nuint Event;
        public readonly nuint Window;
    }
}
