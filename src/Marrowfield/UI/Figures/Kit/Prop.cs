using System.Globalization;

namespace Marrowfield.UI.Figures.Kit;

public enum PropAnchor { Floor, Left, Right, Hands, Neck, Head, Hip }

/// <summary>Behind the figure, between its body and its arms, between its arms and its hands, or before it.</summary>
public enum PropLayer { Back, Middle, Held, Front }

/// <summary>A part placed on or near a figure.</summary>
/// <param name="Scale">Below zero it is mirrored.</param>
public sealed record Prop(string Part, PropAnchor Anchor, PropLayer Layer, Vector2 Offset, float Degrees, float Scale)
{
    /// <summary>
    /// Reads "ladle:steel right 0,-8 ^20 *0.6 front": the part, then in any order an anchor, an offset, an angle, a
    /// scale and a layer. Things on the floor are behind the figure unless they say otherwise; the rest are held.
    /// </summary>
    public static Prop Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var prop = new Prop(words[0], PropAnchor.Floor, PropLayer.Back, Vector2.Zero, 0f, 1f);
        PropLayer? layer = null;
        foreach (var word in words[1..])
        {
            if (word.Split(',') is [var x, var y])
                prop = prop with { Offset = new Vector2(Number(x), Number(y)) };
            else if (word[0] == '^')
                prop = prop with { Degrees = Number(word[1..]) };
            else if (word[0] == '*')
                prop = prop with { Scale = Number(word[1..]) };
            else if (Enum.TryParse<PropLayer>(word, ignoreCase: true, out var named))
                layer = named;
            else
                prop = prop with { Anchor = Enum.Parse<PropAnchor>(word, ignoreCase: true) };
        }

        return prop with { Layer = layer ?? (prop.Anchor == PropAnchor.Floor ? PropLayer.Back : PropLayer.Held) };
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
