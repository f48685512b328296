/*
 * Keeps a story's place and variables while a DialogueController plays its dialogues one by one.
 * Call Initialize, then SetupStory, then attach a view and call ContinueStory for each dialogue.
 * When the view reports the end, OnDialogueEnded lets go of it and takes the next dialogue from
 * the last node shown. The variables live here, and the inner controller reaches them through the
 * container interface.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marrowfield.Narrative.Dialogue;

/// <summary>One game's progress through one story: the dialogue that comes next, and the story's variables.</summary>
public sealed class KXDialogueStoryController : KXSerializableDataObject, KXIDialogueVariableContainer
{
    /// <summary>
    /// Keeps the order in which names were first set; a new value for a known name leaves its
    /// position alone.
    /// </summary>
    private readonly OrderedDictionary<string, string> _variables = [];
    private KXIDialogueCharacterProvider? _characterProvider;
    private KXDialogueController.OverridenCharacter[] _overridenCharacters = [];
    private KXIDialogueView? _dialogueView;

    public event Action? EventStoryDialogueStarted;

    /// <summary>Raised once <see cref="NextDialogue"/> has moved on.</summary>
    public event Action? EventStoryDialogueEnded;

    /// <summary>
    /// Carries the variable's name and not its value, which a listener can read with
    /// TryGetVariable. Raised even when the value set equals the old one.
    /// </summary>
    public event Action<KXDialogueStoryController, string>? EventVariableUpdated;

    public KXDialogueStoryModel? DialogueStoryModel { get; private set; }

    public KXDialogueController DialogueController { get; private set; } = null!;

    public string StoryID { get; set; } = "";

    public string CharacterID { get; set; } = "";

    /// <summary>Stays the same while it runs, so that a game saved then starts it again.</summary>
    public KXDialogueModel? NextDialogue { get; set; }

    public KXDialogueModel? CurrentDialogue { get; private set; }

    public void Initialize()
    {
        // A repeated call replaces the inner controller, and with it the attached view and the
        // last node shown. Variables and story stay.
        DialogueController?.Destroy();
        DialogueController = CreateInstance<KXDialogueController>();
        DialogueController.Initialize(this);
    }

    public void SetupStory(
        KXDialogueStoryModel dialogueStoryModel,
        KXIDialogueCharacterProvider? characterProvider,
        IEnumerable<KXDialogueController.OverridenCharacter>? overridenCharacters)
    {
        DialogueStoryModel = dialogueStoryModel;
        _characterProvider = characterProvider;
        // Copied, because the list is used again for each dialogue of the story, long after the
        // caller's sequence may have changed.
        _overridenCharacters = [.. overridenCharacters ?? []];
        StoryID = dialogueStoryModel.StoryID;
        CharacterID = dialogueStoryModel.CharacterID;
        NextDialogue = dialogueStoryModel.StartDialogue;
    }

    /// <summary>Attaches a view for one dialogue: the story lets go of it when that dialogue ends.</summary>
    public void SetActiveDialogueView(KXIDialogueView? view)
    {
        // Both this story and its inner controller listen to the view, so both must let go of the
        // old one.
        _dialogueView?.EventDialogueEnded -= OnDialogueEnded;
        _dialogueView = view;
        DialogueController.SetActiveDialogueView(view);
        view?.EventDialogueEnded += OnDialogueEnded;
    }

    public void ContinueStory()
    {
        if (NextDialogue is not { } dialogue)
            return;

        Log.Info($"[KXDialogueStoryController.ContinueStory] Continuing story {StoryID} "
            + $"at next dialogue ID {dialogue.StoryIndex}");
        // Set before the run begins, so that whatever the view triggers while starting already
        // finds the dialogue here.
        CurrentDialogue = dialogue;
        DialogueController.RunDialogue(dialogue, _characterProvider, _overridenCharacters);
        EventStoryDialogueStarted?.Invoke();
    }

    /// <summary>
    /// A dialogue still running keeps the story from counting as ended, even after
    /// NullNextDialogue.
    /// </summary>
    public bool IsStoryEnded() => CurrentDialogue is null && NextDialogue is null;

    public bool IsRunningStory() => DialogueStoryModel is not null && !IsStoryEnded();

    public void NullNextDialogue() => NextDialogue = null;

    /// <summary>
    /// An unknown index is logged and leaves the next dialogue as it was, whereas TrySetNextNode
    /// clears it on a miss.
    /// </summary>
    public void SetNextDialogueByIndex(int index)
    {
        if (DialogueStoryModel?.GetDialogueModel(index) is { } dialogue)
            NextDialogue = dialogue;
        else
            Log.Error($"KXDialogueStoryController.SetNextDialogueByIndex: No dialogue present at index: [{index}]");
    }

    /// <summary>Goes on with the dialogue that starts at this node. If none does, the story has no next one.</summary>
    public bool TrySetNextNode(KXDialogueModelNode? node)
    {
        NextDialogue = DialogueStoryModel?.GetDialogueForStartNode(node);
        return NextDialogue is not null;
    }

    public OrderedSet<KXDialogueModelNode> GetAllNodesRecursively() =>
        DialogueStoryModel?.GetAllNodesRecursively() ?? [];

    public string SetVariable(string name, string value)
    {
        _variables[name] = value;
        EventVariableUpdated?.Invoke(this, name);
        return value;
    }

    public bool TryGetVariable(string name, [NotNullWhen(true)] out string? value) =>
        _variables.TryGetValue(name, out value);

    /// <summary>
    /// Hands out a copy, so changes to it neither reach the story nor raise the update event.
    /// </summary>
    public OrderedDictionary<string, string> GetVariableDictionary() => new(_variables);

    private void OnDialogueEnded()
    {
        SetActiveDialogueView(null);
        CurrentDialogue = null;
        // The inner controller still holds its last node after the view is gone. If that node
        // names no dialogue, this becomes null and the story is over; a value set during the run
        // is replaced.
        NextDialogue = DialogueController.CurrentDialogueNode?.NextDialogue;
        EventStoryDialogueEnded?.Invoke();
    }
}
