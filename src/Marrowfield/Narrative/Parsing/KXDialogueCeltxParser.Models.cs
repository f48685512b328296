/*
 * Turns the linked sequences into dialogues made of nodes. CreateDialogueStoryModel builds the
 * start dialogue, then one for each sequence that a jump leads to, and connects them last. Within
 * a dialogue, CreateDialogueModelNode and Continue call each other to follow transitions and
 * branches depth first, and stop at jumps. _firstNodes and _begun are shared by all the dialogues,
 * so a sequence is built once and its nodes belong to the dialogue that reaches it first.
 */
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Parsing;

// Building the dialogues. Text keys hold node numbers and saves hold dialogue numbers, so the order is binding.
public sealed partial class KXDialogueCeltxParser
{
    private readonly Dictionary<Sequence, KXDialogueModelNode> _firstNodes = [];
    /// <summary>
    /// Holds finished sequences too; one that is here but not in _firstNodes is still being built.
    /// </summary>
    private readonly HashSet<Sequence> _begun = [];

    private KXDialogueStoryModel CreateDialogueStoryModel(string characterID)
    {
        var story = new KXDialogueStoryModel { StoryID = _storyID, CharacterID = characterID };
        story.SetStartDialogue(CreateStartDialogue());

        var jumps = _jumpsById.Values.Where(jump => jump.Destination is not null).ToList();
        var dialogues = new Dictionary<Sequence, KXDialogueModel>();
        // Several jumps to one sequence share its dialogue.
        foreach (var destination in jumps.Select(jump => jump.Destination!).Distinct())
            story.AddDialogue(dialogues[destination] = CreateDialogueModel(destination));

        // A pass of its own, because any dialogue can add source nodes to a jump, so the lists are
        // complete only when all are built.
        foreach (var jump in jumps)
        {
            if (jump.SourceNodes.Count == 0)
                Report("CreateDialogueStoryModel", $"cannot find Node by Jump[{jump.Id}]");

            foreach (var source in jump.SourceNodes)
                source.NextDialogue = dialogues[jump.Destination!];
        }

        return story;
    }

    private KXDialogueModel CreateStartDialogue() =>
        CreateDialogueModel(_startSequence ?? throw new InvalidDataException("no sequence is tagged start_node."));

    private KXDialogueModel CreateDialogueModel(Sequence sequence)
    {
        var model = new KXDialogueModel();
        model.StartNode = CreateDialogueModelNode(model, sequence);
        model.Name = $"Model {model.StartNode.Name}";
        return model;
    }

    /// <summary>Builds a sequence and all that follows it, once, and returns its first node.</summary>
    private KXDialogueModelNode CreateDialogueModelNode(KXDialogueModel model, Sequence sequence)
    {
        if (_firstNodes.TryGetValue(sequence, out var built))
        {
            // Another dialogue may have built it, and this one must still know whom it will meet there.
            model.CharacterIds.AddRange(
                built.CollectReachable([]).Select(node => node.CharacterId).Where(id => id != ""));
            return built;
        }

        // If A goes on to B and B back to A, A is begun but has no first node yet, and the
        // recursion would not end. A jump may lead back, since Continue only notes its source.
        if (!_begun.Add(sequence))
            throw new InvalidDataException($"sequence [{sequence.Name}] leads back to itself without a jump.");

        // All the lines are created before anything that follows, so they take their node numbers
        // first.
        var lines = sequence.Dialogues.ConvertAll(line => CreateDialogueModelNode(model, line));
        foreach (var (line, next) in lines.Zip(lines.Skip(1)))
            line.NextNode = next;

        var following = Continue(model, sequence, lines.LastOrDefault());
        if (lines is [var opening, ..])
            sequence.Gameplays.ForEach(opening.AddGameplay);

        // Without lines, the first node of what follows stands in and receives the variables.
        var first = lines.FirstOrDefault() ?? following;
        foreach (var variable in sequence.RawSequence.CustomVariables)
            first.Variables.Add(new(variable.Name, variable.Value));

        return _firstNodes[sequence] = first;
    }

    /// <returns>The node that stands for the sequence if it has no lines.</returns>
    private KXDialogueModelNode Continue(KXDialogueModel model, Sequence sequence, KXDialogueModelNode? last)
    {
        // A transition comes before a branch or a jump, which are then not looked at.
        if (sequence.ToSequence is { } following)
        {
            var next = CreateDialogueModelNode(model, following);
            last?.NextNode = next;
            return next;
        }

        if (sequence.Branch is { } branch)
        {
            // With no lines there is no node to hold choices: CreateChoices warns for each
            // destination, and the sequence ends in an empty node below.
            CreateChoices(model, last, branch);
            if (last is not null)
                return last;
        }

        if (last is null)
        {
            last = model.CreateNode();
            last.EmptyNode = true;
        }

        last.EndNode = true;
        sequence.Jump?.SourceNodes.Add(last);
        return last;
    }

    private KXDialogueModelNode CreateDialogueModelNode(KXDialogueModel model, RawDialogue line)
    {
        var node = model.CreateNode();
        // The node is created first because its index is part of the key: index 3 in sequence
        // "Harbour" gives "Harbour_3".
        node.Name = node.TextLocalizationKey = $"{line.SequenceName}_{node.NodeIndex}".Trim();
        node.Text = line.Dialog;
        node.StoryID = _storyID;
        node.CharacterId = line.CharacterName.Trim();
        model.CharacterIds.Add(node.CharacterId);
        // Splitting an empty text would give one empty parameter.
        if (line.Parenthetical != "")
            Array.ForEach(line.Parenthetical.Split(';'), node.AddParameter);

        return node;
    }

    private void CreateChoices(KXDialogueModel model, KXDialogueModelNode? node, Branch branch)
    {
        foreach (var (id, destination) in branch.Destinations)
        {
            if (node is null)
            {
                Log.Warning(
                    $"KXDialogueCeltxParser.CreateDialogueModelNodeChoice: node is null for destination [{id}] choice");
                continue;
            }

            var choice = node.CreateChoice();
            choice.Text = destination.Name;
            choice.TextLocalizationKey = destination.Name.Trim();
            choice.StoryID = _storyID;
            choice.DestinationNode = CreateDialogueModelNode(model, destination);
            choice.Name = $"Choice {node.Name} to {choice.DestinationNode.Name}";
            // Null if nothing guards the choice.
            choice.Condition = branch.ConditionsByDestionationId.GetValueOrDefault(id);
        }
    }
}
