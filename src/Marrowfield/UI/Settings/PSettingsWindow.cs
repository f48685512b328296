/*
 * Lays out the controls and joins them to the settings manager, the consent controller and the
 * host's window. Show reads the current values into the controls; after that a change in a control
 * runs its ValueChanged handler, attached in OnStart, which passes the value on. Analytics takes a
 * longer way, because switching it on opens a prompt whose end sets the toggle again. The language
 * has a window of its own, nested in this one and opened by its button.
 */
using Marrowfield.Services.Consent;
using Marrowfield.Services.Settings;

namespace Marrowfield.UI.Settings;

/// <summary>Sound, screen and language. Every change takes effect at once.</summary>
public sealed class PSettingsWindow : PUIWindow
{
    private const float ControlWidth = 400f;

    [Inject] private readonly PSettingsManager _settingsManager = null!;
    [Inject(Optional = true)] private readonly PGDPRController? _gdprController = null;

    /// <summary>
    /// Holds the dialog and gets its own Show after that of the outer window; the close button
    /// hides the outer one.
    /// </summary>
    private readonly PUIWindow _mainWindow = new();
    private readonly Row _analyticsLine;

    public PSettingsWindow() =>
        Object.Add(
            _mainWindow.Holding(Theme.Dialog(920f,
                Theme.Row(Theme.Heading("MainMenu/Settings").Growing(), CloseButton = Theme.Close(Hide)),
                Theme.Column(
                    Line("Music", MusicVolumeSlider.Wide(ControlWidth)),
                    Line("Effects", SFXVolumeSlider.Wide(ControlWidth)),
                    Line("Ambience", AmbientVolumeSlider.Wide(ControlWidth)),
                    Line("Mute", MuteToggle),
                    Theme.Divider(),
                    Line("Fullscreen", FullscreenToggle),
                    Line("Resolution", ResolutionDropdown.Wide(ControlWidth)),
                    Line("Framerate", FramerateDropdown.Wide(ControlWidth)),
                    Theme.Divider(),
                    Line("Tutorial", TutorialToggle),
                    _analyticsLine = Line("Analytics", AnalyticsToggle),
                    Line("Language", LanguageButton = Theme.Secondary("OptionsUI/ChooseLanguage", LanguageWindow.Show)))
                    .Spaced(Space.Small))),
            LanguageWindow);

    public PSettingsSlider MusicVolumeSlider { get; } = new();
    public PSettingsSlider SFXVolumeSlider { get; } = new();
    public PSettingsSlider AmbientVolumeSlider { get; } = new();
    public PZoomyToggle MuteToggle { get; } = Theme.Toggle();
    public PZoomyToggle TutorialToggle { get; } = Theme.Toggle();
    public PZoomyToggle AnalyticsToggle { get; } = Theme.Toggle();
    public PZoomyToggle FullscreenToggle { get; } = Theme.Toggle();
    public Dropdown ResolutionDropdown { get; } = Theme.Dropdown();
    public Dropdown FramerateDropdown { get; } = Theme.Dropdown();
    public PLanguageWindow LanguageWindow { get; } = new();
    public Button LanguageButton { get; }
    public Button CloseButton { get; }

    public override void Show()
    {
        // The nested language window may still be open from an earlier visit, so it goes without a
        // fade before the settings appear.
        LanguageWindow.GetFader().FadeOutInstantly();
        ShowCurrentSettings();
        base.Show();
        _mainWindow.Show();
    }

    /// <summary>
    /// Size and screen mode are set in one call, so this handler and SetFullscreen each take the
    /// other value from its control.
    /// </summary>
    public void OnResolutionChanged(int index) => PSettingsManager.SetResolution(index, FullscreenToggle.IsOn);

    public void SetFullscreen(bool on) => PSettingsManager.SetResolution(ResolutionDropdown.Value, on);

    public void SetFPSLevel(int index) => _settingsManager.FramerateLevel = (PSettingsManager.EFPSLevel)index;

    public void SetAudioMute(bool muted) => _settingsManager.MuteSounds = muted;

