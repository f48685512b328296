namespace Marrowfield.Engine.Platform;

public readonly record struct Resolution(int Width, int Height);

public interface IWindow
{
    /// <summary>The drawing surface, which on a high-DPI screen is larger than <see cref="Resolution"/>.</summary>
    Resolution PixelSize { get; }

    Resolution Resolution { get; }

    /// <summary>The sizes that the screen offers, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    bool IsFullScreen { get; }
    int TargetFrameRate { get; set; }
    string Clipboard { get; set; }

    /// <summary>Whether typed text is wanted, which may bring up an input method.</summary>
    bool AcceptsText { get; set; }

    void SetResolution(Resolution resolution, bool fullScreen);
}
