namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>Swaps parts of the screen, for good, when the last move is made.</summary>
public sealed class PExamMovesDepletedLayoutSwitcher : SceneComponent
{
    [Inject] private readonly PExamMoveManager _examMoveManager = null!;

    public SceneNode[] ObjectsToActivate { get; init; } = [];

    public SceneNode[] ObjectsToDeactivate { get; init; } = [];

    protected override void OnStart() => _examMoveManager.RegisterOnMoveEvent(movesLeft =>
    {
        if (movesLeft > 0)
            return;

        Array.ForEach(ObjectsToDeactivate, node => node.Object.Active = false);
        Array.ForEach(ObjectsToActivate, node => node.Object.Active = true);
    });
}
