/*
 * Turns the source's entries into the list that the panel draws. GetFinalTooltipElements
 * translates each entry and passes it to Append, which merges neighbouring plain texts; when
 * nothing comes of the entries, the source's one text is used instead. FinalElements is cleared
 * and refilled on every call and returned itself, so a caller that keeps it will see it change.
 */
namespace Marrowfield.Framework.Extras.HoverTooltips;

// The list of entries, which takes the place of the one text when there are any.
public sealed partial class KXTooltip
{
    public List<TooltipElement> TooltipElements { get; init; } = [];

    public List<TooltipElement> FinalElements { get; } = [];

    public Action? OnBeforeShowAction { get; set; }

    public void ClearTooltipElements() => TooltipElements.Clear();

    /// <returns>Null when there was nothing to add.</returns>
    public TooltipElement? AddTooltipElement(string text, Func<SceneNode>? newObject, bool localizeNow)
    {
        // A term without a translation becomes empty here, so the entry is dropped unless it has
        // an object.
        var element = new TooltipElement(localizeNow ? GetLocalizadText(text) : text, ObjectTemplate: newObject);
        if (element is { Text: "", HasObject: false })
            return null;
        TooltipElements.Add(element);
        return element;
    }

    public TooltipElement? AddTooltipElement(string text, bool localizeNow = false) =>
        AddTooltipElement(text, null, localizeNow);

    public TooltipElement? AddTooltipElement(Func<SceneNode> newObject) => AddTooltipElement("", newObject, false);

    public TooltipElement? AddTooltipElement(TooltipElement element) =>
        AddTooltipElement(element.Text, element.ObjectTemplate, false);

    public void SetTooltipElements(IEnumerable<TooltipElement> elements)
    {
        // Copied first, because the argument may be TooltipElements itself or a lazy query over
        // it, which clearing would empty.
        var replacements = elements.ToList();
        ClearTooltipElements();
        replacements.ForEach(element => AddTooltipElement(element));
    }

    public List<TooltipElement> GetFinalTooltipElements(bool ignoreFail)
    {
        // Runs before anything is read, so the action can still change the entries, the variables
        // or the override for this showing.
        OnBeforeShowAction?.Invoke();
        FinalElements.Clear();
        PushVariables();
        if (ForceAlternativeText)
        {
            FinalElements.Add(new(AlternativeText));
            return FinalElements;
        }

        foreach (var element in TooltipElements)
            Append(new(Translated(element.Text), Translated(element.AdditionalValueText), element.ObjectTemplate));

        // GetFinalTooltipText already includes the additional text, so it is appended separately
        // only when there are entries. The leading break keeps a blank line before it: "A" and "B"
        // merge to "A\n\nB".
        if (FinalElements.Count == 0)
            Append(new(GetFinalTooltipText(ignoreFail)));
        else if (AdditionalLocalizedText != "")
            Append(new("\n" + AdditionalLocalizedText));
        return FinalElements;
    }

    private string Translated(string text) =>
        !ToLocalize || text == "" ? text
        : GetLocalizadText(text) is not "" and var translation ? translation
        : MissingTranslation + text;

    private void Append(TooltipElement element)
    {
        if (element is { IsTextOnly: true, Text: "" })
            return;
        // Texts "A" and "B" become one row "A\nB". An entry with a value or an object keeps its
        // own row, and a text after it starts a new one.
        if (element.IsTextOnly && FinalElements is [.., { IsTextOnly: true } last])
            FinalElements[^1] = last with { Text = $"{last.Text}\n{element.Text}" };
        else
            FinalElements.Add(element);
    }

    /// <summary>A text with an optional value at its right, an object to show, or both.</summary>
    public sealed record TooltipElement(
        string Text = "", string AdditionalValueText = "", Func<SceneNode>? ObjectTemplate = null)
    {
        /// <summary>
        /// Settable, so a value can still be given to the entry that AddTooltipElement returned.
        /// </summary>
        public string AdditionalValueText { get; set; } = AdditionalValueText;

        public bool HasObject => ObjectTemplate is not null;

        internal bool IsTextOnly => AdditionalValueText == "" && !HasObject;
    }
}
