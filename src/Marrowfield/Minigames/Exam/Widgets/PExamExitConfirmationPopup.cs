namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>Asks before handing in a paper on which something could still be answered.</summary>
public sealed class PExamExitConfirmationPopup : PUIWindow
{
    [Inject] private readonly PExamSceneManager _examSceneManager = null!;

    private readonly Label _detail = Theme.Body().Centered();

    public PExamExitConfirmationPopup() =>
        Object.Add(Theme.Dialog(
            Theme.Heading("Exam/ExitTitle").Centered(),
            _detail,
            Theme.ButtonRow(
                ConfirmButton = Theme.Secondary("Exam/ExitConfirm", ConfirmExit),
                CancelButton = Theme.Primary("Exam/ExitCancel", Cancel))));

    public Button ConfirmButton { get; }

    public Button CancelButton { get; }

    public string Detail => _detail.Text;

    /// <summary>Shows the question, with the number of answers the paper still has in it.</summary>
    public void Ask(int answerable)
    {
        Localizer.SetVariable("count", $"{answerable}");
        _detail.Text = Localizer.Get(answerable == 1 ? "Exam/ExitDetail_One" : "Exam/ExitDetail");
        Show();
    }

    public void ConfirmExit() => _examSceneManager.TriggerExamEnded();

    public void Cancel() => Hide();
}
