/*
 * Puts a resume, settings, menu and quit choice over the running game, with the settings window
 * held in the same window. Both ways out pass through Exit, which lets only the first one through.
 * Each update compares the save manager's trouble with the last one seen and rewrites the caption
 * under the buttons when it has changed.
 */
using Marrowfield.UI.Settings;

namespace Marrowfield.UI.Menu;

/// <summary>The way out of a game: to the settings, the main menu or the desktop.</summary>
public sealed class PPauseMenuWindow : PUIWindow
{
    /// <summary>Over the dialogue and exam scenes, and over the tutorial.</summary>
    private const int SortOrder = 500;

    [Inject] private readonly PGameManager _gameManager = null!;
    [Inject(Optional = true)] private readonly PSaveManager? _saveManager = null;

    private readonly Label _saving = Theme.Caption("PauseMenu/Saved").Centered();
    private ESaveTrouble _trouble;

    /// <summary>
    /// Set by the first exit and not cleared again here; from then on further exits and the
    /// settings button do nothing.
    /// </summary>
    private bool _exitingScene;

    public PPauseMenuWindow()
    {
        IsClosableWithEsc = true;
        StaysInTheMiddle = true;
        this.Sorted(SortOrder).Holding(
            Theme.Dialog(600f,
                Theme.Heading("PauseMenu/Title").Centered(),
                ResumeButton = Theme.Primary("PauseMenu/Resume", Hide),
                SettingsButton = Theme.Secondary("MainMenu/Settings", ShowSettings),
                MenuButton = Theme.Secondary("PauseMenu/MainMenu", ReturnToMenu),
                QuitButton = Theme.Secondary("MainMenu/Quit", ExitGame),
                _saving),
            SettingsWindow);
        EventWindowShown += () => EventMenuOpened?.Invoke();
        EventWindowHidden += () => EventMenuClosed?.Invoke();
    }

    public event Action? EventMenuOpened;
    public event Action? EventMenuClosed;

    public PSettingsWindow SettingsWindow { get; } = new() { IsClosableWithEsc = true };
    public Button ResumeButton { get; }
    public Button SettingsButton { get; }
    public Button MenuButton { get; }
    public Button QuitButton { get; }

    public override void Show()
    {
        // Settings left open when the menu was last hidden would otherwise still be up when it
        // returns.
        SettingsWindow.GetFader().FadeOutInstantly();
        base.Show();
    }

    public void ShowSettings()
    {
        if (!_exitingScene)
            SettingsWindow.Show();
    }

    /// <summary>
    /// The game manager is read at the click, not in the constructor, where the injected field is
    /// still null.
    /// </summary>
    public void ReturnToMenu() => Exit(_gameManager.ReturnToMenu);

    public void ExitGame() => Exit(_gameManager.QuitGame);

    protected override void OnCreated() => UIController?.PauseMenu = this;

    // It must never say that the game saves while it does not.
    protected override void OnUpdate()
    {
        // Without a save manager the trouble counts as None.
        var trouble = _saveManager?.SaveTrouble ?? ESaveTrouble.None;
        if (trouble == _trouble)
            return;

        _trouble = trouble;
        _saving.Term = trouble switch
        {
            ESaveTrouble.DiskFull => "PauseMenu/NotSavedDiskFull",
            ESaveTrouble.CannotWrite => "PauseMenu/NotSavedCannotWrite",
            _ => "PauseMenu/Saved",
        };
        _saving.Color = trouble == ESaveTrouble.None ? Palette.SoftInk : Palette.Bad;
    }

    private void Exit(Action leave)
    {
        if (_exitingScene)
            return;

        // Set before leaving, so that a second call made while leave() runs is turned away too.
        _exitingScene = true;
        leave();
    }
}
