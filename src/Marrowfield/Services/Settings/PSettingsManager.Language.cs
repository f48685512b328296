/*
 * Fills the set of languages on offer, picks one at start-up and checks that a test term has a
 * text in it. FindLanguages has to run before LoadLanguage, which looks names up in
 * AvailableLanguages and finds none supported while the set is empty. Each choice goes through the
 * Language setter, which updates the localizer, the state and the preferences together.
 * LoadLanguage ends in EnsureLanguageSwitched, which starts LanguageChangeRoutine if the test term
 * is untranslated.
 */
namespace Marrowfield.Services.Settings;

// Choosing the language at start-up, and making sure that the choice took.
public sealed partial class PSettingsManager
{
    private const string English = Localizer.DefaultLanguage;
    private const string TestTerm = "UI/StrikesTooltip";

    public HashSet<string> AvailableLanguages { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Before Initialize the getter gives the system's language, and the setter does nothing
    /// because Change returns without a state.
    /// </summary>
    public string Language
    {
        get => RuntimeState?.SelectedLanguage ?? App.Host.System.Language;
        set => Change(state =>
        {
            Localizer.Language = state.SelectedLanguage = value;
            Preferences.Set(LanguageKey, value);
        });
    }

    /// <summary>
    /// When the term has no text, tries to shake the texts loose by leaving the language and coming back.
    /// </summary>
    public void EnsureLanguageSwitched(string testKey)
    {
        if (IsTranslated(testKey))
            return;

        Log.Warning("[PSettingsManager.EnsureLanguageSwitched] Language setup FAILED, firing the flhack cannon");
        var host = PRoutineUtils.GetRoutineDummy(nameof(PSettingsManager), surviveSceneLoads: true);
        host.StartRoutine(LanguageChangeRoutine(testKey, host));
    }

    private static string Translation(string term) => Localizer.TryGet(term, out var text) ? text : term;

    /// <summary>
    /// Translation returns the term itself when it finds no text, so a result equal to the term
    /// counts as untranslated.
    /// </summary>
    private static bool IsTranslated(string term) => !SameName(Translation(term), term);

    private static bool SameName(string a, string b) => a.Trim().Equals(b.Trim(), StringComparison.OrdinalIgnoreCase);

    private void FindLanguages()
    {
        AvailableLanguages.Clear();
        // Trimming comes first, so that a name of nothing but spaces is dropped as empty and a
        // tilde behind leading spaces is still noticed.
        AvailableLanguages.UnionWith(
            Localizer.Languages.Select(name => name.Trim()).Where(name => name is not ("" or ['~', ..])));
        Log.Info($"[PSettingsManager.Initialize] Initialization Language: {Localizer.Language}");
        Log.Info($"[PSettingsManager.Initialize] Available Languages: {string.Join(", ", AvailableLanguages)}");
    }

    private void LoadLanguage()
    {
        const string Here = "[PSettingsManager.LoadLanguage]";
        Log.Info($"{Here} Detected language is {Localizer.Language}");

        var system = App.Host.System.Language;
        // With no stored language, a system set to Chinese starts in ChineseSimplified if that is
        // on offer, and in English if not.
        var usual = system switch { "Chinese" => "ChineseSimplified", "Unknown" => English, _ => system };
        Log.Info($"{Here} System language is {system}, set default to {usual}");
        if (!AvailableLanguages.Contains(usual))
        {
            Log.Info($"{Here} Default language ({usual}) not supported, falling back to {English}");
            usual = English;
        }

        Log.Info($"{Here} Language key is {(Preferences.Has(LanguageKey) ? "present" : "NOT present")}");
        Language = Preferences.GetString(LanguageKey, usual);
        // A stored Chinese is kept even when it is not in the set; other unlisted names give way
        // to English.
        if (!AvailableLanguages.Contains(Language) && !SameName(Language, "Chinese"))
        {
            Log.Info($"{Here} Loaded language ({Language}) not supported, falling back to {English}");
            Language = English;
        }

        EnsureLanguageSwitched(TestTerm);
    }

    private IEnumerator<Wait> LanguageChangeRoutine(string testKey, SceneComponent host)
    {
        // Remembered first, since the detour below overwrites Language, and the stored preference
        // with it, until it is set back.
        var wanted = Language;
        var others = AvailableLanguages.Where(name => !SameName(name, wanted)).ToList();
        yield return Wait.Frame;

        if (others.Count > 0)
            Language = others.GetRandomElement()!;
        yield return Wait.Frame;

        Language = wanted;
        yield return Wait.Frame;

        if (!IsTranslated(testKey))
        {
            Log.Warning("[PSettingsManager.LanguageChangeRoutine] Flhack cannon failed, "
                + $"translation of {testKey} is still {Translation(testKey)}.");
        }

        host.Object.Destroy();
    }
}
