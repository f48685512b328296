using System.Globalization;

namespace Marrowfield.Narrative.Dialogue;

/// <summary>Builds a dialogue in code: a chain of lines, with fans of choices that rejoin at the next line.</summary>
public sealed class KXDialogueCreator : KXSerializableDataObject
{
    public KXDialogueModel Model { get; private set; } = new();

    /// <summary>The last of these is always the one that the next line follows.</summary>
    public List<KXDialogueModelNode> Nodes => Model.Nodes;

    public KXDialogueModelNode? FirstNode => Nodes.FirstOrDefault();

    /// <summary>Makes a line that belongs to no dialogue yet. Its key is a whole term, category and all.</summary>
    public static KXDialogueModelNode CreateNode(
        string characterID,
        string? text,
        string? textLocKey,
        IEnumerable<string>? parameters = null,
        IEnumerable<string>? gameplays = null)
    {
        var node = new KXDialogueModelNode
        {
            CharacterId = characterID,
            Text = text ?? "",
            TextLocalizationKey = textLocKey?.Trim(),
            UsesDefaultLocalizationCategory = false,
        };
        foreach (string parameter in parameters ?? [])
            node.AddParameter(parameter);

        foreach (string tag in gameplays ?? [])
            node.AddGameplay(tag);

        return node;
    }

    public void Init() => Model = new KXDialogueModel();

    /// <summary>Speakers are not gathered from the lines: each one that is not overridden must be named here.</summary>
    public void AddCharacter(string characterID) => Model.CharacterIds.Add(characterID);

    public void AddDialogueNode(KXDialogueModelNode node)
    {
        if (Nodes is [.., var last])
            Continue(last, node);
        else
            Model.StartNode = node;

        Append(node);
    }

    public void AddDialogueNodesWithChoices(IEnumerable<KXDialogueModelNode> nodes)
    {
        if (Nodes is not [.., var anchor])
        {
            Log.Error("Cannot add choices with no start node!");
            return;
        }

        int anchorIndex = Nodes.Count - 1;
        foreach (var node in nodes)
        {
            var choice = anchor.CreateChoice();
            choice.Text = node.Text;
            choice.TextLocalizationKey = node.TextLocalizationKey;
            choice.DestinationNode = node;
            Append(node);
        }

        (Nodes[anchorIndex], Nodes[^1]) = (Nodes[^1], anchor);
    }

    /// <summary>Wraps the dialogue in a story of its own, which lives as long as this creator.</summary>
    public KXDialogueStoryController? ToStoryController(
        KXIDialogueCharacterProvider? characterProvider,
        IEnumerable<KXDialogueController.OverridenCharacter>? overridenCharacters)
    {
        if (Nodes.Count == 0)
        {
            Log.Warning("KXRuntimeDialogueCreator.ToStoryController: No nodes have been added!");
            return null;
        }

        var story = new KXDialogueStoryModel();
        story.SetStartDialogue(Model);

        var controller = CreateInstance<KXDialogueStoryController>();
        controller.Initialize();
        controller.SetupStory(story, characterProvider, overridenCharacters);
        return controller;
    }

    private static void Continue(KXDialogueModelNode last, KXDialogueModelNode next)
    {
        last.EndNode = false;
        if (!last.HasChoices())
            last.NextNode = next;

        foreach (var choice in last.Choices)
        {
            if (choice.DestinationNode is not { } destination)
            {
                Log.Error($"Destination node for choice {choice.Text} is missing!");
                continue;
            }

            destination.NextNode = next;
            destination.EndNode = false;
        }
    }

    private void Append(KXDialogueModelNode node)
    {
        node.EndNode = true;
        Nodes.Add(node);
        node.Name = Nodes.Count.ToString(CultureInfo.InvariantCulture);
    }
}
