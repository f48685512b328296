using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>An attribute of the child, or a currency of the family.</summary>
public sealed record AttributesTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int DefaultValue { get; init; }

    /// <summary>The change per turn that a new life starts with.</summary>
    public int DefaultBonus { get; init; }

    /// <summary>The tint of the pictures of activities that rely on it; blank for the default one.</summary>
    public string ActivityColor { get; init; } = "";

    /// <summary>Read, but shown nowhere.</summary>
    public string CompletionColor { get; init; } = "";

    /// <summary>The glyph that stands for it inside a line of text, cut in <c>art/inline/crops.json</c>.</summary>
    public string InlineSpriteID { get; init; } = "";

    /// <summary>The first turn on which it counts and is shown.</summary>
    public int UnlockTurn { get; init; }

    /// <summary>The first turn that adds the change per turn; 0 for never.</summary>
    public int PassiveBonusUnlockTurn { get; init; }

    /// <summary>The value taken when a change would reach 0 or less.</summary>
    public int ReboundAmount { get; init; }
}

public sealed class AttributesSheet : Sheet<AttributesTuple>;
