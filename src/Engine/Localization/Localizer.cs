using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Marrowfield.Engine.Localization;

/// <summary>
/// Looks up texts in the current language. A text may hold variables, as in "[cost] points", and forms that depend on
/// who speaks or listens, male first: "my [receiver:son|daughter]", "[speaker:Dad|Mum] knows best".
/// </summary>
public static partial class Localizer
{
    public const string DefaultLanguage = "English";

    private static readonly Lazy<TextCatalog> Shipped = new(() => TextCatalog.FromFolder(ContentFiles.PathOf("text")));
    private static readonly Dictionary<string, string> Variables = [];
    private static readonly HashSet<string> ReportedMissing = [];
    private static TextCatalog? _catalog;
    private static string _language = DefaultLanguage;

    public static event Action? LanguageChanged;

    /// <summary>The shipped sheets, unless a test or a tool supplies its own.</summary>
    public static TextCatalog Catalog
    {
        get => _catalog ?? (Catalog = Shipped.Value);
        set
        {
            _catalog = value;
            foreach (var problem in value.Problems)
                Log.Warning($"[Localizer] {problem}");
        }
    }

    public static IReadOnlyList<string> Languages => Catalog.Languages;

    public static IReadOnlyList<string> Terms => Catalog.Terms;

    /// <summary>The language of every look-up. Texts that it lacks come from the default language.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            if (_language == value)
                return;

            _language = value;
            LanguageChanged?.Invoke();
        }
    }

    public static void SetVariable(string name, string? value) => Variables[name] = value ?? "";

    public static bool Has(string? term) => Find(term) is not null;

    /// <summary>The term's text. A missing term is an error, logged once, and shows as itself.</summary>
    public static string Get(string term) => GetGendered(term, Gender.Any, Gender.Any);

    public static bool TryGet(string? term, [NotNullWhen(true)] out string? text)
    {
        text = Find(term) is { } template ? Fill(template, Gender.Any, Gender.Any) : null;
        return text is not null;
    }

    public static string GetGendered(string term, Gender speaker, Gender receiver)
    {
        if (Find(term) is { } template)
            return Fill(template, speaker, receiver);

        if (!string.IsNullOrEmpty(term) && ReportedMissing.Add(term))
            Log.Error($"[Localizer] There is no text for '{term}'");
        return term;
    }

    /// <summary>Reads the shipped sheets before they are needed. Any thread may call it.</summary>
    internal static void Prepare() => _ = Shipped.Value;

    internal static void Reset()
    {
        _catalog = null;
        _language = DefaultLanguage;
        LanguageChanged = null;
        Variables.Clear();
        ReportedMissing.Clear();
    }

    private static string? Find(string? term) =>
        term is null ? null : Catalog.Find(term, _language) ?? Catalog.Find(term, DefaultLanguage);

    // One pass, so that a value (the name a player typed, say) is never itself read as a placeholder.
    private static string Fill(string template, Gender speaker, Gender receiver) =>
        Placeholder().Replace(template, match => match.Groups["who"].Value switch
        {
            "speaker" => Choose(match.Groups["body"].Value, speaker),
            "receiver" => Choose(match.Groups["body"].Value, receiver),
            _ => Variables.GetValueOrDefault(match.Groups["body"].Value, match.Value),
        });

    private static string Choose(string forms, Gender gender)
    {
        var choices = forms.Split('|');
        return choices[(int)gender < choices.Length ? (int)gender : 0];
    }

    [GeneratedRegex(@"\[(?:(?<who>speaker|receiver):)?(?<body>[^\[\]]*)\]")]
    private static partial Regex Placeholder();
}
