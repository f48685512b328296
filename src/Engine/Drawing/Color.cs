/*
 * Holds a colour as four floats and turns it to and from hexadecimal text, bytes and Skia's own
 * type. Nothing checks the range on the way in, so a colour may leave 0 to 1 until Byte clamps it
 * for text or Skia. ToString writes a form that TryParseHex reads back.
 */
using System.Globalization;
using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>Channels from 0 to 1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here although its parameter defaults
    /// to 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color FromHex(string hex) =>
        TryParseHex(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static bool TryParseHex(string? hex, out Color color)
    {
        color = default;
        var digits = hex?.StartsWith('#') == true ? hex[1..] : hex ?? "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // By now "#fa0" has become "ffaa00FF", which gives 255, 170, 0 and 255. Its top bit makes
        // the int negative, so red needs the unsigned shift, while the masks serve the others.
        color = FromBytes(bits >>> 24, (bits >> 16) & 255, (bits >> 8) & 255, bits & 255);
        return true;
    }

    /// <summary>
    /// Colour is blended apart from alpha, so halfway from White to Clear is a half-transparent
    /// grey. A t outside 0 to 1 overshoots.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>RRGGBB, in upper case.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    public override string ToString() => $"#{ToHex()}{Byte(A):X2}";

    private static byte Byte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
