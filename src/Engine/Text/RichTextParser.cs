/*
 * Walks the text once, and at each place either obeys a tag or adds one code point in the current
 * style. A tag that Read refuses is added like other text, beginning with its angle bracket. The
 * open tags are kept in the order they came, and the current style is the base style with each of
 * them applied in turn, which is what lets tags overlap.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Marrowfield.Engine.Text;

/// <summary>Turns marked-up text into styled characters. Tags may overlap, and need not be closed.</summary>
internal sealed partial class RichTextParser(RunStyle baseStyle)
{
    private readonly List<TextCharacter> _characters = [];
    private readonly List<(string Name, Restyle Apply)> _open = [];
    private readonly RunStyle _baseStyle = baseStyle;
    private RunStyle _style = baseStyle;
    private float _gap;
    private int _links;

    public static List<TextCharacter> Parse(string text, RunStyle style, bool rich)
    {
        var parser = new RichTextParser(style);
        var at = 0;
        while (at < text.Length)
        {
            if (rich && text[at] == '<' && Tag().Match(text, at) is { Success: true } tag && parser.Read(tag))
            {
                at += tag.Length;
                continue;
            }

            // Half a surrogate pair decodes to the replacement character with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (rune.Value != '\r')
                parser.Add(rune.Value);
            at += length;
        }

        return parser._characters;
    }

    private bool Read(Match tag)
    {
        var name = tag.Groups["name"].Value.ToLowerInvariant();
        var value = tag.Groups["value"].Value.Trim('"');
        if (tag.Groups["close"].Success)
            return value.Length == 0 && Close(name);

        switch (name)
        {
            case "lt" or "br" when value.Length == 0:
                Add(name == "lt" ? '<' : '\n');
                return true;
            case "space" when StyleTags.Length(value) is { } width:
                _gap += width(_style.Size);
                return true;
            case "sprite" when SpriteName().Match(value) is { Success: true } sprite:
                Add(TextCharacter.SpriteCode, sprite.Groups[1].Value.ToLowerInvariant());
                return true;
            case "link":
                // Numbered outside the lambda, since Close applies the lambda again and the link
                // must keep its number.
                var link = ++_links;
                return Open(name, style => style with { Link = link });
            case "style":
                return Fonts.StyleMarkup(value) is { } markup && Open(name, Combine(markup));
            default:
                return StyleTags.Parse(name, value) is { } restyle && Open(name, restyle);
        }
    }

    /// <summary>
    /// The added space gives the tags left open in the markup a character to act on, and its style
    /// is the result, even for markup that holds no text.
    /// </summary>
    private static Restyle Combine(string markup) => style =>
        Parse(markup + " ", style, rich: true)[^1].Style;

    private bool Open(string name, Restyle restyle)
    {
        // Alpha has no closing tag: each one replaces the last.
        if (name == "alpha")
            Close(name);

        _open.Add((name, restyle));
        _style = restyle(_style);
        return true;
    }

    private bool Close(string name)
    {
        var index = _open.FindLastIndex(tag => tag.Name == name);
        // With nothing open by that name, a known closing tag vanishes and an unknown one is shown
        // as written.
        if (index < 0)
            return StyleTags.CanClose(name);

        _open.RemoveAt(index);
        // Worked out afresh, because later tags may depend on the one removed. At a base size of
        // 10, size=20 and then indent=2em indent by 40; once the size closes, the indent is 20.
        _style = _open.Aggregate(_baseStyle, (style, tag) => tag.Apply(style));
        return true;
    }

    private void Add(int code, string? sprite = null)
    {
        _characters.Add(new TextCharacter(code, _style) { Gap = _gap, SpriteName = sprite });
        _gap = 0;
    }

    [GeneratedRegex(@"\G<(?<close>/)?(?<name>[A-Za-z-]+)(?:(?:=|(?<=sprite) )(?<value>[^<>\n]+))?>")]
    private static partial Regex Tag();

    /// <summary>
    /// No closing quote is asked for, because Read has already trimmed it: name="coin" arrives as
    /// name="coin without its last quote.
    /// </summary>
    [GeneratedRegex("""(?:^| )name="?([\w-]+)$""")]
    private static partial Regex SpriteName();
}
