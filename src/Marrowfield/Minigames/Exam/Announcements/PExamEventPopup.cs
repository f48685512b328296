/*
 * Queues itself as a popup when exam anticipation starts, with the picture and text for the
 * child's age. Showing and hiding both report to the stage manager before the base class acts, so
 * hiding counts as confirming, whoever calls it.
 */
namespace Marrowfield.Minigames.Exam.Announcements;

/// <summary>Breaks the news that an exam is coming.</summary>
public sealed class PExamEventPopup : PImagePopup
{
    [Inject] private readonly PStageManager _stageManager = null!;

    private readonly Label _examDescriptionLabel = Theme.Body().Centered();

    public PExamEventPopup() =>
        Object.Add(Theme.Dialog(
            Theme.Framed(Picture).Tall(248f),
            Theme.Heading("Exam/EventTitle").Centered(),
            _examDescriptionLabel,
            Theme.Well(Theme.Strong("Exam/EventAdvice").Centered()),
            Theme.ButtonRow(ConfirmButton = Theme.Primary("Exam/EventConfirm", Hide))));

    public Button ConfirmButton { get; }

    public override Button? WayOn => ConfirmButton;

    public override void Show()
    {
        _stageManager.TriggerExamEventShown();
        base.Show();
    }

    public override void Hide()
    {
        _stageManager.TriggerExamEventConfirmed();
        base.Hide();
    }

    protected override void OnStart() => _stageManager.EventExamAnticipationStarted += Announce;

    private void Announce()
    {
        // One string serves both lookups: the image path takes it in lower case, while the text
        // term keeps its case, so renaming an age stage touches both.
        string age = PStageUtils.GetAgeStageString(_stageManager.GetCurrentAgeStage());
        LoadImage("popup_images/exam/" + age.ToLowerInvariant());
        _examDescriptionLabel.Term = "Exam/EventDescription_" + age;
        UIController!.ShowOrEnqueuePopup(this);
    }
}
