namespace Marrowfield.Framework.Extras.FixedTooltips;

/// <summary>A fixed tooltip whose text is the title of a longer description.</summary>
public class KXDescriptiveFixedTooltip : KXFixedTooltip
{
    public string AdditionalInfo { get; set; } = "";

    public string Header { get; set; } = "";

    public string Description { get; set; } = "";

    public void Initialize(Func<KXDescriptiveTooltipContent> content) => SetContentTemplate(content);

    protected override void SetupContent()
    {
        base.SetupContent();
        Content<KXDescriptiveTooltipContent>()?.Setup(Text, AdditionalInfo, Header, Description);
    }
}
