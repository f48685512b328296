/*
 * Connects the title page's actions to windows, saves and scenes. Windows open through ShowWindow,
 * which keeps ActiveWindow, and OnWindowHidden clears it when a window closes by itself. Starting,
 * loading and quitting go through Leave, which turns _isActive off so that no further window or
 * departure is accepted. RefreshContinueButton picks the newest save, at the start and again
 * whenever the cloud saves or the load window report a change.
 */
using Marrowfield.Services.Cloud;
using Marrowfield.Services.GameServices;
using Marrowfield.UI.Menu.Profiles;
using Marrowfield.UI.Settings;

namespace Marrowfield.UI.Menu;

/// <summary>What the main menu's buttons do. It keeps one window open at a time.</summary>
public sealed class PMainMenuController : SceneComponent
{
    private const float QuitDelay = 1f;

    [Inject] private readonly PGameServicesManager _gameServicesManager = null!;
    [Inject] private readonly PCloudSaveManager _cloudSaveManager = null!;
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PProjectDefaults _projectDefaults = null!;
    [Inject] private readonly TitlePage _title = null!;
    [Inject] private readonly PProfileLoadWindow _loadWindow = null!;
    [Inject] private readonly PSettingsWindow _settingsWindow = null!;
    [Inject] private readonly PCreditsWindow _creditsWindow = null!;
    [Inject] private readonly PAchievementsWindow _achievementsWindow = null!;
    [Inject(Optional = true)] private readonly PDamagedFamily? _damagedFamily = null;

    /// <summary>
    /// The save that Continue would load, or null when there is none. RefreshContinueButton alone
    /// sets it.
    /// </summary>
    private PSaveIO.PSaveMetadata? _mostRecentMeta;

    /// <summary>False once the menu is being left, and while the credits roll.</summary>
    private bool _isActive = true;

    public PMainMenuController()
    {
        AutosavePromptWindow = new PPromptWindow(
            "MainMenu/AutosaveTitle", "MainMenu/AutosaveMessage", "MainMenu/Begin", StartNewGame, HideActiveWindow);
        QuitPrompt = new PPromptWindow(
            "MainMenu/QuitTitle", "MainMenu/QuitMessage", "MainMenu/Quit", ExitGame, HideActiveWindow);
        // The message has no term here because ShowDamagedNotice writes its text before showing
        // it.
        DamagedNotice = new PPromptWindow(
            "MainMenu/DamagedTitle", null, "MainMenu/DamagedConfirm", HideActiveWindow, HideActiveWindow);
        // There is nothing to choose, so only the confirming button is left.
        DamagedNotice.CancelButton.Object.Active = false;
    }

    public PPromptWindow AutosavePromptWindow { get; }
    public PPromptWindow QuitPrompt { get; }

    /// <summary>Says that the family that the player chose cannot be continued, and where what is left of it went.</summary>
    public PPromptWindow DamagedNotice { get; }
    public PUIWindow? ActiveWindow { get; private set; }

    public void ContinueGame()
    {
        if (_mostRecentMeta is { } metadata)
            LoadGame(metadata);
    }

    public void LoadGame(PSaveIO.PSaveMetadata metadata) =>
        Leave(awaited: true, () => PGameManager.LoadProfileStatic(
            metadata, _projectDefaults.GameScene, _sceneSwitcher, ESaveSnapshotType.Undefined));

    public void StartNewGame() => Leave(awaited: false, () => _sceneSwitcher.LoadScene(_projectDefaults.IntroScene));

