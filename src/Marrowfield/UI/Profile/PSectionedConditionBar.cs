/*
 * Puts a caption row over a sectioned bar and fades in a tooltip above it on hover. A subclass
 * calls Follow with its attribute and thresholds, and ShowLevel whenever the level changes. After
 * Follow the fill, the number and the visibility keep up through events.
 */
namespace Marrowfield.UI.Profile;

/// <summary>The long form of a <see cref="PConditionBar"/>: it marks the levels, and has its own tooltip.</summary>
public abstract class PSectionedConditionBar : PSectionedBar, IHoverHandler
{
    [Inject] private readonly PTurnManager _turnManager = null!;

    private readonly Label _valueLabel = Theme.Strong().OnOneLine();
    private readonly Label _attributeLabel = Theme.Body().OnOneLine();
    private readonly Label _levelLabel = Theme.Subheading();
    private readonly Label _descriptionLabel = Theme.Body();
    private readonly PCanvasGroupFader _tooltipFader;

    protected PSectionedConditionBar()
    {
        // Letting the pointer through keeps the tooltip from taking the hover away from the bar.
        _tooltipFader = new PCanvasGroupFader(Theme.Tip(_levelLabel, _descriptionLabel)).LettingPointerThrough();
        ViewTransform = Theme.Column(Theme.Row(_attributeLabel.Growing(), _valueLabel), this).Spaced(Space.Tiny).Object;
        Object.Add(_tooltipFader.At(Anchor.Top, 0f, Space.Huge).Pivoted(Anchor.Bottom));
    }

    /// <summary>The bar under its caption: what goes in a layout.</summary>
    public SceneObject ViewTransform { get; }

    [Inject]
    protected PAttributeManager Attributes { get; private set; } = null!;

    public void OnPointerEnter() => _tooltipFader.FadeIn();

    public void OnPointerExit() => _tooltipFader.FadeOut();

    /// <param name="thresholds">Where each level begins, lowest first.</param>
    protected void Follow(PAttribute attribute, IEnumerable<int> thresholds)
    {
        // The lowest level begins at the bar's own start and needs no mark: thresholds 0, 30 and
        // 70 give marks at 0.3 and 0.7.
        SetSeparationPoints([.. thresholds.Skip(1).Select(threshold => threshold / 100f)]);
        _attributeLabel.Text = $"{attribute.InlineSprite} {attribute.DisplayName}";
        attribute.EventValueUpdate += ShowValue;
        ShowValue(attribute.Value);
        // Visibility is checked at each new turn, so an attribute that becomes active during a
        // turn appears with the next. The whole column is switched, caption included.
        _turnManager.EventNewTurnStarted += () => ViewTransform.Active = attribute.IsActive;
        ViewTransform.Active = attribute.IsActive;
    }

    protected void ShowLevel(Color color, string name, string description)
    {
        SetFillColor(color);
        (_levelLabel.Text, _descriptionLabel.Text) = (name, description);
    }

    private void ShowValue(int value)
    {
        // The float divisor keeps the fraction: 45 fills 0.45, where whole-number division would
        // give 0.
        SetFill(value / 100f);
        _valueLabel.Text = $"{value}/100";
    }
}
