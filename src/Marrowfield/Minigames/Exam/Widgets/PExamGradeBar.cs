namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>How far the score has come from this grade towards the next.</summary>
public sealed class PExamGradeBar : PPlayerInfoBar
{
    [Inject] private readonly PExamSceneManager _examSceneManager = null!;
    [Inject] private readonly PExamScoreManager _examScoreManager = null!;

    public PExamGradeBar()
        : base(Theme.BarFill(Palette.Good), new PTweenedValueDisplay(Theme.Caption().Centered().OnOneLine())) =>
        this.Wrapping(Theme.Column(Theme.Bar(FillImage), FillValue).Spaced(Space.Tiny));

    internal static string PointPrefix => Localizer.Get("Exam/GradeBarPointPrefix") + " ";

    protected override void OnStart()
    {
        _examScoreManager.EventGradeChanged += ShowGrade;
        _examScoreManager.EventScoreChanged += ShowScore;
        FillValue.Prefix = PointPrefix;
        ShowGrade();
        ShowScore();
    }

    private void ShowGrade()
    {
        if (!_examSceneManager.IsCurrentExamSAT || _examScoreManager.GetNextGrade() != EPExamGrade.None)
        {
            int reached = _examScoreManager.GetCurrentGradeThreshold();
            SetRange(reached, _examScoreManager.GetNextGradeThreshold(), tween: true);
            FillValue.Object.Active = true;
            return;
        }

        // Knowledge is no use after the final exam, so above an A there is nothing left to aim for. The bar's number
        // would then only say again what the final exam's own points counter above it says.
        ShowRange = false;
        SetRange(0f, _examScoreManager.Score, tween: false);
        SetValue(_examScoreManager.Score, tween: false);
        FillValue.Object.Active = false;
    }

    private void ShowScore() => SetValue(_examScoreManager.Score, tween: true);
}
