/*
 * Checks that player settings are stored, read back, corrected when out of range and applied to
 * window, sound and language. Each test starts the real app in a headless host through the shared
 * helper at the end. Starting the same host again stands for a restart, and a new host on the same
 * folder for a new process. What a test wants in place before the settings are read goes into the
 * helper's prepare step.
 */
using Marrowfield.Scenes;
using Marrowfield.Services.Settings;
using Marrowfield.Tests.Engine.Audio;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Services.Audio.QMSoundCue;
using static Marrowfield.Services.Settings.PSettingsManager;

namespace Marrowfield.Tests.Services.Settings;

public sealed class SettingsTests
{
    /// <summary>
    /// The notes column begins with a tilde and does not count as a language: storing its name
    /// leads back to English.
    /// </summary>
    private const string Translations = "Key\tEnglish\tFrench\tChineseSimplified\t~Notes\nStrikesTooltip\ta\tb\tc\td";

    /// <summary>
    /// Resolved at each use, so a test that starts the app twice does not hold on to a manager from
    /// the first start.
    /// </summary>
    private static PSettingsManager Settings => App.Scenes.Project.Container.Resolve<PSettingsManager>();
    private static QMSoundManager Sounds => App.Scenes.Project.Container.Resolve<QMSoundManager>();

    [Fact]
    public void Settings_are_in_force_again_after_a_restart_until_they_are_reset()
    {
        using var host = Start(new HeadlessHost());
        Assert.True(host.Window.IsFullScreen);
        (Settings.MusicVolume, Settings.SFXVolume, Settings.AmbientVolume) = (0.5f, 7, -1);
        (Settings.FramerateLevel, Settings.TutorialActive) = (EFPSLevel.Thirty, false);
        SetResolution(1, fullScreen: false);

        Start(host);
        // The values set out of range come back at the nearest bound: 7 as 1 and -1 as 0.
        Assert.Equal((0.5f, 1, 0), (Settings.MusicVolume, Settings.SFXVolume, Settings.AmbientVolume));
        Assert.Equal(
            (30, false, false), (host.Window.TargetFrameRate, Settings.TutorialActive, host.Window.IsFullScreen));

        ResetToDefaults();
        Start(host);
        // The second restart shows that the reset reached the stored values too, not just the
        // running app.
        Assert.Equal((1, true, true), (Settings.MusicVolume, Settings.TutorialActive, host.Window.IsFullScreen));
    }

