/*
 * Chooses the size the window opens at, lists the sizes on offer, and applies one in a window or
 * in full screen. FirstSize runs before there is a window, so it measures the primary display; the
 * other members ask about the display the window is on. No size or mode is remembered here: each
 * call asks SDL again, so a move to another display shows in the next answer.
 */
namespace Marrowfield.Desktop;

// The window's size, and full screen.
internal sealed unsafe partial class SdlWindow
{
    private const float ShareOfDesktop = 0.85f;

    private static readonly Resolution[] UsualSizes =
        [new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    /// <summary>
    /// Measured in window points, where PixelSize counts pixels; the two differ on a dense display.
    /// </summary>
    public Resolution Resolution
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_handle, &width, &height);
            return new Resolution(width, height);
        }
    }

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var desktop = DesktopSize(CurrentDisplay);
            List<Resolution> sizes = [desktop, .. UsualSizes.Where(size => Holds(desktop, size))];
            using var modes = SDL_GetFullscreenDisplayModes(CurrentDisplay);
            // Without a list of modes the comparison with null is false, and the loop does not
            // run.
            for (var i = 0; i < modes?.Count; i++)
                sizes.Add(new Resolution(modes[i].w, modes[i].h));
            // The desktop's size stays even when it is below Smallest, so the list is never empty.
            // Many modes differ only in refresh rate, and Distinct merges those.
            return [.. sizes.Distinct()
                .Where(size => size == desktop || Holds(size, Smallest))
                .OrderBy(size => (size.Width, size.Height))];
        }
    }

    public bool IsFullScreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    private SDL_DisplayID CurrentDisplay => SDL_GetDisplayForWindow(_handle);

    private float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(CurrentDisplay);
            // SDL reports 0 for a rate it does not know, and dividing by that would spoil the
            // frame timing.
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualFrameRate;
        }
    }

    public void SetResolution(Resolution resolution, bool fullScreen)
    {
        // At the desktop's own size, full screen is a borderless window, which switches at once.
        SDL_DisplayMode mode;
        // The mode is filled in only if SDL finds one close enough, and is used only then. If none
        // is found, full screen falls back to the borderless kind, which the null below asks for.
        var changesMode = fullScreen && resolution != DesktopSize(CurrentDisplay)
            && SDL_GetClosestFullscreenDisplayMode(CurrentDisplay, resolution.Width, resolution.Height, 0, true, &mode);
        // Set before full screen is entered, so that the window goes straight to the chosen mode.
        SDL_SetWindowFullscreenMode(_handle, changesMode ? &mode : null);
        SDL_SetWindowFullscreen(_handle, fullScreen);
        if (!fullScreen)
        {
            SDL_SetWindowSize(_handle, resolution.Width, resolution.Height);
            var centre = SDL_WINDOWPOS_CENTERED_DISPLAY(CurrentDisplay);
            SDL_SetWindowPosition(_handle, centre, centre);
        }

        // The window system may carry out these requests later. Waiting here lets a size read
        // afterwards be the new one, unless the wait times out.
        SDL_SyncWindow(_handle);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(_handle, !IsFullScreen);

    /// <summary>The canvas's own shape, comfortably inside the desktop.</summary>
    private static Resolution FirstSize()
    {
        var desktop = DesktopSize(SDL_GetPrimaryDisplay());
        var scales = new Vector2(desktop.Width, desktop.Height) / Display.ReferenceSize;
        // The smaller scale makes the whole canvas fit. With a reference of 1600 by 900 on a
        // desktop of 1920 by 1200, the scales are 1.2 and 1.33; 1.2 gives 1920 by 1080, and the
        // share makes that 1632 by 918.
        var size = Display.ReferenceSize * Math.Min(scales.X, scales.Y) * ShareOfDesktop;
        return new Resolution(Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
    }

    private static Resolution DesktopSize(SDL_DisplayID display)
    {
        var mode = SDL_GetDesktopDisplayMode(display);
        return mode == null ? UsualSizes[0] : new Resolution(mode->w, mode->h);
    }

    /// <summary>
    /// Equal sizes count as holding each other.
    /// </summary>
    private static bool Holds(Resolution outer, Resolution inner) =>
        outer.Width >= inner.Width && outer.Height >= inner.Height;
}
