/*
 * Rebuilds the panel's rows from a source and sizes the panel to them. Refresh clears the old
 * rows, has CreateRow make one TooltipUIElement for each final element, and ends in FitToRows, as
 * does every change of the debug text. FitToRows measures the rows, applies the limits, sets the
 * widths and then the panel's size, and places the panel last because its position depends on that
 * size.
 */
namespace Marrowfield.Framework.Extras.HoverTooltips;

// Building the rows of a source, and sizing the panel to them.
public sealed partial class KXTooltipManager
{
    // Keeps a text that was measured to fit from wrapping after rounding.
    private const float Slack = 2f;
    private const float ValueMargin = 10f;
    private const float ValueGap = 40f;

    private readonly List<TooltipUIElement> _tooltipUIElements = [];

    public IReadOnlyList<TooltipUIElement> TooltipUIElements => _tooltipUIElements;

    private SceneObject Rows => ContentVerticalLayoutGroup.Object;

    private Vector2 Padding => ContentVerticalLayoutGroup.Padding.Total;

    private bool CountsDebugRow =>
        _defaults is { DebugTooltipActive: true, AutoScroll: true } && KXDebugTooltipText.Object.Active;

    /// <summary>
    /// No source, or one with the flag off, gives 0. Otherwise the internal width counts, and
    /// ExtraWidthForIcon steps in while that is 0.
    /// </summary>
    private float IconWidth => CurrentKXTooltipHandle switch
    {
        not { AddExtraWidthForIcon: true } => 0f,
        { ExtraWidthForIconInternal: 0f } source => source.ExtraWidthForIcon,
        var source => source.ExtraWidthForIconInternal,
    };

    /// <returns>Whether any row was made.</returns>
    public bool Refresh(KXTooltip? handle)
    {
        foreach (var row in _tooltipUIElements)
        {
            // The value label hangs under the text label, so it must go before that one returns to
            // the pool, or it would turn up again in a later row.
            row.AdditionalTextRow?.Object.Destroy();
            row.Object?.Destroy();
            if (row.TextRow is not null)
                _tooltipTextsPool.ReturnToPool(row.TextRow);
        }

        // Each refresh hides the debug row, so debug text has to be set after the source is shown.
        KXDebugTooltipText.Object.Active = false;
        _tooltipUIElements.Clear();
        _tooltipUIElements.AddRange(handle?.GetFinalTooltipElements(ignoreFail: false).Select(CreateRow) ?? []);
        FitToRows();
        return _tooltipUIElements.Count > 0;
    }

    public void SetDebugTooltipText(string text, bool active)
    {
        KXDebugTooltipText.Text = text;
        KXDebugTooltipText.Object.Active = active;
        // New rows are added as last siblings, so the debug row is moved behind them each time.
        KXDebugTooltipText.Object.SiblingIndex = Rows.Children.Count;
        FitToRows();
    }

    public float GetPrefferedWidth()
    {
        var widest = CountsDebugRow ? WidthOf(KXDebugTooltipText) : 0f;
        var objects = 0f;
        foreach (var row in _tooltipUIElements)
        {
            var value = row.AdditionalTextRow is null ? 0f : ValueGap + WidthOf(row.AdditionalTextRow);
            // A text 200 wide with a value 50 wide needs 202 + 40 + 52 = 294, plus the icon width.
            // Only the widest row counts here, while the widths of the shown objects are added up.
            widest = MathF.Max(widest, WidthOf(row.TextRow) + value + IconWidth);
            objects += row.Object?.Measure().X ?? 0f;
        }

        return MathF.Max(widest + objects + Padding.X, 1f);
    }

    public float GetPrefferedHeight() => MathF.Max(
        _tooltipUIElements.Sum(row => HeightOf(row.TextRow) + HeightOf(row.Object))
        + (CountsDebugRow ? HeightOf(KXDebugTooltipText) : 0f) + Padding.Y,
        1f);

    private static float WidthOf(Label? text) => text is null ? 0f : text.PreferredSize.X + Slack;

    private static float HeightOf(SceneNode? node) => node?.Object.Measure().Y ?? 0f;

    private TooltipUIElement CreateRow(KXTooltip.TooltipElement element)
    {
        Label? text = null, value = null;
        if (element.Text != "")
        {
            text = _tooltipTextsPool.Get();
            // A pooled label may still have its old place among the rows; making it the last
            // sibling keeps the order of the entries.
            text.Object.SetupUI(Rows, name: null, setAsLastSibling: true);
            text.Text = element.Text;
            if (element.AdditionalValueText != "")
                text.Holding(value = CreateValue(element.AdditionalValueText));
        }

        // The template is invoked for each new row, so every refresh gets a fresh object and may
        // destroy the previous one.
        var shown = element.ObjectTemplate?.Invoke().Object;
        shown?.SetupUI(Rows, name: null, setAsLastSibling: true);
        return new TooltipUIElement(text, value, shown);
    }

    private Label CreateValue(string text)
    {
        var value = _tooltipText().Aligned(TextAlign.Right, VerticalAlign.Top).Named("AdditionalInfo");
        value.Text = text;
        return value.At(Anchor.TopRight).Wide(value.PreferredSize.X + ValueMargin / 2f);
    }

    private void FitToRows()
    {
        // Without a source both components are 0, which selects the default limits. A custom limit
        // covers the whole panel, whereas padding is added to the defaults.
        var custom = CurrentKXTooltipHandle?.OverrideMaxSize ?? default;
        var limit = new Vector2(
            custom.X >= 1f ? custom.X : _defaults.MaxTextWidth + Padding.X,
            custom.Y >= 1f ? custom.Y : _defaults.MaxTextHeight + Padding.Y);
        var width = MathF.Min(limit.X, GetPrefferedWidth());
        // The text stays within MaxTextWidth even if a custom limit lets the panel grow wider.
        // MaxTextWidth must be at least 1, or Math.Clamp throws.
        var textWidth = Math.Clamp(width - Padding.X, 1f, _defaults.MaxTextWidth);

        KXDebugTooltipText.Wide(textWidth);
        foreach (var (text, value, _) in _tooltipUIElements)
        {
            // A value 50 wide takes 60 from the text, but never more than half the limit. It is
            // anchored to the text's right edge, so shifting it by the same amount puts it in the
            // space given up.
            var margin = value is null ? 0f : MathF.Min(limit.X / 2f, value.PreferredSize.X + ValueMargin);
            text?.Wide(MathF.Max(textWidth - margin, 1f));
            value?.Object.Position = new Vector2(margin, 0f);
        }

        // Runs after the widths are set, since wrapping decides how high the texts are.
        if (_defaults.AutoScroll)
        {
            var cap = CurrentKXTooltipHandle is { IgnoreMaxHeight: true } ? float.PositiveInfinity : limit.Y;
            this.Sized(width, MathF.Min(cap, GetPrefferedHeight()));
        }

        SetTooltipPosition();
    }

    /// <summary>What one entry became in the panel.</summary>
    public sealed record TooltipUIElement(Label? TextRow, Label? AdditionalTextRow, SceneObject? Object);
}
