/*
 * Holds one set of exam managers and queues the same instances at each install, so what they hold
 * outlasts a single exam scene. PInstaller creates it, and ExamScene fetches it from there to
 * install it.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Tasks;

namespace Marrowfield.Scenes;

/// <summary>Makes the exam's managers once for a run, and binds them anew in each exam scene.</summary>
public sealed class PExamInstaller : KXObservableDataObjectInstaller
{
    private readonly PExamInsightManager _insight = new();
    private readonly PExamTaskManager _tasks = new();
    private readonly PExamMoveManager _moves = new();
    private readonly PExamScoreManager _score = new();

    public PExamInstaller(ExamTasksSheet tasks, PGameManager mainGameManager)
    {
        _tasks.LoadAssets(tasks);
        // Done once here, as both managers live equally long and the link need not be made again
        // for each exam.
        ExamSceneManager.SetParent(mainGameManager);
    }

    public PExamSceneManager ExamSceneManager { get; } = new();

    protected override void InstallBindings()
    {
        QueueInstance(ExamSceneManager);
        QueueInstance(_insight);
        QueueInstance(_tasks);
        QueueInstance(_moves);
        QueueInstance(_score);
        BindGenericFactory();
    }
}
