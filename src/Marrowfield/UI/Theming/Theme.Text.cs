/*
 * Defines the text styles and makes the labels that use them. Title, Heading and their siblings
 * differ in the style they hand to Text, which creates the label and passes it through the font
 * replacer. The extension methods change the label they are given and return that same one, so
 * they can be chained in the middle of a layout expression.
 */
using Marrowfield.Services.Language;

namespace Marrowfield.UI.Theming;

// Each label takes a text key, or none when its text is set later.
public static partial class Theme
{
    public static TextStyle TitleStyle { get; } = new("Heading", 72f, Palette.Ink);
    public static TextStyle HeadingStyle { get; } = new("Heading", 46f, Palette.Ink);
    public static TextStyle SubheadingStyle { get; } = new("Heading", 34f, Palette.Ink);
    public static TextStyle BodyStyle { get; } = new("Body", 28f, Palette.Ink);
    public static TextStyle StrongStyle { get; } = new("BodyBold", 28f, Palette.Ink);
    public static TextStyle CaptionStyle { get; } = new("Body", 26f, Palette.SoftInk);
    public static TextStyle LetterStyle { get; } = new("Letter", 40f, Palette.Ink);
    /// <summary>
    /// Light text, unlike the styles above, so it needs a dark ground such as Palette.Console and
    /// would vanish on Card or Paper.
    /// </summary>
    public static TextStyle ConsoleStyle { get; } = new("Body", 26f, Palette.Card) { Vertical = VerticalAlign.Bottom };

    public static Label Title(string? term = null) => Text(term, TitleStyle);

    public static Label Heading(string? term = null) => Text(term, HeadingStyle);

    public static Label Subheading(string? term = null) => Text(term, SubheadingStyle);

    public static Label Body(string? term = null) => Text(term, BodyStyle);

    public static Label Strong(string? term = null) => Text(term, StrongStyle);

    public static Label Caption(string? term = null) => Text(term, CaptionStyle);

    /// <summary>Handwriting.</summary>
    public static Label Letter(string? term = null) => Text(term, LetterStyle);

    public static Label Centered(this Label label) => label.Aligned(TextAlign.Center);

    /// <summary>Gives the label a text that needs no translation.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Shrinks, and at last shortens, a text that would otherwise wrap.</summary>
    public static Label OnOneLine(this Label label)
    {
        label.Wrap = false;
        return label;
    }

    /// <summary>
    /// Returns T rather than Graphic, so a Label is still a Label afterwards and can go on to calls
    /// that only labels have.
    /// </summary>
    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>
    /// A null term makes an empty label without a key; any other is looked up as a key. Both kinds
    /// pass through AttachIfNeeded, so a label filled later has been through it too.
    /// </summary>
    private static Label Text(string? term, TextStyle style) =>
        PLocalizationFontReplacer.AttachIfNeeded(term == null ? new Label("", style) : Label.Localized(term, style));
}
