namespace Marrowfield.Services.Language;

/// <summary>Says which font stands in for another in a language whose letters the usual one lacks.</summary>
public sealed class PFontManager : KXSerializableDataObject
{
    /// <summary>For each language, names of the font table with the names of their replacements.</summary>
    public Dictionary<ESystemLanguage, Dictionary<string, string>> FontLanguageMap { get; init; } = [];

    public string DefaultHeaderFont { get; init; } = Fonts.Heading;
    public string DefaultContentFont { get; init; } = Fonts.Body;

    public string GetFont(string font) =>
        FontLanguageMap.GetValueOrDefault(PUtil.CurrentLanguage)?.GetValueOrDefault(font) ?? font;

    public string GetDefaultHeaderFont() => GetFont(DefaultHeaderFont);

    /// <summary>Marks a line of a tooltip up as a header.</summary>
    public string AsHeader(string text) => $"<font=\"{GetDefaultHeaderFont()}\"><size=30>{text}</size></font>";

    public string GetDefaultContentFont() => GetFont(DefaultContentFont);
}
