/*
 * Converts a colour to hue, saturation and value and back, treating hue as a position among six
 * sectors and dropping alpha.
 */
namespace Marrowfield.Tools.Characters;

/// <summary>An opaque colour as hue, saturation and value, each from 0 to 1.</summary>
public readonly record struct Hsv(float Hue, float Saturation, float Value)
{
    public static Hsv Of(Color color)
    {
        var (r, g, b, _) = color;
        var value = MathF.Max(r, MathF.Max(g, b));
        var spread = value - MathF.Min(r, MathF.Min(g, b));
        if (spread == 0f)
            return new(0f, 0f, value);
        var sixths = value == r ? (g - b) / spread : value == g ? 2f + (b - r) / spread : 4f + (r - g) / spread;
        // Hues just below red come out negative: (1, 0, 0.5) gives -0.5 sixths, which wraps to 5.5
        // and hue 0.917.
        return new((sixths + 6f) % 6f / 6f, spread / value, value);
    }

    public Color ToColor() => new(Channel(5f), Channel(3f), Channel(1f));

    private float Channel(float lead)
    {
        var sixths = (lead + Hue * 6f) % 6f;
        return Value * (1f - Saturation * Maths.Clamp01(MathF.Min(sixths, 4f - sixths)));
    }
}
