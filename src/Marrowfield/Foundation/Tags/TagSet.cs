namespace Marrowfield.Foundation.Tags;

/// <summary>A collection of tags. They are told apart by identity, so two that look alike are both kept.</summary>
public sealed class TagSet(string? name, TagType type, IEnumerable<Tag>? payload) : Tag(name)
{
    /// <summary>The kind of the elements, for the reader's information; nothing enforces it.</summary>
    public TagType type = type;

    public OrderedSet<Tag>? payload = payload is null ? null : payload as OrderedSet<Tag> ?? [.. payload];

    public TagType GetListType() => type;

    /// <summary>The elements, none for a null set. An element of another kind is an error.</summary>
    public IEnumerable<T> Elements<T>() where T : Tag => payload?.Cast<T>() ?? [];

    public override object? GetPayload() => payload;

    public override TagType GetTagType() => TagType.Set;

    public override string ToString() =>
        $"Set[{name}]{{\n{string.Concat(Elements<Tag>().Select(element => $"\t{element}\n"))}}}";
}
