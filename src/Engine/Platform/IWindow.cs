namespace Marrowfield.Engine.Platform;

/// <summary>The size of a window or a screen.</summary>
public readonly record struct Resolution(int Width, int Height);

/// <summary>The one window, with the clipboard and text input that go with it.</summary>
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
