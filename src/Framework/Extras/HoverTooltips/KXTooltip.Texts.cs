/*
 * Keeps the source's one text and resolves it when it is asked for. The setters store either a
 * term or a finished text, and ToLocalize records which; GetFinalTooltipText then picks the
 * override, the translation or the plain text. Variables are remembered here and pushed to the
 * Localizer before each lookup, since another source may have set the same names in the meantime.
 */
namespace Marrowfield.Framework.Extras.HoverTooltips;

// The source's one text, and the variables of its translation.
public sealed partial class KXTooltip
{
    private const string MissingTranslation = "Wrong Localization!!!! ";
    private const string MissingText = "Text not set !!!!";

    public string TooltipText { get; set; } = "";

    public string AdditionalLocalizedText { get; set; } = "";

    public string AlternativeText { get; set; } = "";

    public bool ForceAlternativeText { get; set; }

    /// <summary>The text and the entries are terms to translate.</summary>
    public bool ToLocalize { get; set; }

    public Dictionary<string, string> Variables { get; } = [];

    /// <summary>
    /// A text translated now is stored with ToLocalize off, so that the result is not looked up as
    /// a term again.
    /// </summary>
    public void SetTooltipTerm(string text, bool localizeNow) =>
        (TooltipText, ToLocalize) = (localizeNow ? GetLocalizadText(text) : text, !localizeNow);

    public void SetLocalizadTooltipText(string text) => (TooltipText, ToLocalize) = (text, false);

    public void SetAdditionalLocalizedTooltipText(string text) => AdditionalLocalizedText = text;

    /// <summary>
    /// An empty text switches the override off.
    /// </summary>
    public void OverrideTooltipText(string text) => (AlternativeText, ForceAlternativeText) = (text, text != "");

    public void SetupTooltip(
        string variableName, string variableValue, string locString, bool noEmptyLines = false, float extraWidth = 0f)
    {
        // Set before the term, which is translated at once and needs the variable by then.
        AddTooltipVariable(variableName, variableValue);
        SetTooltipTerm(locString, localizeNow: true);
        if (noEmptyLines)
            TooltipText = TooltipText.Replace("\n\n", "\n");

        // A nonzero ExtraWidthForIcon wins over the argument. Otherwise the argument sets flag and
        // width together: 80 turns them on, and a later call with 0 turns them off. If the
        // argument and the stored width are both 0, the flag is left as the caller set it.
        if (ExtraWidthForIcon != 0f)
            ExtraWidthForIconInternal = ExtraWidthForIcon;
        else if (extraWidth != 0f || ExtraWidthForIconInternal != 0f)
            (AddExtraWidthForIcon, ExtraWidthForIconInternal) = (extraWidth != 0f, extraWidth);
    }

    public void SetupTooltip(
        string variableName, string variableValue, string locString, string additionalTooltipString)
    {
        AddTooltipVariable(variableName, variableValue);
        SetTooltipTerm(locString, localizeNow: true);
        AdditionalLocalizedText = additionalTooltipString;
    }

    /// <param name="variables">A name, its value, the next name, and so on.</param>
    public void SetTooltipVariables(params string[] variables)
    {
        // A last name without a value is ignored: "a", "1", "b" sets only "a".
        for (var i = 0; i + 1 < variables.Length; i += 2)
            AddTooltipVariable(variables[i], variables[i + 1]);
    }

    public void AddTooltipVariable(string name, string value)
    {
        if (!name.IsNullOrEmpty())
            Localizer.SetVariable(name, Variables[name] = value);
    }

    public string GetFinalTooltipText(bool ignoreFail)
    {
        var text = ForceAlternativeText ? AlternativeText : ToLocalize ? GetLocalizadText(TooltipText) : TooltipText;
        if (AdditionalLocalizedText != "")
            text += "\n\n" + AdditionalLocalizedText;
        // The failure texts below are reached only when nothing at all came out. A missing
        // translation is reported even with ignoreFail, which silences just the unset plain text.
        if (text != "")
            return text;
        return ToLocalize ? MissingTranslation + TooltipText : ignoreFail ? "" : MissingText;
    }

    /// <returns>Empty for a term without a translation.</returns>
    public string GetLocalizadText(string term)
    {
        PushVariables();
        return Localizer.TryGet(term, out var text) ? text : "";
    }

    private void PushVariables()
    {
        foreach (var (name, value) in Variables)
            Localizer.SetVariable(name, value);
    }
}
