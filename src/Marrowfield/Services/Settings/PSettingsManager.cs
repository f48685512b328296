namespace Marrowfield.Services.Settings;

/// <summary>
/// The player's settings. Each takes effect and is stored the moment that it is set; before
/// <see cref="Initialize"/> they read as their defaults and cannot be set.
/// </summary>
public sealed partial class PSettingsManager : KXSerializableDataObject
{
    public const string MusicVolumeKey = "music_volume";
    public const string SFXVolumeKey = "sfx_volume";
    public const string AmbientVolumeKey = "amb_volume";
    public const string MuteSoundKey = "mute_volume";
    public const string FramerateKey = "framerate";
    public const string LanguageKey = "lang";
    public const string TutorialActiveKey = "tutorial_on";
    public const string ScreenWidthKey = "screen_width";
    public const string ScreenHeightKey = "screen_height";
    public const string FullScreenKey = "fullscreen";

    /// <summary>Its absence marks the first launch.</summary>
    public const string SettingsPresenceKey = "launchtest";

    public PSettingsState? RuntimeState { get; private set; }

    public bool TutorialActive
    {
        get => RuntimeState?.TutorialActive ?? true;
        set => Change(state =>
        {
            state.TutorialActive = value;
            Preferences.Set(TutorialActiveKey, value ? 1 : 0);
        });
    }

    public static void Save() => Preferences.Flush();

    /// <summary>Forgets every preference, so that the next start is a first launch.</summary>
    public static void ResetToDefaults() => Preferences.Clear();

    public void Initialize()
    {
        RuntimeState = GenericFactory.Create<PSettingsState>(this);
        FindLanguages();
        Load();
    }

    private void Load()
    {
        LoadLanguage();
        if (!Preferences.Has(SettingsPresenceKey))
        {
            SetInitialResolution();
            Preferences.Set(SettingsPresenceKey, 1);
        }
        else
        {
            RestoreResolution();
        }

        var usualLevel = App.Host.Platform == PlatformKind.IOS ? EFPSLevel.Sixty : EFPSLevel.Auto;
        // A level that no setting offers is damage, and gives way to the usual one.
        var stored = (EFPSLevel)Preferences.GetInt(FramerateKey, (int)usualLevel);
        FramerateLevel = Enum.IsDefined(stored) ? stored : usualLevel;
        TutorialActive = Preferences.GetInt(TutorialActiveKey, 1) == 1;
        Log.Info("[PSettingsManager.Load] Loaded settings: "
            + $"Lang: {Language}, FPS: {FramerateLevel}, Tutorial Active: {TutorialActive}");
    }

    private void Change(Action<PSettingsState> change)
    {
        if (RuntimeState is null)
            return;

        change(RuntimeState);
        Save();
    }
}
