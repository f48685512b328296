/*
 * Pairs one typed value with the TagType that labels it: each sealed class fixes both, and the
 * base class answers GetPayload and GetTagType from them.
 */
namespace Marrowfield.Foundation.Tags;

/// <summary>A tag that holds one plain value.</summary>
public abstract class ValueTag<T>(string? name, T payload, TagType kind) : Tag(name)
{
    /// <summary>
    /// Writable, and read afresh by GetPayload, which therefore returns the current value rather
    /// than the constructor's.
    /// </summary>
    public T payload = payload;

    public override object? GetPayload() => payload;

    public override TagType GetTagType() => kind;
}

public sealed class TagInt(string? name, int payload) : ValueTag<int>(name, payload, TagType.Int);

public sealed class TagLong(string? name, long payload) : ValueTag<long>(name, payload, TagType.Long);

public sealed class TagFloat(string? name, float payload) : ValueTag<float>(name, payload, TagType.Float);

public sealed class TagBool(string? name, bool payload) : ValueTag<bool>(name, payload, TagType.Bool);

public sealed class TagString(string? name, string? payload) : ValueTag<string?>(name, payload, TagType.String);
