/*
 * Builds the brainmap's screen and runs its opening and closing. OpenBrainmap and CloseBrainmap
 * both go through SetBrainmapOpened, which starts the fade, raises the event and plays the sounds;
 * they also fade the scene's panels and claim or release the escape key. OnLateUpdate handles that
 * key while the map is open. Open or closed, it also gathers the cells' state changes, noted in
 * _cellsChanged, into a single EventCellsChanged.
 */
using Marrowfield.Minigames.Brainmap.View;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Minigames.Brainmap;

// The screen, and its opening and closing. Closed, it is only hidden: a shockwave or the wheel runs on to its end.
public sealed partial class PBrainmapController
{
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;
    [Inject] private readonly PUIController _uiController = null!;

    private readonly PCanvasGroupFader _fader;
    private readonly BrainmapBoard _board;
    private bool _cellsChanged;

    public PBrainmapController(BrainmapLayout layout)
    {
        // The cells come first, because the board is built from them.
        AllAvailableBrainCells = layout.CreateCells();
        _fader = new PCanvasGroupFader(this.Fill()).Holding(
            BrainmapBoard.Sky(),
            new SceneObject("Stage").Fill(HudLayout.Stage).Holding(
                _board = new BrainmapBoard(AllAvailableBrainCells, layout.Step),
                Popups = new PBrainmapPurchasePopupManager().Sorted(TutorialOrder.Hints)),
            BackButton = Theme.Secondary("Brainmap/Back", CloseBrainmap)
                .At(Anchor.BottomLeft, HudLayout.Gap, HudLayout.Gap).Tagged("tutorial_brainmap_back"),
            WheelController = new PBrainmapWheelController());

        // Only sets a flag: one activation can unlock several neighbours at once, and listeners
        // should hear of it once.
        foreach (var cell in AllAvailableBrainCells)
            cell.EventStateChanged += () => _cellsChanged = true;
    }

    public event Action? EventBrainmapOpened;

    public event Action? EventBrainmapClosed;

    public Button BackButton { get; }

    public PBrainmapWheelController WheelController { get; }

    public PBrainmapPurchasePopupManager Popups { get; }

    /// <summary>The scene's panels that make way while the brainmap is open.</summary>
    public List<PCanvasGroupFader> SceneFadersToToggle { get; init; } = [];

    public bool IsBrainmapOpened { get; private set; }

    /// <summary>Open, with every cell at rest in its place and nothing still playing out.</summary>
    public bool IsSettled =>
        _fader.CurrentState == PCanvasGroupFader.State.Visible && _board.Displayer.Alpha >= 1f
        && !WheelController.IsShown && !_activeBrainCells.Any(cell => cell.DelayedStateChangeInProgress);

    /// <summary>
    /// Holds back the escape key. CloseBrainmap itself doesn't ask, so a call from elsewhere closes
    /// the map regardless.
    /// </summary>
    private bool TutorialAllowsLeaving =>
        _tutorialManager.IsBrainmapBackButtonEnabled && !_tutorialManager.IsHighlighting;

    public void OpenBrainmap()
    {
        // A repeated call stops inside SetBrainmapOpened, but the two steps below run again.
        SetBrainmapOpened(true);
        SceneFadersToToggle.ForEach(fader => fader.FadeOut());
        _uiController.OpenEscClosableWindow = Object;
    }

    public void CloseBrainmap()
    {
        SetBrainmapOpened(false);
        SceneFadersToToggle.ForEach(fader => fader.FadeIn());
        _uiController.ReleaseEscClosableWindow(Object);
    }

    protected override void OnLateUpdate()
    {
        if (IsBrainmapOpened)
            HandleEscape();
        if (!_cellsChanged)
            return;

        // Cleared before the event, so a change made by a listener is reported in the next frame
        // and not lost.
        _cellsChanged = false;
        EventCellsChanged?.Invoke();
    }

    private void HandleEscape()
    {
        // A window over the map has the key to itself, and hands it back when it closes.
        _uiController.OpenEscClosableWindow ??= Object;
        if (_uiController.IsClosedByEsc(Object) && TutorialAllowsLeaving)
            CloseBrainmap();
    }

    private void SetBrainmapOpened(bool open)
    {
        // Keeps events and sounds from being repeated when the map is already in the wanted state.
        if (open == IsBrainmapOpened)
            return;

        // Set before the events, so that listeners read the new state.
        IsBrainmapOpened = open;
        _fader.SetFade(open);
        if (open)
        {
            EventBrainmapOpened?.Invoke();
            _board.Displayer.Retrigger();
            _sfxManager.PlayTransitionSound();
            _sfxManager.PlayBrainmapEnterSound();
            return;
        }

        EventBrainmapClosed?.Invoke();
        // While the scene switcher is fading, the map closes without its own sounds.
        if (_sceneSwitcher.FadeVisibleOrStarting)
            return;

        _sfxManager.PlayTransitionSound();
        _sfxManager.PlayBrainmapExitSound();
    }

    private void OnBackButtonToggled(bool enabled) => BackButton.Object.Active = enabled;
}
