namespace Marrowfield.Narrative.Dialogue;

/// <summary>One story as it was written. It holds no progress, so every game of a run shares it.</summary>
public sealed class KXDialogueStoryModel
{
    private readonly List<KXDialogueModel> _dialogues = [];

    public string StoryID { get; init; } = "";

    /// <summary>The friend or mentor whose story this is; blank for a story that is nobody's.</summary>
    public string CharacterID { get; init; } = "";

    public IReadOnlyList<KXDialogueModel> Dialogues => _dialogues;

    public KXDialogueModel? StartDialogue { get; private set; }

    public void SetStartDialogue(KXDialogueModel dialogue)
    {
        StartDialogue = dialogue;
        AddDialogue(dialogue);
    }

    public void AddDialogue(KXDialogueModel dialogue)
    {
        dialogue.StoryIndex = _dialogues.Count;
        _dialogues.Add(dialogue);
    }

    public KXDialogueModel? GetDialogueModel(int index) => _dialogues.Find(dialogue => dialogue.StoryIndex == index);

    public KXDialogueModel? GetDialogueForStartNode(KXDialogueModelNode? node) =>
        node is null ? null : _dialogues.Find(dialogue => dialogue.StartNode == node);

    public OrderedSet<KXDialogueModelNode> GetAllNodesRecursively(OrderedSet<KXDialogueModelNode>? nodeSet = null)
    {
        nodeSet ??= [];
        foreach (var dialogue in _dialogues)
            dialogue.GetAllNodesRecursively(nodeSet);

        return nodeSet;
    }
}
