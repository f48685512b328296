/*
 * Registers the sequences by id and by name, then gives each its tags and its lines.
 * CreateSequences comes first, since CreateGameplays and CreateDialogues find their sequence by
 * id. _startSequence is set from a gameplay tag and is where the story's first dialogue begins.
 * Items whose sequence is unknown are reported and skipped.
 */
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Parsing;

// The sequences, and the tags and lines that belong to each.
public sealed partial class KXDialogueCeltxParser
{
    private readonly OrderedDictionary<string, Sequence> _sequencesById = [];
    private readonly Dictionary<string, Sequence> _sequencesByName = [];
    private Sequence? _startSequence;

    private void CreateSequences()
    {
        foreach (var entry in Entries("Sequence"))
            Register(new Sequence(entry));

        // A second pass, because a transition may name a sequence that comes later in the catalog.
        foreach (var sequence in _sequencesById.Values)
        {
            // The result is not used here: the call serves to report a missing sequence.
            foreach (var transition in sequence.RawSequence.TransitionedSequence)
                Follow(transition, "transitioned", sequence);

            sequence.ToSequence = Follow(sequence.RawSequence.TransitioningSequence, "transitioning", sequence);
        }
    }

    /// <summary>An empty sequence gives way to its namesake. Otherwise the later of the two has the title.</summary>
    private void Register(Sequence sequence)
    {
        if (_sequencesByName.TryGetValue(sequence.Name, out var namesake) && !namesake.IsEmptySequence())
        {
            if (sequence.IsEmptySequence())
                return;

            Report("CreateSequences", $"two not empty sequences with the same name [{sequence.Name}]");
        }

        // An empty "Shop" with id 1 followed by a connected one with id 2 leaves both ids
        // registered, while the name finds 2. In the other order, the empty one is not registered
        // at all.
        _sequencesById[sequence.Id] = sequence;
        _sequencesByName[sequence.Name] = sequence;
    }

    /// <summary>
    /// No transition gives null quietly; an unknown id gives null and a report.
    /// </summary>
    private Sequence? Follow(RawTransition? transition, string direction, Sequence from)
    {
        if (transition is null or { CatalogId: "" })
            return null;

        if (!_sequencesById.TryGetValue(transition.CatalogId, out var other))
            Report("Parse", $"cannot find {direction} sequence [{transition.CatalogId}] for sequence [{from.Id}]");

        return other;
    }

    private void CreateGameplays()
    {
        foreach (var item in _rawSequenceList.Where(item => item.Type == "Gameplay"))
        {
            if (!_sequencesById.TryGetValue(item.SequenceId, out var sequence))
            {
                Report("CreateGameplays", $"cannot find sequence [{item.SequenceId}]");
                continue;
            }

            sequence.Gameplays.Add(item.Title);
            // With several such tags, the last one counts.
            if (StoryKey.Of(item.Title) == "start_node")
                _startSequence = sequence;
        }
    }

    private void CreateDialogues()
    {
        foreach (var line in _rawDialogueList)
        {
            // Lines keep the order of the export, and CreateDialogueModelNode chains them in that
            // order.
            if (_sequencesById.TryGetValue(line.SequenceId, out var sequence))
                sequence.Dialogues.Add(line);
            else
                Report("Parse", $"cannot find sequence [{line.SequenceId}] for dialogue [{line.DialogId}]");
        }
    }

    /// <summary>A run of lines, and the ways in which it may go on.</summary>
    private sealed class Sequence(RawCatalogEntry entry)
    {
        public RawCatalogEntry RawSequence => entry;
        public string Id => entry.Id;
        public string Name => entry.Title;
        public List<string> Gameplays { get; } = [];
        public List<RawDialogue> Dialogues { get; } = [];
        public Sequence? ToSequence { get; set; }
        public Branch? Branch { get; set; }
        public Jump? Jump { get; set; }

        /// <summary>
        /// Empty means without these links: lines and transitions do not count.
        /// </summary>
        public bool IsEmptySequence() =>
            entry is { ConnectedSequences: [], OriginatingSequence: [], AssociatedBranches: [] };
    }
}