    /// <summary>
    /// DoExit is handed to the transition, so the game quits behind the cover and not at the press.
    /// </summary>
    public void ExitGame() =>
        Leave(awaited: true, () => _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, DoExit, QuitDelay));

    public void OpenLoadMenu() => ShowWindow(_loadWindow);

    public void OpenOptionsMenu() => ShowWindow(_settingsWindow);

    public void ShowQuitPrompt() => ShowWindow(QuitPrompt);

    /// <summary>It must not promise that the game saves itself when the saves folder takes nothing.</summary>
    public void ShowAutosavePrompt()
    {
        // Probed on each opening, since the state of the disk can change while the menu is up.
        // Trouble other than a full disk gets the general message.
        AutosavePromptWindow.Message.Term = PSaveIO.ProbeSavesDir() switch
        {
            ESaveTrouble.None => "MainMenu/AutosaveMessage",
            ESaveTrouble.DiskFull => "MainMenu/AutosaveDiskFull",
            _ => "MainMenu/AutosaveCannotWrite",
        };
        ShowWindow(AutosavePromptWindow);
    }

    public void ShowCredits()
    {
        if (!_isActive)
            return;

        // Has to come before the flag is cleared, since ShowWindow does nothing while the menu is
        // inactive. OnWindowHidden sets the flag again.
        ShowWindow(_creditsWindow);
        _isActive = false;
    }

    /// <summary>
    /// Null closes the active window and opens none. Asking for the window that is already active
    /// changes nothing.
    /// </summary>
    public void ShowWindow(PUIWindow? window)
    {
        if (!_isActive || window == ActiveWindow)
            return;

        HideActiveWindow();
        window?.Show();
        ActiveWindow = window;
    }

    public void HideActiveWindow()
    {
        // Clears ActiveWindow without waiting for a fade, so a hidden event that arrives
        // afterwards no longer matches in OnWindowHidden.
        ActiveWindow?.Hide();
        ActiveWindow = null;
    }

    /// <summary>
    /// Undoes one layer per press, innermost first: an open list, then the language window over the
    /// settings, then the active window, and with nothing open it asks about quitting. The credits
    /// need their own branch, because HideActiveWindow would clear ActiveWindow early and
    /// OnWindowHidden would then not reactivate the menu.
    /// </summary>
    public void PerformBackButton()
    {
        if (ActiveWindow?.TryCloseOpenList() == true)
            return;

        // The credits close behind a fade, and stay the active window until they have.
        if (ActiveWindow == _creditsWindow)
            _creditsWindow.Hide();
        else if (ActiveWindow == _settingsWindow && _settingsWindow.LanguageWindow.IsVisibleOrFadingIn())
            _settingsWindow.LanguageWindow.Hide();
        else if (ActiveWindow != null)
            HideActiveWindow();
        else
            ShowQuitPrompt();
    }

    public void RefreshContinueButton()
    {
        var profiles = PSaveIO.GetAllProfileMetadatas();
        // The latest SaveTime wins: of saves from 10:00 and 12:00 on one day, Continue takes the
        // second.
        _mostRecentMeta = profiles.Count == 0 ? null : profiles.MaxBy(profile => profile.SaveTime);
        _title.OfferContinue(_mostRecentMeta != null);
        // Starts on the data folder of the likeliest choice while the player is still in the menu.
        if (_mostRecentMeta is { ProfileID: var profileID })
            PSaveIO.ReadAhead(Path.Combine(PSaveIO.GetProfileSaveDir(profileID), PSaveIO.DataFolderName));
    }

    protected override void OnStart()
    {
        RefreshContinueButton();
        _gameServicesManager.EventLoginStateChanged += OnLoginStateChanged;
        // The login may have finished before this menu subscribed, in which case no event would
        // come to start the refresh.
        if (_gameServicesManager.GameServicesInitialized && _cloudSaveManager.IsSaveLoadingDone)
            _cloudSaveManager.Refresh();

        _cloudSaveManager.EventSavesLoaded += OnSavesLoaded;
        _gameServicesManager.Achievements.ViewRequested += ShowAchievements;
        _loadWindow.EventRefreshed += RefreshContinueButton;
        PUIWindow[] windows =
        [
            AutosavePromptWindow, QuitPrompt, DamagedNotice, _loadWindow, _settingsWindow, _creditsWindow,
            _achievementsWindow,
        ];
        // Each pass has its own loop variable, so every handler keeps the window that it was made
        // for.
        foreach (var window in windows)
            window.EventWindowHidden += () => OnWindowHidden(window);
        // Comes last, so that the notice's hidden handler is in place before it opens.
        if (_damagedFamily is not null)
            ShowDamagedNotice(_damagedFamily);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            PerformBackButton();
    }

    protected override void OnDestroyed()
    {
        // Without this, these services would go on calling into a destroyed menu.
        _gameServicesManager.EventLoginStateChanged -= OnLoginStateChanged;
        _gameServicesManager.Achievements.ViewRequested -= ShowAchievements;
        _cloudSaveManager.EventSavesLoaded -= OnSavesLoaded;
    }

    private static void DoExit()
    {
        Log.Info("[PMainMenuController.DoExit] Quitting game...");
        App.Quit();
    }

    /// <param name="awaited">
    /// Whether the player only waits for what comes next, as for a saved game; a new game's story instead begins with
    /// garbage collected behind the cover, since the loading of the intro and the new child fills the heap, and the
    /// runtime's own full collection would come as the cover lifts.
    /// </param>
    private void Leave(bool awaited, Action depart)
    {
        // Only the first departure counts, so a double press on Continue does not load twice.
        if (!_isActive)
            return;

        // Set before departing, so that no window can open and no second departure begin while the
        // scene changes.
        _isActive = false;
        if (awaited)
            _sceneSwitcher.Await();
        depart();
    }

    private void ShowDamagedNotice(PDamagedFamily family)
    {
        // Without readable metadata the name stays empty, which selects the message that names no
        // family.
        var name = family.Metadata is { } metadata ? PProfileListItem.NameOf(metadata) : "";
        // Set before the message is fetched, so that the text can take up the name.
        Localizer.SetVariable("profile_name", name);
        DamagedNotice.Message.Text = Localizer.Get(name == "" ? "MainMenu/DamagedMessage" : "MainMenu/DamagedNamedMessage");
        ShowWindow(DamagedNotice);
    }

    private void ShowAchievements() => ShowWindow(_achievementsWindow);

    /// <summary>
    /// The outcome does not matter here: the button is worked out again from the profiles on disk.
    /// </summary>
    private void OnSavesLoaded(bool succeeded) => RefreshContinueButton();

    private void OnLoginStateChanged(PGameServicesManager.LoginState state)
    {
        // Refreshes only when the saves are not still loading, the same condition as in OnStart.
        if (state == PGameServicesManager.LoginState.Success && _cloudSaveManager.IsSaveLoadingDone)
            _cloudSaveManager.Refresh();
    }

    private void OnWindowHidden(PUIWindow window)
    {
        // A window that has already been replaced may report late, and must not clear its
        // successor.
        if (window != ActiveWindow)
            return;

        ActiveWindow = null;
        // Or-ing can only switch the menu back on, and only for the credits. Any other window that
        // closes during a departure leaves the menu inactive.
        _isActive |= window == _creditsWindow;
    }
}
