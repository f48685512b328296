namespace Marrowfield.Minigames.Exam;

/// <summary>Loads the exam scene over the game, and brings its results back.</summary>
public sealed class PExamLaunchCommand : KXSerializableDataObject
{
    public const string SceneName = "PExam";

    [Inject] private readonly SceneLoader _loader = null!;

    public void Run(Action<PExamResults> callback, Action examSceneLoaded, bool isSATExam)
    {
        _loader.LoadAsync(SceneName, LoadMode.Additive, container =>
        {
            container.Bind<Action<PExamResults>>(OnExamFinished);
            container.Bind(isSATExam).WithId("IsSAT");
        }).Completed += examSceneLoaded;

        void OnExamFinished(PExamResults results)
        {
            _loader.UnloadAsync(SceneName);
            callback(results);
        }
    }
}
