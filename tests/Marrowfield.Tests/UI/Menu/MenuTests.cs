/*
 * Drives the title menu with clicks and keys: profiles, damaged saves, credits, settings and the
 * terminal. The constructor saves a game under a name with markup in it and returns to the menu
 * through the pause menu, so a test begins with one profile that can be continued. Tests that need
 * faulty saving swap the static PSaveIO.FileSystem and must put it back, as it outlives the game.
 * DeleteTopProfile answers the deletion prompt either way.
 */
using Marrowfield.Foundation.Terminal;
using Marrowfield.Services.Settings;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Foundation.Saves;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Menu;
using Marrowfield.UI.Menu.Profiles;
using Marrowfield.UI.Settings;

namespace Marrowfield.Tests.UI.Menu;

public sealed class MenuTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnScreen();

    public MenuTests()
    {
        // The tag in the name shows up in later checks, where the name must appear as typed and
        // not be read as markup.
        _game.Player.SetName("<b>Ada");
        // Saved before leaving, so that the menu has this profile to list and continue.
        _game.Saves.SaveAll();
        _game.ClearScreen();
        _game.Click(_game.Find<PauseButton>());
        _game.Click(_game.Find<PPauseMenuWindow>().MenuButton);
    }

    private TitlePage Title => _game.Find<TitlePage>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Profiles_are_listed_newest_first_and_deleting_them_moves_and_then_removes_Continue()
    {
        // An hour passes between the two profiles, so the order by time is certain.
        _game.Host.UtcNow += TimeSpan.FromHours(1);
        _game.StartNewGame();
        _game.Manager.ReturnToMenu();
        _game.WaitForFades();
        _game.Click(Title.LoadButton);
        // Texts is filtered without sorting, so the comparison also checks that the newer profile
        // stands first.
        Assert.Equal(["The new baby", "<b>Ada"], _game.Texts.Where(text => text is "The new baby" or "<b>Ada"));

        // Cancelling has to leave both profiles. Confirming then removes the newest, and Continue
        // must fall to the older one.
        DeleteTopProfile(confirm: false);
        Assert.Equal(2, PSaveIO.GetAllProfileMetadatas().Count);
        DeleteTopProfile(confirm: true);
        _game.Press(Key.Escape);
        _game.Click(Title.ContinueButton);
        Assert.Equal("<b>Ada", _game.Player.Name);

        _game.Manager.ReturnToMenu();
        _game.WaitForFades();
        _game.Click(Title.LoadButton);
        DeleteTopProfile(confirm: true);
        Assert.False(Title.ContinueButton.Object.Active);
    }

    /// <summary>
    /// Code 0 stands for a disk that works; the two others make writing fail and must each give
    /// their own message.
    /// </summary>
    [Theory]
    [InlineData(0, "The game saves itself as you play")]
    [InlineData(28, "Nothing can be saved just now: the disk is full.")]
    [InlineData(13, "Nothing can be saved just now: the saves folder cannot be written to.")]
    public void A_new_game_promises_saves_only_if_the_saves_folder_takes_them(int error, string promise)
    {
        // Only operations that start with "write " fail, so reading and listing still work.
        PSaveIO.FileSystem = new FaultyDisk { ErrorCode = error, Fails = operation => error != 0 && operation.StartsWith("write ") };
        try
        {
            _game.Click(Title.NewGameButton);
            Assert.StartsWith(promise, _game.Find<PMainMenuController>().AutosavePromptWindow.Message.Text);
            // Finding out whether the folder can be written to must leave no file behind in it, in
            // the working case as well.
            Assert.Empty(Directory.GetFiles(PSaveIO.GetSavesDir()));
        }
        finally
        {
            // The file system is static, so without this the faulty disk would reach the tests
            // that run later.
            PSaveIO.FileSystem = new PDiskFileSystem();
        }
    }

    [Fact]
    public void A_family_that_cannot_be_continued_is_said_to_be_damaged_and_leaves_the_list()
    {
        // Signed out, no sound copy can come home in its place.
        App.Services.SignIn.SignOut();
        var data = Path.Combine(PSaveIO.GetProfileSaveDir(_game.ProfileID), "data");
        // The wildcard also takes in copies with a longer ending, so no good copy is left to fall
        // back on. The content is well formed but holds a turn of -7, so it is the value that has
        // to be refused.
        foreach (var copy in Directory.GetFiles(data, "turn_data.sav*"))
            File.WriteAllText(copy, TagJsonWriter.Write(new TagCompound("turn_data", new TagInt("turn", -7))));

        _game.Click(Title.ContinueButton);
        _game.WaitForFades();

        var notice = _game.Find<PMainMenuController>().DamagedNotice;
        // Compares the plain text, in which the name must still carry its tag.
        Assert.Equal("The save of <b>Ada is damaged, and no copy of it that loads is here. What was left of it is kept "
            + "in the Damaged profiles folder, and nothing has been written over it.", notice.Message.PlainText);
        _game.Click(notice.ConfirmButton);
        Assert.DoesNotContain(_game.Texts, text => text.Contains("cannot be continued"));
        // The damaged profile was the only one, so nothing is left to continue.
        Assert.False(Title.ContinueButton.Object.Active);
    }

    [Fact]
    public void A_profile_loads_once_it_is_selected()
    {
        var window = _game.Find<PProfileLoadWindow>();
        _game.Click(Title.LoadButton);
        // The window opens with nothing selected, and loading stays off until an item is chosen.
        Assert.False(window.LoadButton.Interactable);

        _game.Click(_game.Find<PProfileListItem>().SelectButton);
        _game.Click(window.LoadButton);

        Assert.Equal("<b>Ada", _game.Player.Name);
    }

    [Fact]
    public void Esc_closes_the_open_window_or_the_credits_and_otherwise_asks_about_quitting()
    {
        var menu = _game.Find<PMainMenuController>();
        // Each entry pairs a button with a text that proves its page is open, before Escape closes
        // it again.
        foreach (var (button, text) in new[] { (Title.CreditsButton, "Nunito"), (Title.AchievementsButton, "/63") })
        {
            _game.Click(button);
            Assert.Contains(_game.Texts, shown => shown.Contains(text));
            _game.Press(Key.Escape);
            Assert.Null(menu.ActiveWindow);
        }

        // The list of languages lies over the settings, and closes alone.
        var settings = _game.Find<PSettingsWindow>();
        _game.Click(Title.SettingsButton);
        _game.Click(settings.LanguageButton);
        _game.Press(Key.Escape);
        // The first Escape closes only the list of languages and leaves the settings as the active
        // window; the second closes those.
        Assert.Equal((settings, false), (menu.ActiveWindow, settings.LanguageWindow.IsVisible()));
        _game.Press(Key.Escape);
        Assert.Null(menu.ActiveWindow);

        // With nothing open, Escape brings up the question about quitting, and confirming it must
        // make the host want to quit.
        _game.Press(Key.Escape);
        _game.Host.Click(menu.QuitPrompt.ConfirmButton);
        _game.Host.RunUntil(() => _game.Host.WantsToQuit);
    }

    [Fact]
    public void The_keys_that_the_terminal_takes_reach_neither_the_menu_nor_the_game()
    {
        var (menu, terminal) = (_game.Find<PMainMenuController>(), _game.Find<PTerminalView>());
        _game.Press(Key.Backquote);
        _game.Press(Key.Escape);
        // Escape closed the terminal. Had it reached the menu too, the quit prompt would now be
        // the active window.
        Assert.Equal((false, null), (terminal.IsOpen, menu.ActiveWindow));

        _game.Click(Title.ContinueButton);
        _game.ClearScreen();
        var pause = _game.Find<PPauseMenuWindow>();
        _game.Press(Key.Backquote);
        // The character and the key are sent separately, as typing and key presses are separate
        // inputs. Neither may act on the game behind the terminal.
        _game.Host.Type("1");
        _game.Press(Key.D1);
        _game.Press(Key.Escape);
        Assert.Equal((false, false), (terminal.IsOpen, pause.IsVisible()));

        // The same key opens the pause menu once the terminal is closed, so the earlier check did
        // not pass merely because Escape does nothing here.
        _game.Press(Key.Escape);
        Assert.True(pause.IsVisible());
    }

    [Fact]
    public void The_credits_end_by_themselves_and_hand_over_behind_the_fade()
    {
        ETransitionState? handedOverAt = null;
        // Stores the state of the transition at the moment the credits hand over, as it may have
        // changed by the time the test looks.
        _game.Find<PCreditsWindow>().ShowWithCustomHideAction(() => handedOverAt = _game.Switcher.CurrentState);

        // Nothing is pressed, so the credits have to reach their end alone within 120 seconds of
        // game time.
        _game.Host.RunUntil(() => handedOverAt != null, seconds: 120f);

        Assert.Equal(ETransitionState.Visible, handedOverAt);
    }

    [Fact]
    public void The_slideshow_copes_with_a_single_postcard()
    {
        var display = _game.Find<PCreditPostcardDisplay>();
        display.Postcards.Add(Theme.Sprite("ui/star")!);

        display.StartSlideshow();
        _game.Host.Run(15f);

        // Single also demands that exactly one image is left after 15 seconds, so the postcard may
        // not be doubled by a change to itself.
        Assert.Same(display.Postcards[0], display.Object.GetAll<Image>().Single().Sprite);
    }

    [Fact]
    public void Settings_take_effect_at_once_and_a_volume_follows_its_track_the_wheel_and_the_arrows()
    {
        var (window, settings) = (_game.Find<PSettingsWindow>(), _game.Get<PSettingsManager>());
        // This size comes back in the last check, where leaving full screen has to keep it.
        _game.Host.Resize(1500, 1000);
        _game.Click(Title.SettingsButton);
        var track = window.MusicVolumeSlider.Object.WorldRect;

        _game.Host.Click(track.Center);
        Assert.Equal(0.5f, settings.MusicVolume, 0.01f);
        // The drag stops one unit short of the right end to stay on the track, which still gives 1
        // within the tolerance.
        _game.Host.Drag(track.Center, track.Center with { X = track.Max.X - 1f });
        Assert.Equal(1f, settings.MusicVolume, 0.01f);
        // The pointer only moves here, so the volume stays at 1. Two steps of the wheel down and
        // one press of Left together take off 0.15, giving 0.85.
        _game.Host.MoveTo(track.Center);
        _game.Host.Wheel(-2f);
        _game.Press(Key.Left);
        Assert.Equal(0.85f, settings.MusicVolume, 0.01f);
        _game.Click(window.FramerateDropdown);
        _game.Press(Key.Escape);
        // Escape closes the open dropdown and leaves the settings window around it.
        Assert.Equal((false, true), (window.FramerateDropdown.IsOpen, window.IsVisible()));
        _game.Click(window.TutorialToggle);
        _game.Click(window.FullscreenToggle);

        // Read from the stored preferences, so the volume is known to be kept and not merely
        // applied.
        Assert.Equal(0.85f, Preferences.GetFloat(PSettingsManager.MusicVolumeKey), 0.01f);
        Assert.False(settings.TutorialActive);
        Assert.Equal((false, new Resolution(1500, 1000)), (App.Host.Window.IsFullScreen, App.Host.Window.Resolution));
    }

    /// <summary>
    /// Looks up the list at each call, because an earlier deletion changes which profile is first.
    /// </summary>
    private void DeleteTopProfile(bool confirm)
    {
        var prompt = _game.Find<PProfileDeletionWindow>();
        _game.Click(App.Scenes.FindAll<PProfileListItem>()[0].DeleteButton);
        _game.Click(confirm ? prompt.ConfirmButton : prompt.CancelButton);
    }
}
