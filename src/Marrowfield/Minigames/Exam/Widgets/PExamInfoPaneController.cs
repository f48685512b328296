namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>Shows the final exam's own heading in the final exam, and the usual one in the others.</summary>
public sealed class PExamInfoPaneController : SceneComponent
{
    [Inject] private readonly PExamSceneManager _examSceneManager = null!;

    private readonly SceneObject _normalInfo;
    private readonly SceneObject _satInfo;

    public PExamInfoPaneController(SceneNode normalInfo, SceneNode satInfo)
    {
        (_normalInfo, _satInfo) = (normalInfo.Object, satInfo.Object);
        this.Wrapping(new Layers(normalInfo, satInfo));
    }

    protected override void OnStart()
    {
        _satInfo.Active = _examSceneManager.IsCurrentExamSAT;
        _normalInfo.Active = !_examSceneManager.IsCurrentExamSAT;
    }
}
