namespace Marrowfield.Minigames.Exam;

/// <summary>Knows which exam belongs to which age.</summary>
public sealed class PExamConfigManager : KXAssetManager<PExamConfigAsset, ExamConfigSheet, ExamConfigTuple>
{
    [Inject] private readonly PICurrentStageProvider _stages = null!;

    public PExamConfigAsset? GetCurrentConfig() => Assets.FindLast(config =>
        PStageUtils.ParseAgeStageFromString(config.Data.Stage) == _stages.GetCurrentStage().PlayerAgeStage);
}
