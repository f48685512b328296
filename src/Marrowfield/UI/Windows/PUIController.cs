using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.UI.Windows;

/// <summary>A scene's interface root: it lets popups show one at a time, and opens the pause menu on Esc.</summary>
public sealed partial class PUIController : SceneComponent
{
    private readonly Queue<(PUIWindow Popup, Action? Prepare)> _popups = new();
    private PUIWindow? _currentPopup;

    [Inject(Optional = true)] private readonly PDialogueRunner? _dialogueRunner = null;

    /// <summary>The last queued popup was hidden.</summary>
    public event Action? EventStoppedShowingPopups;

    public event Action? EventSidebarToggled;

    public bool IsMobileLayout { get; init; }
    public PUIWindow? PauseMenu { get; set; }
    public bool IsShowingPopup => _currentPopup != null;

    // The surfaces that Esc can close, in the order in which they opened: the last that is still shown is on top.
    private readonly List<SceneObject> _escClosable = [];
    private SceneObject? _closedByEsc;

    /// <summary>
    /// What Esc would close now: the surface opened last of those still shown. While there is one, Esc does not open
    /// the pause menu. Setting a surface puts it on top.
    /// </summary>
    public SceneObject? OpenEscClosableWindow
    {
        get => _escClosable.FindLast(surface => IsShown(surface) && !IsUnderDialogue(surface));
        set
        {
            _escClosable.RemoveAll(surface => surface == value || !surface.IsAlive());
            if (value is not null)
                _escClosable.Add(value);
        }
    }

    /// <param name="prepare">
    /// Fills the popup just before its turn, so that one offered twice shows twice, each time with its own content.
    /// </param>
    public void ShowOrEnqueuePopup(PUIWindow popup, Action? prepare = null)
    {
        _popups.Enqueue((popup, prepare));
        if (_currentPopup == null)
            ShowNextPopup();
    }

    /// <summary>
    /// Whether a conversation is told over the surface, which then waits unseen beneath it, and leaves the keys to the
    /// conversation: a popup that was up as it began is read once it is over, not answered by a key meant for a line.
    /// What is lifted over everything, such as the pause menu, is not beneath it.
    /// </summary>
    public bool IsUnderDialogue(SceneObject surface) =>
        _dialogueRunner?.DialogueActive == true && surface.Scene == Object.Scene && !IsLifted(surface);

    /// <summary>Takes the surface off the list, and so hands Esc to the one beneath.</summary>
    public void ReleaseEscClosableWindow(SceneObject surface) => _escClosable.Remove(surface);

    /// <summary>Whether this frame's Esc closes the surface: only the one that was on top as it was pressed does.</summary>
    public bool IsClosedByEsc(SceneObject surface) => _closedByEsc == surface;

    public void TriggerSidebarToggled() => EventSidebarToggled?.Invoke();

    protected override void OnUpdate()
    {
        _closedByEsc = Keyboard.WasPressed(Key.Escape) ? OpenEscClosableWindow : null;
        if (Keyboard.WasPressed(Key.Escape) && _closedByEsc is null)
            PauseMenu?.Show();
    }

    /// <summary>Whether nothing that holds the surface has faded it out, as a menu takes its own pages with it.</summary>
    private static bool IsShown(SceneObject surface) =>
        surface.IsAlive() && surface.IsActiveInHierarchy && IsShownAbove(surface.Parent);

    private static bool IsLifted(SceneObject? node) => node is not null && (node.SortOrder > 0 || IsLifted(node.Parent));

    private static bool IsShownAbove(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Alpha: <= 0f } && IsShownAbove(node.Parent));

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
