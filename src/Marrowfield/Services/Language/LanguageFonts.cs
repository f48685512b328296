namespace Marrowfield.Services.Language;

/// <summary>The fonts that translations need, as content/fonts/languages.json lists them.</summary>
public sealed record LanguageFonts(
    Dictionary<ESystemLanguage, Dictionary<string, string>> Replacements, List<string> Fallbacks)
{
    public static LanguageFonts Load() => ContentFiles.LoadJson<LanguageFonts>("fonts/languages.json");
}
