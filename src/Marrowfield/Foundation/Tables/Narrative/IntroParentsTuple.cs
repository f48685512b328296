/*
 * Describes a parent's appearance as plain values in an immutable row, with text for face, colours
 * and hair type but numbers for hair style and clothing.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>The look of a parent on offer in the introduction.</summary>
public sealed record IntroParentsTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string Sex { get; init; } = "";
    public string FaceType { get; init; } = "";
    public string SkinColor { get; init; } = "";
    public string EyeColor { get; init; } = "";
    public string HairColor { get; init; } = "";
    public string HairType { get; init; } = "";
    /// <summary>
    /// Left unset, this and the two clothing numbers are 0, while the texts are empty.
    /// </summary>
    public int HairStyle { get; init; }
    public int ClothingSetID { get; init; }
    public int ClothingColorSchemeID { get; init; }
    public string PortraitBackgroundColor { get; init; } = "";
}

public sealed class IntroParentsSheet : Sheet<IntroParentsTuple>;
