namespace Marrowfield.Framework.Extras.FixedTooltips;

// The content is made on first use, and waits under the controller while it is not in the frame.
public partial class KXFixedTooltip
{
    [Inject(Optional = true)] private readonly GenericComponentFactory? _factory = null;

    private KXFixedTooltipContent? _runtimeContent;

    public Func<KXFixedTooltipContent>? ContentTemplate { get; set; }

    public string Text { get; set; } = "";

    public KXFixedTooltipContent? Content() => _runtimeContent ??= ContentTemplate is null
        ? null
        : (_factory ?? Controller.Factory).Create(ContentTemplate, Controller.TooltipContentRoot);

    public T? Content<T>()
        where T : KXFixedTooltipContent
    {
        if (Content()?.ContentOfType<T>() is { } content)
            return content;
        Log.Error(
            $"Failed while getting requested KXFixedTooltipContent type from the SceneObject {_runtimeContent?.Name}");
        return null;
    }

    public void SetContentTemplate(Func<KXFixedTooltipContent> template) => ContentTemplate = template;

    /// <summary>Once the tooltip has been shown, a new text needs <see cref="SetTextInGame"/> as well.</summary>
    public void SetText(string text) => Text = text;

    public void SetTextInGame() => Content()?.SetText(Text);

    public KXFixedTooltip ReplaceText(string oldValue, string newValue)
    {
        Text = Text.Replace(oldValue, newValue);
        return this;
    }

    protected virtual void SetupContent()
    {
        if (Content() is { Handled: false })
            SetTextInGame();
        Tooltip.InsertContent(_runtimeContent);
    }
}
