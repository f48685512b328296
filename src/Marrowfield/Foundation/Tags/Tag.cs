namespace Marrowfield.Foundation.Tags;

/// <summary>A named value in the tree by which a manager describes its state for saving.</summary>
public class Tag(string? name)
{
    public string? name = name;

    public byte ByteTagType => (byte)GetTagType();

    public string? GetName() => name;

    public virtual object? GetPayload() => null;

    public virtual TagType GetTagType() => TagType.Null;

    public override string ToString() => FormattableString.Invariant($"{GetTagType()}[{name}]:{GetPayload()}");
}
