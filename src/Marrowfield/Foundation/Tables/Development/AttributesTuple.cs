using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>An attribute of the child, or a currency of the family.</summary>
public sealed record AttributesTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int DefaultValue { get; init; }

    /// <summary>The change per turn that a new life starts with.</summary>
    public int DefaultBonus { get; init; }

    public string ActivityColor { get; init; } = "";
    public string CompletionColor { get; init; } = "";
    public string InlineSpriteID { get; init; } = "";
    public int UnlockTurn { get; init; }

    /// <summary>The first turn that adds the change per turn; 0 for never.</summary>
    public int PassiveBonusUnlockTurn { get; init; }

    /// <summary>The value taken when a change would reach 0 or less.</summary>
    public int ReboundAmount { get; init; }
}

public sealed class AttributesSheet : Sheet<AttributesTuple>;
