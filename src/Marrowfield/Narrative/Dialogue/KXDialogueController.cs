/*
 * Moves through a dialogue in answer to the events of the attached view. RunDialogue collects the
 * speakers and hands them to the view, whose started event leads to the start node; after that,
 * proceed and choice events lead to GoToNode or to the end. Initialize must come first, since
 * showing a node writes to the variable container, and a view must be attached before RunDialogue.
 */
namespace Marrowfield.Narrative.Dialogue;

/// <summary>Walks the lines of one dialogue on a view, following the player's choices and the story's own.</summary>
public sealed partial class KXDialogueController : KXSerializableDataObject
{
    /// <summary>
    /// Filled together by AddCharacter: the list gives the view its speakers in the order added,
    /// and the dictionary finds the one for a node.
    /// </summary>
    private readonly List<KXIDialogueCharacter> _characters = [];
    private readonly Dictionary<string, KXIDialogueCharacter> _charactersById = [];
    private KXIDialogueVariableContainer _variableContainer = null!;
    private KXIDialogueView? _dialogueView;

    public KXDialogueModel? CurrentDialogue { get; private set; }

    /// <summary>The line shown last. It outlasts the dialogue, since it knows where the story goes next.</summary>
    public KXDialogueModelNode? CurrentDialogueNode { get; private set; }

    public IReadOnlyList<KXIDialogueCharacter> Characters => _characters;

    public IReadOnlyDictionary<string, KXIDialogueCharacter> CharactersById => _charactersById;

    public void Initialize(KXIDialogueVariableContainer variableContainer)
    {
        _variableContainer = variableContainer;
        Clear();
    }

    /// <summary>
    /// Forgets the speakers but leaves the current dialogue, its node and the view as they are.
    /// </summary>
    public void Clear()
    {
        _characters.Clear();
        _charactersById.Clear();
    }

    public void SetActiveDialogueView(KXIDialogueView? view)
    {
        // Detaching first keeps a view that is set twice from calling the handlers twice, and a
        // replaced view from steering this dialogue. Null just detaches.
        if (_dialogueView is { } old)
        {
            old.EventDialogueStarted -= OnDialogueStarted;
            old.EventDialogueProceed -= OnDialogueProceed;
            old.EventDialogueChoiceTaken -= OnDialogueChoiceTaken;
            old.EventWaitForConditionChoice -= OnWaitForConditionChoice;
        }

        _dialogueView = view;
        if (view is null)
            return;

        view.EventDialogueStarted += OnDialogueStarted;
        view.EventDialogueProceed += OnDialogueProceed;
        view.EventDialogueChoiceTaken += OnDialogueChoiceTaken;
        view.EventWaitForConditionChoice += OnWaitForConditionChoice;
    }

    public void RunDialogue(
        KXDialogueModel dialogue,
        KXIDialogueCharacterProvider? characterProvider,
        IEnumerable<OverridenCharacter>? overridenCharacters)
    {
        if (_dialogueView is null)
        {
            Log.Error("KXDialogueController.RunDialogue: running a dialogue requires a dialogue view attached!");
            return;
        }

        // Has to be set before StartNewDialogue, because the started event reads the start node
        // from it and may be raised within that call.
        CurrentDialogue = dialogue;
        Clear();
        // Overriding speakers go in first, since GatherSpeakers skips ids that are already known.
        foreach (var overriden in overridenCharacters ?? [])
            AddCharacter(overriden.Character.GetId(), overriden.Character);

        if (characterProvider is not null)
            GatherSpeakers(dialogue, characterProvider);

        _dialogueView.StartNewDialogue(_characters);
    }

    public void GoToNode(KXDialogueModelNode node)
    {
        CurrentDialogueNode = node;
        ShowNode(node);
    }

    private void GatherSpeakers(KXDialogueModel dialogue, KXIDialogueCharacterProvider provider)
    {
        // The ids may repeat, and Distinct keeps a speaker from being added, or reported missing,
        // more than once.
        foreach (string id in dialogue.CharacterIds.Distinct().Where(id => !_charactersById.ContainsKey(id)))
        {
            if (provider.GetCharacter(id) is { } character)
                AddCharacter(id, character);
            else
                Log.Error($"KXDialogueController.RunDialogue: cannot find character [{id}]");
        }
    }

    private void AddCharacter(string id, KXIDialogueCharacter character)
    {
        _characters.Add(character);
        _charactersById[id] = character;
    }

    private void ShowNode(KXDialogueModelNode node)
    {
        if (_dialogueView is null)
        {
            Log.Error("KXDialogueController.ShowNode: ShowNode requires a dialogue view attached!");
            return;
        }

        // Variables are assigned before the view gets the node, so their new values are in place
        // when the line appears.
        AssignVariables(node);
        _dialogueView.ShowNode(node, node.EmptyNode ? null : _charactersById.GetValueOrDefault(node.CharacterId));
    }

    private void OnDialogueStarted() => GoToNode(CurrentDialogue!.StartNode);

    private void OnDialogueProceed()
    {
        if (_dialogueView is null)
            Log.Error("KXDialogueController.OnDialogueProceed: OnDialogueProceed requires a dialogue view attached!");
        else if (CurrentDialogueNode is { EndNode: false, NextNode: { } next })
            GoToNode(next);
        else
            _dialogueView.EndDialogue();
    }

    /// <summary>
    /// The index counts within the current node's full list of choices, so a view that leaves some
    /// out must still report the position in that list.
    /// </summary>
    private void OnDialogueChoiceTaken(int index) => GoToNode(CurrentDialogueNode!.Choices[index].DestinationNode);

    /// <summary>A speaker who is used ahead of the provider's, such as the narrator.</summary>
    public readonly record struct OverridenCharacter(KXIDialogueCharacter Character);
}
