/*
 * Opens the native window and offers its clipboard, text input, icon and state through IWindow.
 * The constructor sets SDL's hints, starts video and picks a Screen, on the graphics card if
 * possible and otherwise on the CPU. That Screen creates the SDL window and destroys it on
 * Dispose; _handle only borrows it, and is of no use afterwards. Shutting down SDL itself is left
 * to the host.
 */
using Marrowfield.Desktop.Screens;
using SkiaSharp;

namespace Marrowfield.Desktop;

/// <summary>The native window, with its clipboard and text input.</summary>
internal sealed unsafe partial class SdlWindow : IWindow, IDisposable
{
    private const int IconSide = 128;
    private const int UsualFrameRate = 60;

    private static readonly Resolution Smallest = new(800, 450);

    private readonly SDL_Window* _handle;

    public SdlWindow(string title)
    {
        // The hints come before SDL_Init so that they hold while it starts. Without SDL's own
        // signal handlers, SIGINT and SIGTERM are left to the host, which closes the game in
        // order.
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("no display was found.");

        var size = FirstSize();
        // A failed TryOpen has already destroyed its trial window, so CpuScreen opens one of its
        // own, or throws if it cannot.
        Screen = GlScreen.TryOpen(title, size) ?? (Screen)new CpuScreen(title, size);
        _handle = Screen.Window;
        SDL_SetWindowMinimumSize(_handle, Smallest.Width, Smallest.Height);
        X11Watch.Watch(_handle);
        // The window was created hidden, so it first appears with its smallest size set and the
        // watch in place.
        SDL_ShowWindow(_handle);
    }

    public Screen Screen { get; }

    public Resolution PixelSize => Screen.PixelSize;

    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    /// <summary>
    /// Only a minimized window counts; one covered by others is still drawn.
    /// </summary>
    public bool IsHidden => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public int TargetFrameRate { get; set; } = UsualFrameRate;

    /// <summary>The target or, without one, the display's own rate.</summary>
    public float FrameRate => TargetFrameRate > 0 ? TargetFrameRate : RefreshRate;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool AcceptsText
    {
        get => SDL_TextInputActive(_handle);
        set => _ = value ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
    }

    public void SetIcon(Sprite? icon)
    {
        // A missing icon, or one that bakes to nothing, leaves the window's icon as it was.
        if (icon?.Bake(IconSide, IconSide) is not { } image)
            return;

        // SDL's ARGB8888 is Bgra8888 in a little-endian memory, and SDL expects colours not
        // multiplied by alpha; ReadPixels converts to both.
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        // The surface only points at the bitmap's pixels, so the bitmap has to live until the
        // surface is destroyed.
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose() => Screen.Dispose();

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_handle) & flag) != 0;
}
