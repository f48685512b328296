/*
 * Turns the Branch, Jump and Condition entries into links that hang on the sequences.
 * CreateBranches and CreateJumps look up sequences, so these must be registered first;
 * CreateConditions looks up branches, so it follows CreateBranches. A reference that leads nowhere
 * is reported and passed over, and the rest of its entry is still used. The building of the
 * dialogues then reads Branch and Jump from each sequence, and adds the source nodes to the jumps.
 */
using Marrowfield.Narrative.Dialogue;
using ChoiceCondition = Marrowfield.Narrative.Dialogue.KXDialogueModelNodeChoice.ChoiceCondition;

namespace Marrowfield.Narrative.Parsing;

// The branches, jumps and conditions between the sequences.
public sealed partial class KXDialogueCeltxParser
{
    private readonly OrderedDictionary<string, Branch> _branchesById = [];
    /// <summary>
    /// Keyed by the id in the branch's reference, which is what a condition's location is matched
    /// with. If two branches share a destination, the later one is found.
    /// </summary>
    private readonly Dictionary<string, Branch> _branchesByDestinationSequenceId = [];
    /// <summary>
    /// Kept in the order of the catalog, since the dialogues are created in the order of the jumps.
    /// </summary>
    private readonly OrderedDictionary<string, Jump> _jumpsById = [];

    private void CreateBranches()
    {
        foreach (var entry in Entries("Branch"))
        {
            var branch = _branchesById[entry.Id] = new Branch(entry);
            foreach (var reference in entry.ConnectedSequences)
            {
                if (FindConnected(reference, entry, "CreateBranches") is not { } destination)
                    continue;

                // The sequence was found by name, so its own id may differ from the reference's;
                // both are kept, for conditions go by the latter.
                branch.Destinations.Add((reference.Id, destination));
                _branchesByDestinationSequenceId[reference.Id] = branch;
            }

            foreach (var origin in FindOrigins(entry, "CreateBranches"))
                origin.Branch = branch;
        }
    }

    private void CreateJumps()
    {
        foreach (var entry in Entries("Jump"))
        {
            int count = entry.ConnectedSequences.Count;
            if (count == 0)
                Report("CreateJumps", $"connected_sequences count is 0 for jump [{entry.Id}]");

            if (count > 1)
            {
                Log.Warning(
                    $"KXDialogueCeltxParser.CreateJumps: connected_sequences count is [{count}] for jump [{entry.Id}]");
            }

            // Further connections are ignored. A jump without a destination is still recorded, and
            // CreateDialogueStoryModel filters it out.
            var destination = count == 0 ? null : FindConnected(entry.ConnectedSequences[0], entry, "CreateJumps");
            var jump = _jumpsById[entry.Id] = new Jump(entry.Id, destination);
            foreach (var origin in FindOrigins(entry, "CreateJumps"))
                origin.Jump = jump;
        }
    }

    /// <summary>
    /// Looks up by name, not id: of two sequences with one title, Register may drop the empty one
    /// with its id, and the name still finds the other.
    /// </summary>
    private Sequence? FindConnected(RawReference reference, RawCatalogEntry link, string step)
    {
        if (!_sequencesByName.TryGetValue(reference.Name, out var sequence))
            Report(step, $"cannot find connected sequence [{reference.Name}] for choice [{link.Id}]");

        return sequence;
    }

    private IEnumerable<Sequence> FindOrigins(RawCatalogEntry link, string step)
    {
        foreach (var reference in link.OriginatingSequence)
        {
            if (_sequencesById.TryGetValue(reference.Id, out var sequence))
                yield return sequence;
            else
                Report(step, $"cannot find originating sequence [{reference.Id}] for choice [{link.Id}]");
        }
    }

    /// <summary>
    /// Explicit conditions go first, and Guard keeps the first for each destination. So they win
    /// over those read from the descriptions under a branch titled "conditional".
    /// </summary>
    private void CreateConditions()
    {
        foreach (var entry in Entries("Condition"))
        {
            // Only the first component counts.
            var (name, comparison, value) = entry.ConditionComponents.FirstOrDefault() ?? new();
            foreach (var location in entry.ConditionLocations)
            {
                if (_branchesByDestinationSequenceId.TryGetValue(location.To, out var branch))
                    Guard(branch, location.To, ChoiceCondition.CreateInstance(name, comparison, value));
                else
                    Report("CreateConditions", $"cannot find sequence [{location.To}]");
            }
        }

        foreach (var branch in _branchesById.Values.Where(each => StoryKey.Of(each.RawBranch.Title) == "conditional"))
        {
            foreach (var (id, destination) in branch.Destinations)
                Guard(branch, id, ParseCondtionFromDescription(destination));
        }
    }

    private static void Guard(Branch branch, string destinationId, ChoiceCondition condition)
    {
        if (!branch.ConditionsByDestionationId.TryAdd(destinationId, condition))
            Report("CreateConditions", $"a second condition for sequence [{destinationId}] is ignored");
    }

    /// <summary>Reads "var_equals: mood happy". Anything else makes a condition that never holds.</summary>
    private static ChoiceCondition ParseCondtionFromDescription(Sequence sequence)
    {
        string description = sequence.RawSequence.InitialDescription;
        // Splits at single spaces and needs three pieces or more; those after the third are
        // ignored.
        if (description.Split(' ') is not [var first, var name, var value, ..])
            return Never($"Invalid format [{description}]! Required: [command] [variable name] [value]");

        // The pattern cuts off the last character, so "var_equals:" becomes "var_equals".
        string command = StoryKey.Of(first) is [.. var word, _] ? word : "";
        return command == "var_equals"
            ? ChoiceCondition.CreateInstance(StoryKey.Of(name), "=", StoryKey.Of(value))
            : Never($"Unkonwn command: [{command}]");

        ChoiceCondition Never(string problem)
        {
            Report("ParseCondtionFromDescription", $"{problem} When parsing sequence [{sequence.Id}]");
            return ChoiceCondition.CreateInstance("", "", "");
        }
    }

    /// <summary>A fork within a dialogue. Conditions attach by the id that its own reference gives.</summary>
    private sealed class Branch(RawCatalogEntry entry)
    {
        public RawCatalogEntry RawBranch => entry;
        public List<(string Id, Sequence Sequence)> Destinations { get; } = [];
        public Dictionary<string, ChoiceCondition> ConditionsByDestionationId { get; } = [];
    }

    /// <summary>The step from one dialogue to the next, from every end node that leads into it.</summary>
    private sealed class Jump(string id, Sequence? destination)
    {
        public string Id => id;
        public Sequence? Destination => destination;
        /// <summary>
        /// Filled by Continue while the dialogues are built, and read once all of them exist.
        /// </summary>
        public List<KXDialogueModelNode> SourceNodes { get; } = [];
    }
}
