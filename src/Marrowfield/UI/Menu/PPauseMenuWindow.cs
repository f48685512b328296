using Marrowfield.UI.Settings;

namespace Marrowfield.UI.Menu;

/// <summary>The way out of a game: to the settings, the main menu or the desktop.</summary>
public sealed class PPauseMenuWindow : PUIWindow
{
    /// <summary>Over the dialogue and exam scenes, and over the tutorial.</summary>
    private const int SortOrder = 500;

    [Inject] private readonly PGameManager _gameManager = null!;

    private bool _exitingScene;

    public PPauseMenuWindow()
    {
        IsClosableWithEsc = true;
        this.Sorted(SortOrder).Holding(
            Theme.Dialog(600f,
                Theme.Heading("PauseMenu/Title").Centered(),
                ResumeButton = Theme.Primary("PauseMenu/Resume", Hide),
                SettingsButton = Theme.Secondary("MainMenu/Settings", ShowSettings),
                MenuButton = Theme.Secondary("PauseMenu/MainMenu", ReturnToMenu),
                QuitButton = Theme.Secondary("MainMenu/Quit", ExitGame),
                Theme.Caption("PauseMenu/Saved").Centered()),
            SettingsWindow);
        EventWindowShown += () => EventMenuOpened?.Invoke();
        EventWindowHidden += () => EventMenuClosed?.Invoke();
    }

    public event Action? EventMenuOpened;
    public event Action? EventMenuClosed;

    public PSettingsWindow SettingsWindow { get; } = new();
    public Button ResumeButton { get; }
    public Button SettingsButton { get; }
    public Button MenuButton { get; }
    public Button QuitButton { get; }

    public override void Show()
    {
        SettingsWindow.GetFader().FadeOutInstantly();
        base.Show();
    }

    public void ShowSettings()
    {
        if (!_exitingScene)
            SettingsWindow.Show();
    }

    public void ReturnToMenu() => Exit(_gameManager.ReturnToMenu);

    public void ExitGame() => Exit(_gameManager.QuitGame);

    protected override void OnCreated() => UIController?.PauseMenu = this;

    private void Exit(Action leave)
    {
        if (_exitingScene)
            return;

        _exitingScene = true;
        leave();
    }
}
