using System.Text.Json.Serialization;

namespace Marrowfield.Narrative.Parsing;

// The objects of the three export documents, with only the keys that are read. A key is its property in snake case.

/// <summary>One spoken line.</summary>
public sealed record RawDialogue
{
    public string DialogId { get; init; } = "";
    public string SequenceId { get; init; } = "";
    public string SequenceName { get; init; } = "";
    public string CharacterName { get; init; } = "";
    public string Parenthetical { get; init; } = "";
    public string Dialog { get; init; } = "";
}

/// <summary>A sequence, a branch, a jump or a condition, as <see cref="Type"/> says.</summary>
public sealed record RawCatalogEntry
{
    public string Type { get; init; } = "";
    public string Id { get; init; } = "";
    public string Title { get; init; } = "";
    public string InitialDescription { get; init; } = "";
    public RawTransition? TransitioningSequence { get; init; }
    public IReadOnlyList<RawTransition> TransitionedSequence { get; init => field = Whole(value); } = [];
    public IReadOnlyList<RawReference> AssociatedBranches { get; init => field = Whole(value); } = [];
    public IReadOnlyList<RawReference> OriginatingSequence { get; init => field = Whole(value); } = [];
    public IReadOnlyList<RawReference> ConnectedSequences { get; init => field = Whole(value); } = [];
    public IReadOnlyList<RawVariable> CustomVariables { get; init => field = Whole(value); } = [];
    public IReadOnlyList<RawConditionLocation> ConditionLocations { get; init => field = Whole(value); } = [];
    public IReadOnlyList<RawConditionComponent> ConditionComponents { get; init => field = Whole(value); } = [];

    /// <summary>An export may give null for a list, or for one of its elements.</summary>
    internal static List<T> Whole<T>(IEnumerable<T>? list) => [.. list?.OfType<T>() ?? []];
}

/// <summary>Something attached to a sequence.</summary>
public sealed record RawSequenceItem(string Type = "", string Title = "", string SequenceId = "");

/// <summary>The sequence at the other end of a direct link.</summary>
public sealed record RawTransition(string CatalogId = "");

/// <summary>A sequence, by its title and by its id.</summary>
public sealed record RawReference(string Name = "", string Id = "");

/// <summary>A story variable that a sequence assigns.</summary>
public sealed record RawVariable(string Name = "", string Value = "");

/// <summary>The destination that a condition guards.</summary>
public sealed record RawConditionLocation(string To = "");

/// <summary>The comparison that a condition makes.</summary>
public sealed record RawConditionComponent(
    string Name = "",
    [property: JsonPropertyName("comparisonOperator")] string ComparisonOperator = "",
    [property: JsonPropertyName("comparisonValue")] string ComparisonValue = "");
