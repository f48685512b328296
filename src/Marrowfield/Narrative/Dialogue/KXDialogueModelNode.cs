using Marrowfield.Narrative.Stories;

namespace Marrowfield.Narrative.Dialogue;

/// <summary>One line of a dialogue, and what may follow it.</summary>
public sealed class KXDialogueModelNode
{
    private readonly List<string> _parameters = [];
    private readonly List<string> _gameplays = [];
    private readonly List<KXDialogueModelNodeChoice> _choices = [];

    /// <summary>For log messages only.</summary>
    public string Name { get; set; } = "";

    public int NodeIndex { get; init; }

    public string StoryID { get; set; } = "";

    public string CharacterId { get; set; } = "";

    /// <summary>The line as it was written, shown when its key has no translation.</summary>
    public string Text { get; set; } = "";

    public string? TextLocalizationKey { get; set; }

    /// <summary>Whether the key lies in the story's own category. Lines made in code carry a whole term.</summary>
    public bool UsesDefaultLocalizationCategory { get; set; } = true;

    /// <summary>How the line is delivered: the speaker's pose, for one.</summary>
    public IReadOnlyList<string> Parameters => _parameters;

    /// <summary>The tags that take effect when the line is shown.</summary>
    public IReadOnlyList<string> Gameplays => _gameplays;

    public IReadOnlyList<KXDialogueModelNodeChoice> Choices => _choices;

    public List<Variable> Variables { get; } = [];

    public KXDialogueModelNode? NextNode { get; set; }

    /// <summary>On an end node, the dialogue with which the story goes on another day.</summary>
    public KXDialogueModel? NextDialogue { get; set; }

    public bool EndNode { get; set; }

    /// <summary>Stands in for a sequence without lines, and has no speaker.</summary>
    public bool EmptyNode { get; set; }

    public bool HasChoices() => _choices.Count > 0;

    /// <summary>One condition among the choices takes them all out of the player's hands.</summary>
    public bool HasPlayerChoices() =>
        HasChoices() && (PStoryManager.StoryDebugMode || _choices.TrueForAll(choice => choice.IsPlayerChoice()));

    public KXDialogueModelNodeChoice CreateChoice()
    {
        var choice = new KXDialogueModelNodeChoice();
        _choices.Add(choice);
        return choice;
    }

    public void AddGameplay(string tag) => _gameplays.Add(tag);

    public void AddParameter(string text) => _parameters.Add(text);

    /// <summary>Adds this node and all that it leads to, nearest first, and returns the same set.</summary>
    public OrderedSet<KXDialogueModelNode> CollectReachable(OrderedSet<KXDialogueModelNode> found)
    {
        var queue = new Queue<KXDialogueModelNode>([this]);
        while (queue.TryDequeue(out var node))
        {
            if (!found.Add(node))
                continue;

            if (node.NextNode is not null)
                queue.Enqueue(node.NextNode);

            foreach (var choice in node.Choices)
                queue.Enqueue(choice.DestinationNode);
        }

        return found;
    }

    /// <summary>A story variable that is assigned whenever the line is shown.</summary>
    public sealed record Variable(string Name, string Value);
}
