using System.Text;

namespace Marrowfield.Engine.Text;

/// <summary>
/// Markup in labels: b, i, color, alpha, size, font, style, sprite, space, mspace, line-height, indent, nobr, link,
/// br and lt. Anything between angle brackets that is not one of these, well formed, is shown as it was written.
/// </summary>
public static class RichText
{
    /// <summary>Makes what a player typed show literally inside marked-up text.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>The text as a reader sees it, without its tags and sprites.</summary>
    public static string Strip(string markup) =>
        Join(RichTextParser.Parse(markup, new RunStyle(Fonts.Body, 1), rich: true));

    internal static string Join(IEnumerable<TextCharacter> characters) =>
        string.Concat(characters.Where(c => !c.IsSprite).Select(c => new Rune(c.Code).ToString()));
}
