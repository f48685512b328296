namespace Marrowfield.UI.Windows;

/// <summary>A scene's interface root: it lets popups show one at a time, and opens the pause menu on Esc.</summary>
public sealed partial class PUIController : SceneComponent
{
    private readonly Queue<(PUIWindow Popup, Action? Prepare)> _popups = new();
    private PUIWindow? _currentPopup;

    /// <summary>The last queued popup was hidden.</summary>
    public event Action? EventStoppedShowingPopups;

    public event Action? EventSidebarToggled;

    public bool IsMobileLayout { get; init; }
    public PUIWindow? PauseMenu { get; set; }
    public bool IsShowingPopup => _currentPopup != null;

    /// <summary>What Esc would close now. While there is one, Esc does not open the pause menu.</summary>
    public SceneObject? OpenEscClosableWindow { get; set; }

    /// <param name="prepare">
    /// Fills the popup just before its turn, so that one offered twice shows twice, each time with its own content.
    /// </param>
    public void ShowOrEnqueuePopup(PUIWindow popup, Action? prepare = null)
    {
        _popups.Enqueue((popup, prepare));
        if (_currentPopup == null)
            ShowNextPopup();
    }

    /// <summary>Clears the registration, unless another surface has taken it since.</summary>
    public void ReleaseEscClosableWindow(SceneObject surface)
    {
        if (OpenEscClosableWindow == surface)
            OpenEscClosableWindow = null;
    }

    public void TriggerSidebarToggled() => EventSidebarToggled?.Invoke();

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape) && !OpenEscClosableWindow.IsAlive())
            PauseMenu?.Show();
    }

    private void ShowNextPopup()
    {
        _currentPopup?.EventWindowHidden -= ShowNextPopup;
        if (!_popups.TryDequeue(out var next))
        {
            _currentPopup = null;
            EventStoppedShowingPopups?.Invoke();
            return;
        }

        _currentPopup = next.Popup;
        next.Popup.EventWindowHidden += ShowNextPopup;
        next.Prepare?.Invoke();
        next.Popup.Show();
    }
}