    [Fact]
    public void The_window_opens_at_the_size_chosen_last_in_a_new_process()
    {
        // Both hosts share this folder, the only thing that carries the choice from one to the
        // other.
        var folder = Directory.CreateTempSubdirectory("marrowfield-").FullName;
        Resolution chosen;
        using (var first = Start(new HeadlessHost(folder: folder)))
        {
            chosen = GetAllAvailableResolutions()[^1];
            // The last index names the same entry as the one remembered in the line before.
            SetResolution(GetAllAvailableResolutions().Count - 1, fullScreen: false);
            first.Stop();
        }

        using var next = Start(new HeadlessHost(folder: folder));
        Assert.Equal((chosen, false), (next.Window.Resolution, next.Window.IsFullScreen));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Full screen at the largest size fills whichever screen the game opens on next, where switching that screen to the
    /// old one's size would be a choice nobody made; a smaller size chosen for full screen stays.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 2560, 1440)]
    [InlineData(1920, 1080, 1, 2560, 1440)]
    [InlineData(1280, 720, 1, 1280, 720)]
    [InlineData(1280, 720, 0, 1280, 720)]
    public void Full_screen_at_the_largest_size_fills_a_larger_screen_later(
        int chosenWidth, int chosenHeight, int fullScreen, int expectedWidth, int expectedHeight)
    {
        var folder = Directory.CreateTempSubdirectory("marrowfield-").FullName;
        using (var first = Start(new HeadlessHost(folder: folder)))
        {
            // A width of -1 means that the player chose nothing, so the first run keeps its
            // starting size and full screen.
            if (chosenWidth > 0)
                SetResolution(
                    GetAllAvailableResolutions().IndexOf(new Resolution(chosenWidth, chosenHeight)), fullScreen == 1);
            first.Stop();
        }

        using var next = Start(new HeadlessHost(width: 2560, height: 1440, folder: folder));
        // Having chosen nothing counts as full screen. So 1920 by 1080 in full screen grows to
        // 2560 by 1440, while 1280 by 720 stays in both modes.
        Assert.Equal(
            (new Resolution(expectedWidth, expectedHeight), chosenWidth < 0 || fullScreen == 1),
            (next.Window.Resolution, next.Window.IsFullScreen));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Stored_settings_that_no_control_offers_give_way_to_the_usual_ones()
    {
        using var host = Start(new HeadlessHost());
        host.Stop();
        // Written between two runs, so the next start has to read it. The doubled dollar sign
        // leaves single braces to the JSON and uses double ones for the keys.
        File.WriteAllText(
            Path.Combine(host.Folders.PersistentData, "preferences.json"),
            $$"""{"{{FramerateKey}}":"9","{{MusicVolumeKey}}":"-4","{{SFXVolumeKey}}":"NaN"}""");

        Start(host);

        // Each bad value is mended in its own way: level 9 does not exist and becomes Auto, -4 is
        // raised to 0, and NaN, which has no nearest bound, becomes the full volume of 1.
        Assert.Equal((EFPSLevel.Auto, 0f, 1f), (Settings.FramerateLevel, Settings.MusicVolume, Settings.SFXVolume));
    }

    [Theory]
    [InlineData(SoundCategory.Music)]
    [InlineData(SoundCategory.Sfx)]
    [InlineData(SoundCategory.Ambient)]
    public void What_is_heard_follows_its_own_volume_and_the_mute_switch(SoundCategory category)
    {
        using var host = new HeadlessHost { Audio = { IsRecording = true } };
        Start(host);
        Sounds.Play(new QMSoundCue { Clips = [TestScores.Hum(20)], Category = category });
        // Runs on for 0.4 seconds so that a changed volume has taken hold, then measures the peak
        // of the next 0.1 seconds.
        float Level()
        {
            host.Run(0.4f);
            return host.Listen(0.1f).Peak();
        }

        var full = Level();
        (Settings.SFXVolume, Settings.AmbientVolume, Settings.MusicVolume) = (0.5f, 0.25f, 0.1f);
        var turnedDown = Level();
        Settings.MuteSounds = true;
        var muted = Level();
        Settings.MuteSounds = false;

        // The category's number picks the expected share, so this relies on Sfx, Ambient and Music
        // being 0, 1 and 2. Dividing by the full level takes the loudness of the clip itself out
        // of the result.
        Assert.Equal(new[] { 0.5f, 0.25f, 0.1f }[(int)category], turnedDown / full, 0.01f);
        Assert.Equal(0, muted);
        // Lifting the mute must bring back the lowered volume, not the full one.
        Assert.Equal(turnedDown, Level(), 0.001f);
    }

    [Fact]
    public void A_phone_keeps_its_screen_and_iOS_starts_at_sixty()
    {
        using var host = Start(new HeadlessHost { Platform = PlatformKind.IOS });

        Assert.Equal((false, EFPSLevel.Sixty), (host.Window.IsFullScreen, Settings.FramerateLevel));
    }

    /// <summary>
    /// Width divided by height is 1.25 and about 2.39 for the sizes on offer, 1 and about 3.56 for
    /// those left out. The limits therefore lie between 1 and 1.25 and between 2.39 and 3.56.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, true)]
    [InlineData(3440, 1440, true)]
    [InlineData(1024, 1024, false)]
    [InlineData(3840, 1080, false)]
    public void Only_shapes_that_the_game_fits_are_offered(int width, int height, bool offered)
    {
        using var host = Start(new HeadlessHost(width: width, height: height));

        Assert.Equal(offered, GetAllAvailableResolutions().Contains(new Resolution(width, height)));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(600, 600)]
    public void A_window_whose_size_is_not_on_offer_keeps_it(int screenWidth, int screenHeight)
    {
        using var host = Start(new HeadlessHost(width: screenWidth, height: screenHeight));
        var dragged = new Resolution(555, 444);
        host.Window.SetResolution(dragged, fullScreen: false);

        // The dragged size is not in the list, so the index is -1. The call must then keep the
        // present size and change only the full screen state.
        SetResolution(GetAllAvailableResolutions().IndexOf(dragged), fullScreen: true);

        Assert.Equal((dragged, true), (host.Window.Resolution, host.Window.IsFullScreen));
        Problems.None(host.Errors);
    }

    /// <summary>
    /// A stored language wins over the system's, even when it cannot be used: French with a stored
    /// Polish gives English, not French. The system's Chinese is matched to ChineseSimplified,
    /// while a stored Chinese is kept as it is.
    /// </summary>
    [Theory]
    [InlineData("French", null, "French")]
    [InlineData("Chinese", null, "ChineseSimplified")]
    [InlineData("Unknown", null, "English")]
    [InlineData("Polish", null, "English")]
    [InlineData("English", "French", "French")]
    [InlineData("French", "Polish", "English")]
    [InlineData("French", "~Notes", "English")]
    [InlineData("French", "Chinese", "Chinese")]
    public void The_stored_language_comes_before_the_systems_and_English_stands_in(
        string system, string? stored, string expected)
    {
        using var host = new HeadlessHost { System = new SystemInfo("", "", 1, 1, 1, "", system) };

        Start(host, () =>
        {
            Localizer.Catalog = new TextCatalog().AddSheet("UI", Translations);
            // Without a stored value the key stays absent, which is what lets the system's
            // language decide.
            if (stored is not null)
                Preferences.Set(LanguageKey, stored);
        });

        Assert.Equal((expected, expected), (Localizer.Language, Preferences.GetString(LanguageKey)));
    }

    [Fact]
    public void A_missing_test_term_is_reported_and_the_language_ends_as_it_began()
    {
        // The sheet has another name, so the term UI/StrikesTooltip finds no text and comes back
        // as itself, which the warning quotes.
        using var host = Start(
            new HeadlessHost(), () => Localizer.Catalog = new TextCatalog().AddSheet("Other", Translations));

        Assert.Contains(host.Warnings, warning => warning.Contains("UI/StrikesTooltip is still UI/StrikesTooltip"));
        Assert.Equal(("English", "English"), (Localizer.Language, Preferences.GetString(LanguageKey)));
    }

    /// <summary>
    /// Starts the app, or restarts it on a host that already ran, with the preparation placed
    /// before the project is composed. The first scene is kept and an empty menu replaces the
    /// others. Ten frames are stepped before the host is returned, so that callers find the
    /// settings applied.
    /// </summary>
    private static HeadlessHost Start(HeadlessHost host, Action? prepare = null)
    {
        var app = MarrowfieldApp.Define(SmallWorld.Tables);
        host.Start(app with
        {
            ComposeProject = scene =>
            {
                // Has to come before the app composes itself, or the settings would be read
                // without the catalog and the stored values.
                prepare?.Invoke();
                app.ComposeProject(scene);
            },
            Scenes = [app.Scenes[0], new("Menu", _ => { })],
        });
        host.Step(10);
        return host;
    }
}
