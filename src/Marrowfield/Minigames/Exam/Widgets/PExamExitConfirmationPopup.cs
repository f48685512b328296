namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>Asks before handing in a paper on which something could still be answered.</summary>
public sealed class PExamExitConfirmationPopup : PUIWindow
{
    [Inject] private readonly PExamSceneManager _examSceneManager = null!;

    public PExamExitConfirmationPopup() =>
        Object.Add(Theme.Dialog(
            Theme.Heading("Exam/ExitTitle").Centered(),
            Theme.Body("Exam/ExitDetail").Centered(),
            Theme.ButtonRow(
                ConfirmButton = Theme.Secondary("Exam/ExitConfirm", ConfirmExit),
                CancelButton = Theme.Primary("Exam/ExitCancel", Cancel))));

    public Button ConfirmButton { get; }

    public Button CancelButton { get; }

    public void ConfirmExit() => _examSceneManager.TriggerExamEnded();

    public void Cancel() => Hide();
}
