/*
 * Presents one dialogue node at a time and turns presses and keys into progress through it. Show
 * puts a node's line in the bubble and starts typing it, each update reveals more, and once the
 * state is WaitingForPrompt, Proceed either offers the node's choices or hands control back to the
 * dialogue view. StartNewDialogue must run before Show, which reads the texts object made there.
 * Pointer and keyboard input are both gated by _activeBubble and IsInterrupted, and both act
 * according to State.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Narrative.View;

/// <summary>What the player reads and answers: the line, the choices and the skip button.</summary>
public sealed partial class PUIDialogueController : SceneComponent, IPressHandler
{
    [Inject] private readonly PDialogueDefaults _defaults = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject(Optional = true)] private readonly PStoryManager? _storyManager = null;
    [Inject(Optional = true)] private readonly PUIController? _uiController = null;

    private readonly PDialogueView _dialogueView;
    private DialogueTexts _texts = null!;
    private KXDialogueModelNode _currentNode = null!;
    /// <summary>
    /// True from Show until Hide, or until Proceed leaves a node without choices. While it is
    /// false, presses and updates do nothing, so a finished node cannot be passed twice.
    /// </summary>
    private bool _activeBubble;
    /// <summary>
    /// The frame in which Show last ran. OnUpdate sits that frame out, so the key press that
    /// brought a line on is not also taken as the answer to it.
    /// </summary>
    private long _shownFrame;

    public PUIDialogueController(PDialogueView dialogueView)
    {
        _dialogueView = dialogueView;

        // It fills the screen, so that a press anywhere reads on.
        this.Fill().Holding(
            Bubble,
            _choiceList = ChoiceList(),
            SkipButton = SkipPill(),
            SkipPrompt = new PUIWindow { IsClosableWithEsc = true }.Holding(Theme.Dialog(
                Theme.Heading("DialogueUI/SkipTitle").Centered(),
                Theme.Body("DialogueUI/SkipDetail").Centered(),
                Theme.ButtonRow(
                    Theme.Secondary("DialogueUI/KeepReading", () => SkipPrompt!.Hide()),
                    ConfirmSkipButton = Theme.Primary("DialogueUI/Skip", AcceptSkipPrompt)))));
    }

    public enum EState
    {
        Typing,
        Skipping,
        Pause,
        WaitingForChoice,
        WaitingForPrompt,
    }

    public SpeechBubble Bubble { get; } = new();

    /// <summary>
    /// Assign through this property even inside the class, since the setter keeps the bubble's
    /// prompt mark in step with the state.
    /// </summary>
    public EState State
    {
        get;
        private set
        {
            field = value;
            Bubble.ShowsPrompt = value == EState.WaitingForPrompt;
        }
    }

    /// <summary>The cover, the pause menu or the skip prompt has the player's attention.</summary>
    private bool IsInterrupted =>
        _sceneSwitcher.FadeVisibleOrStarting
        || SkipPrompt.IsVisibleOrFadingIn()
        || _uiController?.PauseMenu?.IsVisibleOrFadingIn() == true;

    public void StartNewDialogue()
    {
        _texts = new DialogueTexts(_characterDataTable, _storyManager);
        SkipButton.Interactable = true;
    }

    public void Hide()
    {
        _activeBubble = false;
        Object.Active = false;
    }

    /// <summary>
    /// A null slot gives narration with no name over it. Otherwise the line counts as spoken only
    /// if the node's CharacterId equals the id of the given character, and a mismatch shows it as
    /// an aside under the slot's name.
    /// </summary>
    public void Show(KXDialogueModelNode node, PDialogueCharacterController? slot, KXIDialogueCharacter? character)
    {
        (_currentNode, _shownFrame) = (node, Clock.Frame);
        string text = _texts.Line(node, character);
        if (slot is null)
            Bubble.Describe(text);
        else
            Bubble.Say(text, slot, DialogueTexts.GetCharacterName(node, slot), node.CharacterId == character?.GetId());

        _choiceList.Object.Active = false;
        StartTyping(character);
        _activeBubble = Bubble.Object.Active = Object.Active = true;
    }

    public void ShowNodeEnding() => State = EState.WaitingForPrompt;

    /// <summary>Hurries a line that is still being typed, and moves on from one that is complete.</summary>
    public void OnPointerDown()
    {
        if (!_activeBubble || IsInterrupted)
            return;

        // The remaining states ignore a press: Skipping is already under way, and WaitingForChoice
        // needs a particular choice rather than a press anywhere.
        if (State is EState.Typing or EState.Pause)
            SkipCurrentDialogueNode();
        else if (State == EState.WaitingForPrompt)
            Proceed();
    }

    /// <summary>
    /// Decides whether the button is there at all, while StartNewDialogue only makes it usable
    /// again.
    /// </summary>
    protected override void OnCreated() => SkipButton.Object.Active = _defaults.EnableSkipDialogue;

    protected override void OnUpdate()
    {
        // Hiding and showing again may bring a second update in one frame, with the same key still pressed.
        if (!_activeBubble || IsInterrupted || _shownFrame == Clock.Frame)
            return;

        // Read before Reveal, which may complete the line. If Space is pressed in the update that
        // takes the state from Typing to WaitingForPrompt, wasComplete is false and neither branch
        // below runs, so the player gets to see the whole line and needs a new press to move on.
        bool wasComplete = State == EState.WaitingForPrompt;
        Reveal(Clock.Delta);
        // Keys belong to whatever has the focus. The check stands after Reveal, so the text goes
        // on typing meanwhile.
        if (Keyboard.Focus is not null)
            return;

        bool confirms = Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Enter);
        if (State == EState.WaitingForChoice)
            ChooseByKeys(confirms);
        else if (confirms && wasComplete)
            Proceed();
        else if (confirms && State != EState.WaitingForPrompt)
            SkipCurrentDialogueNode();
    }

    private void Proceed()
    {
        if (_currentNode.HasChoices())
        {
            // The bubble stays active here, because OnUpdate must keep running to pass keys to
            // ChooseByKeys.
            OfferChoices();
            return;
        }

        // Cleared before the call, because the view may show the next node in the course of it,
        // and clearing afterwards would undo the flag that Show sets.
        _activeBubble = false;
        _dialogueView.Proceed();
    }
}
