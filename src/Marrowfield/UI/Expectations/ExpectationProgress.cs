namespace Marrowfield.UI.Expectations;

/// <summary>The turns that an expectation has left and, if it has a goal to reach, how far it has come.</summary>
public sealed class ExpectationProgress : SceneComponent
{
    private readonly Label _deadlineLabel = Theme.Strong();
    private readonly Label _goalLabel = Theme.Strong().OnOneLine();
    private readonly Box _goalFill = Theme.BarFill(Palette.Good);
    private readonly Row _goal;

    public ExpectationProgress() =>
        this.Wrapping(Theme.Row(
            Theme.Chip(Theme.Glyph("hourglass", Palette.Action, 28f), _deadlineLabel),
            _goal = Theme.Row(Theme.Bar(_goalFill).Growing(), _goalLabel).Spaced(Space.Small).Growing()));

    public void Display(PExpectation expectation)
    {
        _deadlineLabel.Text = $"{expectation.Deadline}";
        _goal.Object.Active = !expectation.IsSuccessIfActiveAtDeadline;
        _goalLabel.Text = $"{expectation.CurrentValue}/{expectation.TargetValue}";
        _goalFill.FillAmount = Maths.InverseLerp(0f, expectation.TargetValue, expectation.CurrentValue);
    }
}
