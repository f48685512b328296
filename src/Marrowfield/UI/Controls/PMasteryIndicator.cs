namespace Marrowfield.UI.Controls;

/// <summary>How far a skill is mastered: a book, a gauge, and the wins so far of those needed.</summary>
public sealed class PMasteryIndicator : SceneComponent
{
    public const float TweenTime = 0.75f;

    private const float SmallestIncrease = 0.00001f;
    private const float Tolerance = 0.0001f;

    private readonly Box _gauge;
    private readonly Image _bookIcon;
    private readonly Label _masteryNumberLabel;
    private int _tweenID = Tween.None;

    public PMasteryIndicator() =>
        this.Wrapping(Theme.Row(
            _bookIcon = Theme.Glyph("book", Palette.SoftInk),
            Theme.Bar(_gauge = Theme.BarFill(Palette.Sun)).Growing(),
            _masteryNumberLabel = Theme.Strong()).Spaced(Space.Small));

    public float Value => _gauge.FillAmount;

    public void SetValue(float value, float masteryWinIncrease, bool updateLabel)
    {
        _gauge.FillAmount = value;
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
