namespace Marrowfield.Foundation.Tables;

/// <summary>Reads a colour written as RGB, RGBA, RRGGBB or RRGGBBAA in hex, with or without its "#".</summary>
public static class ColorCell
{
    public static bool TryParse(string? cell, out Color color) => Color.TryParseHex(cell, out color);

    public static Color Parse(string? cell, Color fallback) => TryParse(cell, out var color) ? color : fallback;
}
