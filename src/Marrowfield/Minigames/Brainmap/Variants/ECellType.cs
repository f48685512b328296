namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Every kind of content that a cell can have.</summary>
public enum ECellType
{
    AttributeHex,
    KPCell,
    BPCell,
    RainbowHex,
    BPHex,
    APHex,
    KnowledgeHex,
    AttributeCell,
    RandomCell,
    TeleportCell,
    NextLevelCell,
    SuperBPCell,
    SuperKPCell,
    ShockwaveCell,
    InsightCell,
    SuperInsightCell,
    UberAttributeCell,
    BrainFartCell,
}
