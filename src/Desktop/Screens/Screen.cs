namespace Marrowfield.Desktop.Screens;

/// <summary>A native window together with the means of getting frames into it.</summary>
internal abstract unsafe class Screen(SDL_Window* window) : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    public SDL_Window* Window { get; } = window;

    public abstract string Description { get; }

    public Resolution PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new Resolution(width, height);
        }
    }

    /// <summary>The window no longer shows the last frame.</summary>
    protected bool IsStale { get; set; } = true;

    public void Invalidate() => IsStale = true;

    /// <summary>Draws and shows whatever changed; false when nothing did.</summary>
    public abstract bool Present(Renderer renderer);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(string title, Resolution size, SDL_WindowFlags extra = 0) =>
        SDL_CreateWindow(title, size.Width, size.Height, Flags | extra);
}
