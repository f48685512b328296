namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>A cell with a trick of its own. Buying one counts towards the bonus statistic.</summary>
public abstract class PBonusCellVariant : PBrainCellVariant
{
    public override Sprite? GetCellIcon() => Manager.GetSpecialCellIconByType(GetCellType());
}
