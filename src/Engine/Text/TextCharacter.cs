namespace Marrowfield.Engine.Text;

/// <summary>One character of a label as it is shown, with the markup taken out. A sprite counts as one.</summary>
public sealed class TextCharacter
{
    internal const int SpriteCode = 0xFFFC;

    internal TextCharacter(int code, RunStyle style)
    {
        Code = code;
        Style = style;
    }

    /// <summary>The Unicode code point.</summary>
    public int Code { get; }

    public bool IsSprite => SpriteName is not null;

    public string? SpriteName { get; internal init; }

    internal RunStyle Style { get; }

    /// <summary>Room added in front by space tags.</summary>
    internal float Gap { get; init; }

    internal float Advance { get; set; }

    internal FontFace? Face { get; set; }

    internal Sprite? Sprite { get; set; }

    internal Glyph[] Glyphs { get; set; } = [];

    internal bool IsBlank => Code is ' ' or '\t' or '\n';
}
