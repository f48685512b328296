/*
 * Holds the look of one character per row as init-only values, which DesignTables.Load fills
 * through the sheet from PredefinedCharacters.csv. A row built in code without Glasses gets 0,
 * which is a style, so "none" has to be set as -1.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>The look of a supporting character, such as a teacher.</summary>
public sealed record PredefinedCharactersTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string Sex { get; init; } = "";
    public string FaceType { get; init; } = "";
    public string SkinColor { get; init; } = "";
    public string EyeColor { get; init; } = "";
    public string HairColor { get; init; } = "";
    public string HairType { get; init; } = "";
    public int HairStyle { get; init; }
    public int ClothingSetID { get; init; }
    public int ClothingColorSchemeID { get; init; }
    public bool UseTeacherTemplate { get; init; }

    /// <summary>The style of glasses, or -1 for none.</summary>
    public int Glasses { get; init; }

    public bool HasBook { get; init; }
}

/// <summary>
/// The CSV file is found by the property name in DesignTables, not by this type's name.
/// </summary>
public sealed class PredefinedCharactersSheet : Sheet<PredefinedCharactersTuple>;
