/*
 * Turns a screenplay's sequences and links into a dialogue asset of three JSON documents. The
 * caller adds sequences, joins them by jumps and branches, and then calls Build. Sequences are
 * numbered s1, s2 and links l1, l2, and the documents refer to sequences by those ids. AddBranch
 * reads the tags gathered so far, so the tags that set a variable must be in place before a branch
 * tests it.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Marrowfield.Narrative.Parsing;
using static Marrowfield.Tools.Stories.Screenplay;

namespace Marrowfield.Tools.Stories;

/// <summary>Gathers sequences and the links between them, and writes them as the three documents.</summary>
internal sealed class ExportBuilder
{
    private static readonly JsonSerializerOptions Compact = new(ExportJson.CreateSettings())
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutBlanks } },
    };

    private readonly List<RawCatalogEntry> _links = [];

    public List<Sequence> Sequences { get; } = [];

    public Sequence AddSequence(int line, string title)
    {
        // Numbered from the count before adding, so the first is s1. Ids stay unique only while
        // nothing is removed from Sequences.
        var sequence = new Sequence($"s{Sequences.Count + 1}", title, line);
        Sequences.Add(sequence);
        return sequence;
    }

    public void AddJump(List<Sequence> origins, Sequence destination) => AddLink(Link("Jump", origins, [destination]));

    /// <summary>
    /// A test of what the story itself remembers is written into its destinations, and a test of what the game
    /// supplies as catalog conditions, so that an export lists by name all that it needs from outside.
    /// </summary>
    public void AddBranch(List<Sequence> origins, List<(Arm Arm, Sequence Start)> arms)
    {
        // The first arm decides for the whole branch, so there must be at least one arm. The space
        // after the variable keeps a test of "met" from matching the tag "set_var: metal 1".
        bool remembered = arms[0].Arm is Case first
            && Sequences.Exists(sequence => sequence.Tags.Exists(tag => tag.StartsWith($"set_var: {first.Variable} ")));
        var branch = Link("Branch", origins, arms.Select(each => each.Start));
        AddLink(branch with { Title = remembered ? "conditional" : "" });

        foreach (var (arm, start) in arms)
        {
            // An arm that is not a Case has nothing to test, so its destination gets no condition.
            if (arm is not Case test)
                continue;

            // Replaces the description the sequence had: a test of mood for happy gives
            // "var_equals: mood happy".
            if (remembered)
                start.Description = $"var_equals: {test.Variable} {test.Value}";
            else
                AddCondition(test, start);
        }
    }

    /// <summary>
    /// Sequences are read as they stand now, whereas link entries were built when added. A sequence
    /// without lines or tags still appears in the catalog.
    /// </summary>
    public KXDialogueCeltxDialogueAsset Build(string storyID, string characterID) => new()
    {
        StoryID = storyID,
        TargetCharacterID = characterID,
        Catalog = Document(Sequences.Select(Describe).Concat(_links)),
        Dialogues = Document(Sequences.SelectMany(sequence => sequence.Lines.Select(line => new RawDialogue
        {
            SequenceId = sequence.Id,
            SequenceName = sequence.Title,
            CharacterName = line.Speaker,
            Parenthetical = line.Manner,
            Dialog = line.Text,
        }))),
        Sequences = Document(Sequences.SelectMany(sequence =>
            sequence.Tags.Select(tag => new RawSequenceItem("Gameplay", tag, sequence.Id)))),
    };

    private static RawCatalogEntry Describe(Sequence sequence) => new()
    {
        Type = "Sequence",
        Id = sequence.Id,
        Title = sequence.Title,
        InitialDescription = sequence.Description,
        TransitioningSequence = sequence.Next is { } next ? new(next.Id) : null,
        CustomVariables = sequence.Variables,
    };

    /// <summary>
    /// The id is left unset here, since AddLink gives it.
    /// </summary>
    private static RawCatalogEntry Link(string type, List<Sequence> origins, IEnumerable<Sequence> targets) => new()
    {
        Type = type,
        OriginatingSequence = [.. origins.Select(origin => new RawReference(Id: origin.Id))],
        ConnectedSequences = [.. targets.Select(target => target.Reference)],
    };

    /// <summary>One object to a line, so that a change to a story shows as a few lines.</summary>
    private static string Document<T>(IEnumerable<T> objects) =>
        $"[\n{string.Join(",\n", objects.Select(each => JsonSerializer.Serialize(each, Compact)))}\n]\n";

    private static void LeaveOutBlanks(JsonTypeInfo type)
    {
        // Zero and false pass this test, and an empty collection is left out only if it implements
        // the non-generic ICollection, as lists and arrays do.
        foreach (var property in type.Properties)
            property.ShouldSerialize = (_, value) => value is not (null or "" or ICollection { Count: 0 });
    }

    private void AddCondition(Case test, Sequence destination) => AddLink(new()
    {
        Type = "Condition",
        ConditionLocations = [new(destination.Id)],
        ConditionComponents = [new(test.Variable, "=", test.Value)],
    });

    /// <summary>
    /// All kinds of link share one numbering: a jump, then a branch with one catalog condition,
    /// become l1, l2 and l3.
    /// </summary>
    private void AddLink(RawCatalogEntry link) => _links.Add(link with { Id = $"l{_links.Count + 1}" });
}
