/*
 * Runs the visible side of a dialogue and passes the player's moves on as events. StartNewDialogue
 * hands out the slots and must come before ShowNode, which applies a node's tags, places the
 * people, gives the line to the UI controller and asks the renderer for a picture. The UI answers
 * through ChoiceTaken and WaitForConditionChoice, and the view itself chooses no next node: that
 * is left to the listeners. While SkippingDialogue is set, ShowNode stops short of the line and
 * TrySkipDialogue moves on instead.
 */
using Marrowfield.Narrative.Dialogue;
using static Marrowfield.Narrative.View.PDialogueCharacterController;

namespace Marrowfield.Narrative.View;

/// <summary>Turns each node of a dialogue into what the player sees: a place, the people in it and a line.</summary>
public sealed partial class PDialogueView : SceneComponent, KXIDialogueView
{
    [Inject] private readonly PDialogueDefaults _defaults = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;

    private readonly PDialogueCharacterRenderer _characterRenderer;
    private readonly OrderedDictionary<KXIDialogueCharacter, PDialogueCharacterController> _dialogueCharacters = [];
    /// <summary>
    /// The last slot to take a position. An entry goes stale when its slot moves, so TakePosition
    /// also checks the slot's own Position.
    /// </summary>
    private readonly Dictionary<EPosition, PDialogueCharacterController> _lastAtPosition = [];
    private PDialogueCharacterController? _activeCharacterController;
    private KXIDialogueCharacter? _activeCharacter;

    public PDialogueView(PDialogueCharacterRenderer characterRenderer)
    {
        _characterRenderer = characterRenderer;
        this.Fill().Holding(UiDialogueController = new PUIDialogueController(this));
    }

    public event Action? EventDialogueStarted;
    public event Action? EventDialogueProceed;
    public event Action<int>? EventDialogueChoiceTaken;
    public event Action? EventWaitForConditionChoice;
    public event Action? EventDialogueEnded;

    public PUIDialogueController UiDialogueController { get; }
    public IReadOnlyList<PDialogueCharacterController> CharacterControllers => _characterRenderer.Slots;
    public KXDialogueModelNode? CurrentNode { get; private set; }
    public bool SkippingDialogue { get; private set; }

    public void Initialize()
    {
        UiDialogueController.Hide();
        Object.Active = false;
        Clear();
    }

    /// <summary>The ended event keeps its listeners: the story looks after that subscription itself.</summary>
    public void Clear() =>
        (EventDialogueStarted, EventDialogueProceed, EventDialogueChoiceTaken, EventWaitForConditionChoice) =
            (null, null, null, null);

    public void StartNewDialogue(IReadOnlyList<KXIDialogueCharacter> characters)
    {
        _dialogueCharacters.Clear();
        var cast = characters.Where(character => !_defaults.IsVirtualCharacter(character.GetId()));
        // Zip stops at the shorter side: with four people and three slots, the fourth gets no slot
        // and no entry here.
        foreach (var (character, slot) in cast.Zip(CharacterControllers))
        {
            if (character is PCharacter record)
                _characterDataTable.RerollCharacterClothingIfTooSimillarForPlayer(record);
            slot.SetCharacter(character);
            slot.Object.Active = false;
            _dialogueCharacters[character] = slot;
        }

        _lastAtPosition.Clear();
        (_activeCharacter, _activeCharacterController, SkippingDialogue) = (null, null, false);
        Object.Active = true;
        UiDialogueController.StartNewDialogue();
        // Raised last, so that listeners find the cast, the positions and the skip flag already
        // reset.
        EventDialogueStarted?.Invoke();
    }

