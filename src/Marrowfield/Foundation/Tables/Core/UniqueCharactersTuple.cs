/*
 * Describes a character's look in text columns alone, each empty until set. DesignTables.Load
 * fills the sheet from UniqueCharacters.csv; unlike PredefinedCharactersTuple, a row has no
 * clothing or glasses.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>The look of a friend or a mentor.</summary>
public sealed record UniqueCharactersTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string Sex { get; init; } = "";
    public string SkinColor { get; init; } = "";
    public string EyeColor { get; init; } = "";
    public string HairColor { get; init; } = "";
    public string HairType { get; init; } = "";
    public string FaceType { get; init; } = "";
}

public sealed class UniqueCharactersSheet : Sheet<UniqueCharactersTuple>;
