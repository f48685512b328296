/*
 * Keeps a pill with the exam countdown and a readiness bar in step with the game. OnStart
 * subscribes to the managers: a learned or mastered skill or an activated perk moves the bar with
 * a tween, while a change in the countdown's state runs SetUp, which also decides whether the pill
 * is visible.
 */
namespace Marrowfield.Minigames.Exam.Announcements;

/// <summary>While an exam is in sight: how long there is to go, and how ready the child is.</summary>
public sealed class PExamAnticipationDisplay : PPlayerInfoBar
{
    private const float FullReadiness = 100f;

    [Inject] private readonly PPerkManager _perkManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PExamConfigManager _examConfigManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    /// <summary>
    /// Keeps OnEnabled from running SetUp until OnStart has been reached; from then on, each
    /// enabling refreshes the bar.
    /// </summary>
    private bool _initialized;

    public PExamAnticipationDisplay()
        : base(Theme.BarFill(Palette.Good), new PTweenedValueDisplay(Theme.Strong().OnOneLine()))
    {
        View = Theme.Pill(
            Theme.Icon("exam/pencil", 48f),
            Countdown.Tagged("tutorial_exam_countdown"),
            Theme.Divider().Sized(3f, 36f),
            Theme.Strong("Exam/Readiness").OnOneLine(),
            Theme.Bar(FillImage).Wide(160f).Tagged("tutorial_exam_readiness"),
            FillValue).Spaced(Space.Medium).Tagged("tutorial_exam_anticipation").Inactive().Object;
        this.Wrapping(View);
    }

    public SceneObject View { get; }

    public PExamCountdown Countdown { get; } = new();

    protected override void OnStart()
    {
        _initialized = true;
        _perkManager.EventAnyPerkActivated += _ => UpdateValue();
        _skillManager.RegisterOnSkillLearned(_ => UpdateValue());
        _skillManager.RegisterOnSkillMastered(_ => UpdateValue());
        _stageManager.EventExamCountdownChangedState += SetUp;
        SetUp();
    }

    protected override void OnEnabled()
    {
        if (_initialized)
            SetUp();
    }

    private void UpdateValue() => SetValue(_stageManager.ExamReadiness, tween: true);

    private void SetUp()
    {
        // It takes both a configured exam and an active countdown. Only the view is switched, so
        // the cap and value below are set even while it is hidden.
        View.Active = _examConfigManager.GetCurrentConfig() is not null && _stageManager.IsExamCountdownActive;
        SetCap(FullReadiness, tween: false);
        SetValue(_stageManager.ExamReadiness, tween: false);
    }
}
