namespace Marrowfield.Foundation.Tables;

/// <summary>Reads a text cell that names an enum value, such as an age stage: trimmed, in any letter case.</summary>
public static class EnumCell
{
    public static bool TryParse<T>(string? cell, out T value) where T : struct, Enum
    {
        var name = Array.Find(Enum.GetNames<T>(), n => n.Equals(cell?.Trim(), StringComparison.OrdinalIgnoreCase));
        return Enum.TryParse(name, out value);
    }

    public static T Parse<T>(string? cell, T fallback) where T : struct, Enum =>
        TryParse(cell, out T value) ? value : fallback;
}
