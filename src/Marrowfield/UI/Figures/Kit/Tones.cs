namespace Marrowfield.UI.Figures.Kit;

public enum Shade { Plain, Light, Dark, Darker }

/// <summary>The colours that differ between figures. A shape asks for one by its class, as in "hair-dark".</summary>
public static class Tones
{
    public const string Skin = "skin";
    public const string Hair = "hair";
    public const string Eye = "eye";

    /// <summary>Whatever colour the outfit or the scene that uses the part asks for.</summary>
    public const string Paint = "paint";

    /// <summary>The layers of every outfit, in the order of a colour scheme.</summary>
    public static IReadOnlyList<string> ClothingLayers { get; } = ["main", "trim", "bottom", "shoes"];

    public static Color Shadow { get; } = Color.FromHex("33303F24");

    /// <summary>Deepens a colour that would melt into its neighbour, as brown hair does into brown skin.</summary>
    public static Color ApartFrom(this Color color, Color neighbour)
    {
        var distance = new Vector3(color.R - neighbour.R, color.G - neighbour.G, color.B - neighbour.B).Length();

        // Towards amber, since the usual plum shade turns blonde hair grey.
        var deep = new Color(0.74f * color.R, 0.63f * color.G, 0.42f * color.B);
        return Color.Lerp(color, deep, Maths.Clamp01(1.3f - distance / 0.22f));
    }

    /// <summary>Shades lean towards plum and highlights towards cream, which keeps every colour warm.</summary>
    public static Color Shaded(this Color color, Shade shade) => (shade switch
    {
        Shade.Light => Color.Lerp(color, Color.FromBytes(255, 248, 236), 0.24f),
        Shade.Dark => Color.Lerp(color, Color.FromBytes(74, 36, 56), 0.16f),
        Shade.Darker => Color.Lerp(color, Color.FromBytes(46, 26, 44), 0.42f),
        _ => color,
    }).WithAlpha(color.A);
}
