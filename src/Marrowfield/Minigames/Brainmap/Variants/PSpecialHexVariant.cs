namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>A rare hex, which takes the place of an attribute hex.</summary>
public abstract class PSpecialHexVariant : PHexCellVariant
{
    public override Sprite? GetCellIcon() => Manager.GetSpecialCellIconByType(GetCellType());
}
