/*
 * Builds the console window and drives it from the keyboard. Claim collects key presses in _taken,
 * and TerminalUpdate, called by PTerminal once a frame before queued lines run, acts on them and
 * empties the set. Every opening or closing goes through SetOpen, which keeps the visibility,
 * focus and hotkey blocker in step. Submitted text goes to PTerminal's queue, and its output
 * returns through Print.
 */
namespace Marrowfield.Foundation.Terminal;

/// <summary>The terminal's window, which the back quote key drops over the top of the screen.</summary>
public sealed partial class PTerminalView : SceneComponent, PITerminalUI
{
    private readonly CanvasGroup _terminalGroup = new();
    private readonly ScrollView _viewport;
    private readonly Label _output;
    private readonly InputField _input;

    public PTerminalView()
    {
        _output = new Label("", Theme.ConsoleStyle) { Overflow = TextOverflow.Spill };
        _viewport = new ScrollView(_output.And(new Button(CopyClickedLink)));
        _input = new InputField(Theme.ConsoleStyle, Palette.Sun, new Edges(Space.Medium, Space.Small));
        _input.Submitted += _ => EnqueueCurrentInput();

        Object.With(_terminalGroup).Spanning(new Vector2(0f, 0.35f), Anchor.TopRight).Add(
            new Box(Palette.Console) { BlocksPointer = true }.Fill(),
            Theme.Column(
                Theme.WithScrollBar(_viewport).Growing(),
                Theme.Row(
                    new Layers(new Box(Palette.Dusk, Theme.SmallCornerRadius).Fill(), _input).Growing(),
                    Theme.GlyphButton("right", EnqueueCurrentInput)))
                .Fill(new Edges(Space.Large, Space.Medium)));
    }

    /// <summary>
    /// Keys claimed since the last TerminalUpdate. Being a set, it counts repeated presses of a key
    /// within a frame as one.
    /// </summary>
    private readonly HashSet<Key> _taken = [];

    public bool IsOpen { get; private set; }

    /// <summary>
    /// A newly attached window redraws its history at the next late update if it is open.
    /// </summary>
    public void Init() => _outputIsStale = true;

    public void RequestOpen() => SetOpen(true);

    public void RequestClose() => SetOpen(false);

    public void ToggleOpen() => SetOpen(!IsOpen);

    public void SetOpen(bool open)
    {
        // A request to open is turned into a close when the terminal is not allowed, so the code
        // below handles both alike.
        IsOpen = open && PTerminal.AllowTerminalUI;
        _terminalGroup.Alpha = IsOpen ? 1f : 0f;
        _terminalGroup.Interactable = _terminalGroup.BlocksPointer = _output.Object.Active = IsOpen;
        // Stops the PDebugInput hotkeys from reacting to what is typed.
        PDebugInput.SetBlock(PDebugInput.EInputBlocker.Terminal, IsOpen);
        if (!IsOpen)
        {
            _input.Unfocus();
            return;
        }

        FocusInput();
        // Lines printed while the window was closed were only stored, so they are laid out now.
        DisplayMessages();
    }

    public void TerminalUpdate()
    {
        if (_taken.Remove(Key.Backquote))
        {
            ToggleOpen();
            // Toggling discards a half-typed line.
            _input.Text = "";
        }

        // Also closes an open window when AllowTerminalUI is switched off during play.
        if (IsOpen && (_taken.Contains(Key.Escape) || !PTerminal.AllowTerminalUI))
            RequestClose();

        bool up = _taken.Contains(Key.Up), down = _taken.Contains(Key.Down);
        // The arrows are read first, then the set is emptied even if the window is closed, so that
        // no old press acts on a later frame.
        _taken.Clear();
        if (!IsOpen)
            return;

        // Repeated each frame, so the field regains the focus after a click elsewhere.
        FocusInput();
        if (up)
            _input.Text = PTerminal.HistoryUp(_input.Text);
        else if (down)
            _input.Text = PTerminal.HistoryDown();
    }

    /// <summary>
    /// Shared by the submit event and the button. The field is cleared and focused again even for a
    /// blank line, which is not queued.
    /// </summary>
    public void EnqueueCurrentInput()
    {
        var line = _input.Text;
        _input.Text = "";
        FocusInput();
        if (!string.IsNullOrWhiteSpace(line))
            PTerminal.EnqueueInput(line);
    }

    /// <summary>
    /// Brings the group, the output and the blocker into the closed state from the start.
    /// </summary>
    protected override void OnCreated() => SetOpen(false);

    protected override void OnStart()
    {
        // PTerminal.Initialize may have run before this window subscribed, so it offers itself at
        // once as well as after each later reset.
        OfferToTerminal();
        PTerminal.EventInitialized += OfferToTerminal;
        Keyboard.Claimant = Claim;
    }

    protected override void OnDestroyed()
    {
        PTerminal.EventInitialized -= OfferToTerminal;
        // Delegates compare by target and method, so a claimant set by someone else is left alone.
        if (Keyboard.Claimant == Claim)
            Keyboard.Claimant = null;
        // A window destroyed while open would otherwise leave the debug hotkeys blocked.
        PDebugInput.SetBlock(PDebugInput.EInputBlocker.Terminal, false);
        if (PTerminal.ActiveUI == this)
            PTerminal.SetActiveUI(null);
    }

    /// <summary>
    /// Initialize sets ActiveUI to null before raising its event, and this puts the window back.
    /// </summary>
    private void OfferToTerminal() => PTerminal.SetActiveUI(this);

    /// <summary>
    /// The key that opens the terminal, and while it is open every key but the function keys, are the terminal's
    /// alone: the Esc that closes it opens no menu, and what is typed into it moves nothing in the game.
    /// </summary>
    private bool Claim(Key key)
    {
        // While closed, the window claims the back quote alone; when it is not the active one, it
        // claims nothing, as its TerminalUpdate would not be called to empty the set.
        if (!PTerminal.AllowTerminalUI || PTerminal.ActiveUI != this || (!IsOpen && key != Key.Backquote))
            return false;
        if (key is >= Key.F1 and <= Key.F12)
            return false;

        _taken.Add(key);
        return true;
    }

    private void FocusInput()
    {
        // On a phone, the focus would bring up a keyboard over the output.
        if (!PDeveloperTools.IsOnPhone)
            _input.Focus();
    }
}
