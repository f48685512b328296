namespace Marrowfield.Narrative.Dialogue;

/// <summary>One dialogue: a graph of lines, played at one sitting.</summary>
public sealed class KXDialogueModel
{
    public string Name { get; set; } = "";

    public int NodeNameIndex { get; private set; }

    public KXDialogueModelNode StartNode { get; set; } = null!;

    /// <summary>The dialogue's place in its story, which is how a save refers to it.</summary>
    public int StoryIndex { get; set; }

    /// <summary>The nodes made for this dialogue. It may also reach nodes that an earlier one made.</summary>
    public List<KXDialogueModelNode> Nodes { get; set; } = [];

    /// <summary>Everyone who speaks, in the order met, with repeats.</summary>
    public List<string> CharacterIds { get; } = [];

    public KXDialogueModelNode CreateNode()
    {
        var node = new KXDialogueModelNode { NodeIndex = NodeNameIndex++ };
        Nodes.Add(node);
        return node;
    }

    public OrderedSet<KXDialogueModelNode> GetAllNodesRecursively(OrderedSet<KXDialogueModelNode>? nodeSet = null) =>
        StartNode.CollectReachable(nodeSet ?? []);
}
