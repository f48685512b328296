/*
 * Makes the exam's fader and exit popup and binds them, and also exposes them so that ExamScene
 * can place the very same objects in its tree.
 */
using Marrowfield.Minigames.Exam.Widgets;

namespace Marrowfield.Scenes;

/// <summary>Binds the windows that the exam's rules drive.</summary>
public sealed class PExamComponentInstaller : KXObservableDataObjectInstaller
{
    public PExamFaderController ExamFader { get; } = new() { PerformEventAfterFaderFinished = true };

    public PExamExitConfirmationPopup ExitConfirmationPopup { get; } = new();

    protected override void InstallBindings()
    {
        QueueInstance(ExamFader);
        QueueInstance(ExitConfirmationPopup);
    }
}
