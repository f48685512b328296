namespace Marrowfield.UI.Controls;

/// <summary>
/// How far a skill is mastered: a book, a gauge marked off into the wins needed, and how many of those it holds, so
/// that a practice that falls short of a win fills part of a section and the count waits for the section to fill.
/// </summary>
public sealed class PMasteryIndicator : SceneComponent
{
    public const float TweenTime = 0.75f;

    private const float SmallestIncrease = 0.00001f;
    private const float Tolerance = 0.0001f;

    // More marks than this would run together, and a gauge of that many wins shows none.
    private const int MostSections = 12;

    private readonly PSectionedBar _gauge = new();
    private readonly Image _bookIcon;
    private readonly Label _masteryNumberLabel;
    private int _tweenID = Tween.None;
    private float _markedIncrease = float.NaN;

    public PMasteryIndicator()
    {
        _gauge.SetFillColor(Palette.Sun);
        this.Wrapping(Theme.Row(
            _bookIcon = Theme.Glyph("book", Palette.SoftInk),
            _gauge.Growing(),
            _masteryNumberLabel = Theme.Strong()).Spaced(Space.Small));
    }

    public float Value { get; private set; }

    /// <summary>Where one win's share of the gauge ends and the next begins, as fractions of its width.</summary>
    public IReadOnlyList<float> Sections => _gauge.SeparationPoints;

    public void SetValue(float value, float masteryWinIncrease, bool updateLabel)
    {
        Value = value;
        _gauge.SetFill(value);
        SetBookColorForFill(value);
        if (updateLabel)
            SetLabelValue(value, masteryWinIncrease);
    }

    public void SetValueInstantly(float value, float masteryWinIncrease)
    {
        Tween.Cancel(ref _tweenID);
        SetValue(value, masteryWinIncrease, updateLabel: true);
    }

    public void TweenValue(float targetValue, float masteryWinIncrease, float tweenTime)
    {
        SetLabelValue(targetValue, masteryWinIncrease);
        Tween.Cancel(ref _tweenID);
        _tweenID = Tween.Value(this, Value, targetValue, tweenTime, value => SetValue(value, masteryWinIncrease, false))
            .Eased(Ease.InOutCubic);
    }

    public void SetLabelValue(float value, float masteryWinIncrease)
    {
        var (wins, needed) = CountWins(value, masteryWinIncrease);
        _masteryNumberLabel.Text = $"{wins}/{needed}";
        if (masteryWinIncrease == _markedIncrease)
            return;

        // A mark at each win's worth but the last, whose section the gauge's end closes, however short it is.
        _markedIncrease = masteryWinIncrease;
        var step = MathF.Max(masteryWinIncrease, SmallestIncrease);
        int marks = needed <= MostSections ? needed - 1 : 0;
        _gauge.SetSeparationPoints([.. Enumerable.Range(1, marks).Select(mark => mark * step)]);
    }

    /// <summary>
    /// The whole wins that the gauge holds, and how many it takes from nothing. Both round the way that keeps
    /// a skill short of mastery from reading as complete: the wins down, those needed up, and never all of
    /// them before the gauge is full.
    /// </summary>
    public static (int Wins, int Needed) CountWins(float value, float masteryWinIncrease)
    {
        var increase = MathF.Max(masteryWinIncrease, SmallestIncrease);

        // Sums of float steps land a hair either side of a whole number of wins.
        int needed = Math.Max(1, (int)MathF.Ceiling(1f / increase - Tolerance));
        if (value >= 1f)
            return (needed, needed);

        int wins = (int)MathF.Floor(value / increase + Tolerance);
        return (Math.Clamp(wins, 0, needed - 1), needed);
    }

    public void SetBookColorForFill(float value) => _bookIcon.Color = value < 1f ? Palette.SoftInk : Palette.Gold;
}
