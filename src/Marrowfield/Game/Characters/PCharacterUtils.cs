using System.Text.RegularExpressions;

namespace Marrowfield.Game.Characters;

/// <summary>Helpers for the names of characters.</summary>
public static partial class PCharacterUtils
{
    /// <summary>Turns "Kid_2", the name that tells two profiles apart, back into "Kid".</summary>
    public static string RemoveDuplicateSuffix(string name) =>
        DuplicateSuffix().Match(name) is { Success: true } suffix ? name[..suffix.Index] : name;

    [GeneratedRegex("_([0-9]+)")]
    private static partial Regex DuplicateSuffix();
}
