/*
 * Turns a tag's name and value into a function from the style around the tag to the style within
 * it. Lengths become functions too, as em and % need a font size that is known only when the tag
 * is applied. RichTextParser applies these functions again whenever a tag closes, so they must
 * depend only on the style they are given.
 */
using System.Globalization;

namespace Marrowfield.Engine.Text;

/// <summary>What one tag does to the style around it.</summary>
internal delegate RunStyle Restyle(RunStyle style);

/// <summary>What each tag that wraps text does to it. A value that makes no sense gives null.</summary>
internal static class StyleTags
{
    private const float MaxNumber = 1000;

    /// <summary>
    /// Asked when a closing tag finds nothing open by its name.
    /// </summary>
    public static bool CanClose(string name) => name is "b" or "i" or "nobr" or "color" or "alpha" or "font" or "size"
        or "mspace" or "line-height" or "indent" or "link" or "style";

    /// <summary>
    /// The order of the arms matters: a signed size is a change and must be tried before a plain
    /// one, as must a % indent before other indents. At size 20, "+4" gives 24, "-50%" gives 10 and
    /// "80%" gives 16. A colour also resets alpha, so an alpha tag has to follow it to count.
    /// </summary>
    public static Restyle? Parse(string name, string value) => (name, value) switch
    {
        ("b", "") => s => s with { Bold = true },
        ("i", "") => s => s with { Italic = true },
        ("nobr", "") => s => s with { NoBreak = true },
        ("color", ['#', ..]) when Color.TryParseHex(value, out var color) => s => s with { Color = color, Alpha = 1 },
        ("alpha", ['#', _, _]) when byte.TryParse(value[1..], NumberStyles.HexNumber, null, out var alpha) =>
            s => s with { Alpha = alpha / 255f },
        ("font", _) when Fonts.Exists(value) => s => s with { Font = value },
        ("size", ['+' or '-', ..]) when Length(value) is { } change => s => Sized(s, s.Size + change(s.Size)),
        ("size", _) when Length(value) is { } size => s => Sized(s, size(s.Size)),
        ("mspace", _) when Length(value) is { } width => s => s with { MonoSpace = width(s.Size) },
        ("line-height", _) when Length(value) is { } height =>
            s => s with { LineHeight = Math.Max(0, height(s.Size) / s.Size) },
        ("indent", [.., '%']) when Length(value) is { } share => s => s with { Indent = new Vector2(0, share(1)) },
        ("indent", _) when Length(value) is { } margin => s => s with { Indent = new Vector2(margin(s.Size), 0) },
        _ => null,
    };

    /// <summary>Reads "12", "0.5em" or "80%" as a function of the font size.</summary>
    public static Func<float, float>? Length(string value)
    {
        var digits = value.TrimEnd('%', 'e', 'm');
        const NumberStyles plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        // Written as a negated comparison so that NaN, which fails every comparison, is refused as
        // well.
        if (!float.TryParse(digits, plain, CultureInfo.InvariantCulture, out var n) || !(Math.Abs(n) <= MaxNumber))
            return null;

        // TrimEnd takes any mix of the unit's letters, so the unit is checked whole here: "5m" and
        // "5%%" give null.
        return value[digits.Length..] switch
        {
            "" => _ => n,
            "em" => size => size * n,
            "%" => size => size * n / 100,
            _ => null,
        };
    }

    /// <summary>
    /// At least 1, so that no size tag leads to a division by zero in line-height or in TextShaper.
    /// </summary>
    private static RunStyle Sized(RunStyle style, float size) => style with { Size = Math.Clamp(size, 1, MaxNumber) };
}
