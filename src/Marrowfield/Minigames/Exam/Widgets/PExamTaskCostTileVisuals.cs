/*
 * Compares one cost with the insight held for its attribute and colours the tile to match. Setting
 * the attribute, setting the cost and each insight update all lead to Redraw, so the setters may
 * be called in either order.
 */
namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>One of a task's costs, in the shape of the block that pays it. It is pale until that cost is met.</summary>
public sealed class PExamTaskCostTileVisuals : SceneComponent
{
    [Inject] private readonly PExamInsightManager _examInsightManager = null!;

    private readonly PExamTaskCostTileConfig _config;
    private readonly Image _background = new();
    private readonly Label _costDisplay = Theme.Strong().Centered().OnOneLine();
    private readonly Image _tick = Theme.Glyph("check", Palette.Good, 28f);

    public PExamTaskCostTileVisuals(PExamTaskCostTileConfig config)
    {
        _config = config;
        this.Sized(68f).Holding(_background.Fill(), _costDisplay.Fill(), _tick.At(Anchor.BottomRight, 6f, -6f));
    }

    public PAttribute? TargetAttribute { get; private set; }

    /// <summary>
    /// With -1, any insight of zero or more counts as enough until SetCost gives the real cost.
    /// </summary>
    public int Cost { get; private set; } = -1;

    /// <summary>
    /// The tick's visibility is the only record of the result; there is no separate flag to keep in
    /// step.
    /// </summary>
    public bool IsMet => _tick.Object.Active;

    public void SetAttribute(PAttribute attribute)
    {
        TargetAttribute = attribute;
        Redraw();
    }

    public void SetCost(int cost)
    {
        Cost = cost;
        _costDisplay.Text = $"{cost}";
        Redraw();
    }

    protected override void OnStart()
    {
        _examInsightManager.RegisterOnAttributeValueUpdate((_, _) => Redraw());
        Redraw();
    }

    private void Redraw()
    {
        // Insight updates can arrive before the tile has been given an attribute.
        if (TargetAttribute is not { Asset: var asset })
            return;

        bool met = _tick.Object.Active = _examInsightManager.GetInsightValue(TargetAttribute) >= Cost;
        _costDisplay.Color = met ? _config.ActiveTextColor : _config.InactiveTextColor;
        // The attribute's asset must be among the blocks that the config was built from, or this
        // lookup throws.
        _background.Color = (met ? _config.ActiveColors : _config.InactiveColors)[asset];
        _background.Sprite = _config.Backgrounds[asset];
    }
}