    public void ShowNode(KXDialogueModelNode node, KXIDialogueCharacter? character)
    {
        CurrentNode = node;
        UiDialogueController.Hide();
        // An empty node passes straight on, without its tags being applied.
        if (node.EmptyNode)
        {
            Proceed();
            return;
        }

        // Tags come before Stage, because a preset carries a position and Stage settles who stands
        // where. They also run while skipping, so that the place and the people are right when the
        // player next has to choose.
        foreach (string tag in node.Gameplays)
            ProcessGameplay(tag);
        Stage(node, character);
        if (TrySkipDialogue())
            return;

        // The speaker claims the position once more, since Stage goes through the slots in cast
        // order. If A and B both stand left and A speaks, Stage lets B push A out; this second
        // call hides B and brings A back into play.
        if (_activeCharacterController is not null)
            TakePosition(_activeCharacterController);
        foreach (var slot in _dialogueCharacters.Values)
            slot.FollowSpeaker(_activeCharacterController);
        UiDialogueController.Show(node, _activeCharacterController, _activeCharacter);
        _characterRenderer.RequestRender();
    }

    public void EndDialogue()
    {
        // Switched off before the event, so that a listener who starts the next dialogue at once
        // does not have it hidden again.
        Object.Active = false;
        EventDialogueEnded?.Invoke();
    }

    public void Proceed() => EventDialogueProceed?.Invoke();

    public void ChoiceTaken(int index) => EventDialogueChoiceTaken?.Invoke(index);

    public void WaitForConditionChoice() => EventWaitForConditionChoice?.Invoke();

    public void SkipDialogue()
    {
        // Stays set until the next StartNewDialogue, so later nodes are skipped as well, even
        // after the player has had to choose. With no current node yet, only the flag changes.
        SkippingDialogue = true;
        TrySkipDialogue();
    }

    /// <summary>While the player skips, moves on from the current node without showing it.</summary>
    public bool TrySkipDialogue()
    {
        if (!SkippingDialogue || CurrentNode is not { } node)
            return false;

        // Without choices the dialogue proceeds; choices that are not the player's wait for a
        // condition; the player's own are drawn at random or, if the defaults forbid that, shown.
        if (!node.HasChoices())
            Proceed();
        else if (!node.HasPlayerChoices())
            WaitForConditionChoice();
        else if (_defaults.SelectRandomChoicesWhenSkipping)
            UiDialogueController.SelectRandomChoice(node);
        else
            UiDialogueController.ShowChoices(node);
        // True tells ShowNode that the node has been dealt with and must not be shown.
        return true;
    }

    /// <summary>A description clears the stage, a narrator leaves it as it is, and anyone else steps onto it.</summary>
    private void Stage(KXDialogueModelNode node, KXIDialogueCharacter? speaker)
    {
        string? id = speaker?.GetId();
        // The earlier speaker remains the active one, too.
        if (id == _defaults.NarratorVirtualCharacterID)
            return;

        if (id == _defaults.DescriptionVirtualCharacterId)
        {
            (_activeCharacter, _activeCharacterController) = (null, null);
            foreach (var slot in _dialogueCharacters.Values)
                slot.Object.Active = false;
            return;
        }

        // A speaker who is unknown, or got no slot, is a voice without a name.
        _activeCharacter = speaker;
        _activeCharacterController = speaker is null ? null : _dialogueCharacters.GetValueOrDefault(speaker);
        _activeCharacterController?.SetupCharacter(node);
        foreach (var slot in _dialogueCharacters.Values)
            TakePosition(slot);
    }

    private void TakePosition(PDialogueCharacterController slot)
    {
        // Giving up its old entries first means that a slot never meets itself as the former
        // holder and hides itself. The matches are copied to a list because the loop removes from
        // the dictionary it searches.
        foreach (var (position, _) in _lastAtPosition.Where(entry => entry.Value == slot).ToList())
            _lastAtPosition.Remove(position);

        // Someone who has moved on since is no longer in the way.
        if (_lastAtPosition.TryGetValue(slot.Position, out var former) && former.Position == slot.Position)
            former.Object.Active = false;
        _lastAtPosition[slot.Position] = slot;
        slot.SetCorrectActiveState();
    }
}
