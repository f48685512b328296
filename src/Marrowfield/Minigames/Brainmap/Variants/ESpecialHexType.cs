namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>What may take the place of an attribute hex.</summary>
public enum ESpecialHexType
{
    None,
    Rainbow,
    BrainPoint,
    ActionPoint,
    Knowledge,
}