    public void SetTutorialOn(bool on) => _settingsManager.TutorialActive = on;

    /// <summary>
    /// Switching on merely asks: the toggle shows on while the prompt is open, and
    /// OnGDPRPromptFinished then sets it to the outcome, so a refusal turns it off again. Switching
    /// off needs no prompt.
    /// </summary>
    public void SetGDPRState(bool on)
    {
        if (on)
            _gdprController?.ShowPrompt();
        else
            _gdprController?.DisableAnalytics();
    }

    protected override void OnStart()
    {
        // Without a controller, or on another platform, the line is destroyed together with its
        // toggle, which is why ShowCurrentSettings checks that the toggle is alive.
        if (_gdprController != null && PGDPRController.ProperPlatformForCrashReports)
            _gdprController.EventPromptFinished += OnGDPRPromptFinished;
        else
            _analyticsLine.Object.Destroy();

        MusicVolumeSlider.ValueChanged += volume => _settingsManager.MusicVolume = volume;
        SFXVolumeSlider.ValueChanged += volume => _settingsManager.SFXVolume = volume;
        AmbientVolumeSlider.ValueChanged += volume => _settingsManager.AmbientVolume = volume;
        ResolutionDropdown.ValueChanged += OnResolutionChanged;
        FramerateDropdown.ValueChanged += SetFPSLevel;
        FullscreenToggle.ValueChanged += SetFullscreen;
        MuteToggle.ValueChanged += SetAudioMute;
        TutorialToggle.ValueChanged += SetTutorialOn;
        AnalyticsToggle.ValueChanged += SetGDPRState;
        Localizer.LanguageChanged += UpdateFramerateDropdown;
    }

    protected override void OnDestroyed()
    {
        _gdprController?.EventPromptFinished -= OnGDPRPromptFinished;
        // Localizer's event is static and would otherwise keep calling a destroyed window.
        Localizer.LanguageChanged -= UpdateFramerateDropdown;
    }

    private static Row Line(string key, SceneNode control) =>
        Theme.Row(Theme.Body("OptionsUI/" + key).Growing(), control);

    // Read at every showing, since the window can also be resized by hand.
    private void ShowCurrentSettings()
    {
        var window = App.Host.Window;
        var resolutions = PSettingsManager.GetAllAvailableResolutions();
        ResolutionDropdown.Placeholder = Describe(window.Resolution);
        // IndexOf gives -1 for a size that is not in the list, such as a window dragged to 1000 x
        // 700; the placeholder set above carries the real size for that case.
        ResolutionDropdown.SetOptions(resolutions.Select(Describe), resolutions.IndexOf(window.Resolution));
        UpdateFramerateDropdown();
        // Silent, since raising ValueChanged here would write the values straight back, and could
        // switch the screen mode or open the consent prompt.
        MusicVolumeSlider.SetSilently(_settingsManager.MusicVolume);
        SFXVolumeSlider.SetSilently(_settingsManager.SFXVolume);
        AmbientVolumeSlider.SetSilently(_settingsManager.AmbientVolume);
        MuteToggle.SetSilently(_settingsManager.MuteSounds);
        TutorialToggle.SetSilently(_settingsManager.TutorialActive);
        FullscreenToggle.SetSilently(window.IsFullScreen);
        if (AnalyticsToggle.IsAlive())
            AnalyticsToggle.SetSilently(PGDPRController.AnalyticsOn);

        static string Describe(Resolution size) => $"{size.Width} x {size.Height}";
    }

    private void OnGDPRPromptFinished() => AnalyticsToggle.SetSilently(PGDPRController.AnalyticsOn);

    /// <summary>
    /// The row index is cast to the enum and back, so the levels must run from 0 without gaps: with
    /// values 0, 1 and 5 the third row would store 2. Runs again on a language change because the
    /// rows are finished text.
    /// </summary>
    private void UpdateFramerateDropdown() =>
        FramerateDropdown.SetOptions(
            Enum.GetValues<PSettingsManager.EFPSLevel>().Select(PSettingsManager.GetLiteralFramerate),
            (int)_settingsManager.FramerateLevel);
}
