/*
 * Draws one of the two grade discs, redrawing it on each grade event. A grade shows as a letter.
 * When there is no next grade, the disc shows the knowledge icon instead, or fades away in the
 * final exam.
 */
namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>A disc with the grade reached, or with what comes next: a better grade, or a knowledge bonus.</summary>
public sealed class PExamGradeDisplay : SceneComponent
{
    [Inject] private readonly PExamDefaults _examDefaults = null!;
    [Inject] private readonly PExamSceneManager _examSceneManager = null!;
    [Inject] private readonly PExamScoreManager _examScoreManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;

    private readonly Box _disc = new(Palette.Sand, Box.Round);

    public PExamGradeDisplay(EGradeType gradeType)
    {
        GradeType = gradeType;
        bool current = gradeType == EGradeType.Current;
        GradeLabel = current ? Theme.Title().Colored(Palette.Card) : Theme.Heading().Colored(Palette.SoftInk);
        this.Sized(current ? 120f : 84f).And(_disc).Holding(GradeLabel.Centered().Fill(), KnowledgeIcon.Sized(60f));
        Fader = new PCanvasGroupFader(this);
    }

    public enum EGradeType
    {
        Current,
        Next,
    }

    public EGradeType GradeType { get; }

    public Label GradeLabel { get; }

    public Image KnowledgeIcon { get; } = new();

    public PCanvasGroupFader Fader { get; }

    public float LabelScaleOnGradeChange { get; init; } = 1.25f;

    protected override void OnStart()
    {
        KnowledgeIcon.Sprite = _attributeManager.KnowledgeAttribute.Asset.Icon;
        // Has to come before ShowGrade, which may start a fade-out that this would cancel.
        Fader.FadeInInstantly();
        _examScoreManager.EventGradeChanged += ShowGrade;
        ShowGrade();
    }

    private void ShowGrade()
    {
        var grade = GradeType == EGradeType.Next
            ? _examScoreManager.GetNextGrade()
            : _examScoreManager.GetCurrentGrade();
        bool hasLetter = grade != EPExamGrade.None;
        GradeLabel.Object.Active = hasLetter;
        // In the final exam neither letter nor icon is active once the next grade is None, and the
        // fade below removes the empty disc.
        KnowledgeIcon.Object.Active = !hasLetter && !_examSceneManager.IsCurrentExamSAT;

        if (!hasLetter && _examSceneManager.IsCurrentExamSAT)
            Fader.FadeOut();
        else if (Fader.CurrentState is PCanvasGroupFader.State.Hidden or PCanvasGroupFader.State.FadingOut)
            Fader.FadeIn();

        // Bonus steps repeat the event while the next grade stays None, so this disc stops here;
        // the current one goes on and pops its A again.
        if (!hasLetter)
            return;

        GradeLabel.Text = _examDefaults.GetGradeLiteral(grade);
        GradeLabel.Pop(LabelScaleOnGradeChange);
        // Only the current disc is coloured by result: F is bad, anything else good. The next disc
        // keeps its sand colour.
        if (GradeType == EGradeType.Current)
            _disc.Color = grade == EPExamGrade.F ? Palette.Bad : Palette.Good;
    }
}
