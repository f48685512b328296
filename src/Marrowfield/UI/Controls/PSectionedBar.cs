namespace Marrowfield.UI.Controls;

/// <summary>A bar with marks where one level ends and the next begins.</summary>
public class PSectionedBar : SceneComponent
{
    private const float MarkWidth = 4f;

    // Between narrower sections the marks would take as much room as the fill, and a full bar read as nearly empty.
    private const float NarrowestSection = 2 * MarkWidth;

    private readonly Box _fill;
    private readonly SceneObject _separators;

    public PSectionedBar() =>
        this.Tall(Theme.BarHeight).Holding(
            Theme.Bar(_fill = Theme.BarFill(Palette.Good)).Fill(),
            _separators = new SceneObject("Separators").Fill());

    /// <summary>Fractions of the bar's width.</summary>
    public IReadOnlyList<float> SeparationPoints { get; private set; } = [];

    public void SetFill(float amount) => _fill.FillAmount = amount;

    public void SetFillColor(Color color) => _fill.Color = color;

    public void SetSeparationPoints(float[] points)
    {
        SeparationPoints = points;
        _separators.DestroyChildren();
        _separators.Add(points.Select(x => new Box(Palette.Card).Spanning(new(x, 0f), new(x, 1f)).Wide(MarkWidth)));
        OnResized();
    }

    protected override void OnResized()
    {
        var edges = SeparationPoints.Prepend(0f).Append(1f).ToList();
        var narrowest = edges.Zip(edges.Skip(1), (start, end) => end - start).Min();
        _separators.Active = narrowest * Object.Size.X >= NarrowestSection;
    }
}
