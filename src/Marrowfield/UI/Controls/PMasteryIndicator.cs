namespace Marrowfield.UI.Controls;

/// <summary>How far a skill is mastered: a book, a gauge, and the wins so far of those needed.</summary>
public sealed class PMasteryIndicator : SceneComponent
{
    public const float TweenTime = 0.75f;

    private const float SmallestIncrease = 0.00001f;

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
        var increase = MathF.Max(masteryWinIncrease, SmallestIncrease);
        _masteryNumberLabel.Text = $"{Maths.RoundToInt(value / increase)}/{Maths.RoundToInt(1f / increase)}";
    }

    public void SetBookColorForFill(float value) => _bookIcon.Color = value < 1f ? Palette.SoftInk : Palette.Gold;
}
