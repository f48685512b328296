/*
 * Draws frames with Skia straight into the memory of SDL's window surface, then has SDL show the
 * one rectangle that changed. Present takes its canvas from WindowCanvas, which wraps the
 * surface's pixels anew when SDL has replaced them. The two work through the base class's IsStale:
 * once it is set, the next frame is drawn whole.
 */
using SkiaSharp;

namespace Marrowfield.Desktop.Screens;

/// <summary>Draws on the CPU straight into the window's pixels, and sends only those that changed.</summary>
internal sealed unsafe class CpuScreen(string title, Resolution size) : Screen(Open(title, size))
{
    private SKSurface? _surface;
    /// <summary>
    /// The pixels that _surface was made over. Another address or size means that it points at
    /// memory the window no longer uses.
    /// </summary>
    private (nint Pixels, int Width, int Height) _wrapped;

    public override string Description => "the CPU";

    public override bool Present(Renderer renderer)
    {
        if (!IsStale && !renderer.HasChanges)
            return false;

        // WindowCanvas can set IsStale, and arguments are evaluated from left to right, so the
        // flag must be read second. Read first, it would let a resized window get only the latest
        // changes on otherwise empty pixels.
        var damage = renderer.Draw(WindowCanvas(), whole: IsStale);
        IsStale = false;
        if (damage.IsEmpty)
            return false;

        var rect = new SDL_Rect { x = damage.Left, y = damage.Top, w = damage.Width, h = damage.Height };
        SDL_UpdateWindowSurfaceRects(Window, &rect, 1);
        return true;
    }

    public override void Dispose()
    {
        // The Skia surface goes first, since its pixels belong to the window that the base class
        // destroys.
        _surface?.Dispose();
        base.Dispose();
    }

    private static SDL_Window* Open(string title, Resolution size)
    {
        // Where the system takes pixels as they are, SDL must not pass them through a software GL.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = CreateWindow(title, size);
        return window != null ? window : throw new DisplayException(SDL_GetError());
    }

    /// <summary>
    /// SDL names the channels from the highest bits down, Skia by their order in memory. On a
    /// little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new DisplayException($"the display's pixel format, {format}, is not supported."),
    };

    private SKCanvas WindowCanvas()
    {
        // SDL replaces the pixels when the window is resized.
        IsStale |= !SDL_WindowHasSurface(Window);
        // This makes a surface where there is none, so the check above has to come before it.
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            throw new DisplayException(SDL_GetError());

        if (_surface is null || _wrapped != (target->pixels, target->w, target->h))
        {
            _surface?.Dispose();
            _wrapped = (target->pixels, target->w, target->h);
            var info = new SKImageInfo(target->w, target->h, ColorType(target->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(info, target->pixels, target->pitch);
            IsStale = true;
        }

        return _surface.Canvas;
    }
}
