using Marrowfield.Minigames.Exam;
using Marrowfield.Scenes;

namespace Marrowfield.Tests.Fixtures;

// Exams that take no playing: the test says how they went.
public sealed partial class TestGame
{
    public bool IsExamOpen => App.Scenes.IsLoaded(PExamLaunchCommand.SceneName);

    /// <summary>For tables without tasks: the exam's root is wired up, but nothing is dealt.</summary>
    private static SceneDefinition EmptyExamScene => new(PExamLaunchCommand.SceneName, scene =>
    {
        scene.Install(scene.Container.Resolve<PInstaller>().ExamInstaller);
        scene.Install(new PExamComponentInstaller());
    });

    /// <summary>Waits for the exam that was started, and ends it with these results.</summary>
    public void FinishExam(EPExamGrade grade, Dictionary<string, int>? rewards = null, int overflowKnowledge = 0)
    {
        Host.RunUntil(() => IsExamOpen);
        Settle();
        var report = App.Scenes.Loaded[^1].Container.Resolve<PExamSceneManager>().ExamEnded;
        report(new PExamResults(grade, rewards ?? [], overflowKnowledge, Score: 0));
        Host.RunUntil(() => !IsExamOpen);
    }
}
