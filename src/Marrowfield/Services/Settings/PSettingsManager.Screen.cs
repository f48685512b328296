namespace Marrowfield.Services.Settings;

// The size of the window and the frame rate.
public sealed partial class PSettingsManager
{
    private const float NarrowestAspect = 1.19f;
    private const float WidestAspect = 2.3933332f;

    public enum EFPSLevel
    {
        Fifteen,
        Thirty,
        Sixty,
        Auto,
    }

    public EFPSLevel FramerateLevel
    {
        get => RuntimeState?.FramerateLevel ?? EFPSLevel.Auto;
        set => Change(state =>
        {
            state.FramerateLevel = value;
            App.Host.Window.TargetFrameRate = GetFramerateFromFPSLevel(value);
            Preferences.Set(FramerateKey, (int)value);
        });
    }

    /// <summary>-1 leaves the rate to the platform.</summary>
    public static int GetFramerateFromFPSLevel(EFPSLevel level) => level switch
    {
        EFPSLevel.Fifteen => 15,
        EFPSLevel.Thirty => 30,
        EFPSLevel.Sixty => 60,
        _ => -1,
    };

    public static string GetLiteralFramerate(EFPSLevel level) =>
        level == EFPSLevel.Auto ? Localizer.Get("OptionsUI/Auto") : $"{GetFramerateFromFPSLevel(level)}";

    public static bool IsResolutionSupported(Resolution resolution) =>
        (float)resolution.Width / resolution.Height is >= NarrowestAspect and <= WidestAspect;

    /// <summary>The sizes of the screen that the game can be laid out in, largest first.</summary>
    public static List<Resolution> GetAllAvailableResolutions() =>
    [
        .. App.Host.Window.Resolutions
            .Distinct()
            .Where(IsResolutionSupported)
            .OrderByDescending(size => size.Width * size.Height),
    ];

    /// <summary>
    /// Takes an entry of <see cref="GetAllAvailableResolutions"/>. When there is no such entry, as for a window that
    /// was dragged to a size of its own, the window keeps its size.
    /// </summary>
    public static void SetResolution(int index, bool fullScreen)
    {
        var sizes = GetAllAvailableResolutions();
        var window = App.Host.Window;
        var size = index >= 0 && index < sizes.Count ? sizes[index] : window.Resolution;
        window.SetResolution(size, fullScreen);

        // Kept as chosen, so that the next start opens the window so. Full screen at the largest size is kept as the
        // screen's own size, so that it fills the screen of a later start too, rather than switching that screen's
        // mode to the size of this one.
        if (fullScreen && index == 0)
        {
            Preferences.Remove(ScreenWidthKey);
            Preferences.Remove(ScreenHeightKey);
        }
        else
        {
            Preferences.Set(ScreenWidthKey, size.Width);
            Preferences.Set(ScreenHeightKey, size.Height);
        }

        Preferences.Set(FullScreenKey, fullScreen ? 1 : 0);
        Save();
    }

    private static void SetInitialResolution()
    {
        if (App.Host.Platform is not (PlatformKind.Android or PlatformKind.IOS))
            SetResolution(0, fullScreen: true);
    }

    /// <summary>The size chosen last, where it is one that the game can be laid out in; a screen may have shrunk since.</summary>
    private static void RestoreResolution()
    {
        if (App.Host.Platform is PlatformKind.Android or PlatformKind.IOS)
            return;

        var fullScreen = Preferences.GetInt(FullScreenKey, 1) == 1;
        if (!Preferences.Has(ScreenWidthKey) && fullScreen)
        {
            App.Host.Window.SetResolution(LargestSize(), fullScreen: true);
            return;
        }

        var size = new Resolution(Preferences.GetInt(ScreenWidthKey, 0), Preferences.GetInt(ScreenHeightKey, 0));
        if (!IsResolutionSupported(size)
            || !App.Host.Window.Resolutions.Any(offered => offered.Width >= size.Width && offered.Height >= size.Height))
            return;

        App.Host.Window.SetResolution(size, fullScreen);
    }

    private static Resolution LargestSize() =>
        GetAllAvailableResolutions() is [var largest, ..] ? largest : App.Host.Window.Resolution;
}
