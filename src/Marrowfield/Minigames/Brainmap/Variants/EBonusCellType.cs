namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>What may lie in a dead end, take the place of an attribute cell, or be won on the wheel.</summary>
public enum EBonusCellType
{
    None,
    Random,
    Teleport,
    NextLevel,
    SuperBP,
    SuperKP,
    Shockwave,
    Insight,
    SuperInsight,
    UberAttribute,
    BrainFart,
}
