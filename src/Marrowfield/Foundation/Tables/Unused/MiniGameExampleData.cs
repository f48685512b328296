using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A sample of a minigame's table. It has no file, and no rule reads it.</summary>
public sealed record MiniGameExampleData : ITableRow
{
    public string ID { get; init; } = "";
    public IntPair ValueChangeRange { get; init; }
    public IntPair ValueModifierRange { get; init; }
    public int ValueChangeChance { get; init; }
    public int ValueModifierChance { get; init; }
    public IntPair KnowledgeChanceRange { get; init; }
}

public sealed class MiniGameExample : Sheet<MiniGameExampleData>;
