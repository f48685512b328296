/*
 * Fills a tooltip's title and three further labels, which the constructor adds below it. The full
 * Setup writes all four and then hides the empty ones, whereas a setter called alone shows its
 * label even for an empty text. The title is the base class's Text label.
 */
namespace Marrowfield.Framework.Extras.FixedTooltips;

/// <summary>A title over a header, a description and additional information, each hidden when empty.</summary>
public class KXDescriptiveTooltipContent : KXFixedTooltipContent
{
    public KXDescriptiveTooltipContent(Label title, Label header, Label description, Label additionalInfo)
        : base(title) => Object.Add(Header = header, Description = description, AdditionalInfo = additionalInfo);

    public Label Header { get; }

    public Label Description { get; }

    public Label AdditionalInfo { get; }

    public KXDescriptiveTooltipContent Setup(string title, string additionalInfo, string header, string description)
    {
        SetTitle(title).SetAdditionalInfo(additionalInfo).SetHeader(header).SetDescription(description);
        // This must follow the setters, which switch their labels on. With only a title and a
        // description given, the header and the additional information end up hidden.
        foreach (var label in (Label[])[Text!, AdditionalInfo, Header, Description])
            label.Object.Active = label.Text != "";
        return this;
    }

    /// <summary>Leaves only the title.</summary>
    public KXDescriptiveTooltipContent Setup()
    {
        // The hidden labels keep their texts, and the title stays as it was.
        AdditionalInfo.Object.Active = Header.Object.Active = Description.Object.Active = false;
        return this;
    }

    public KXDescriptiveTooltipContent SetTitle(string text)
    {
        // This also marks the content as Handled, so a later showing does not write the tooltip's
        // own text over the title.
        SetText(text);
        SetTextActive(true);
        return this;
    }

    public KXDescriptiveTooltipContent SetAdditionalInfo(string text) => Show(AdditionalInfo, text);

    public KXDescriptiveTooltipContent SetHeader(string text) => Show(Header, text);

    public KXDescriptiveTooltipContent SetDescription(string text) => Show(Description, text);

    private KXDescriptiveTooltipContent Show(Label label, string text)
    {
        (label.Text, label.Object.Active) = (text, true);
        return this;
    }
}
