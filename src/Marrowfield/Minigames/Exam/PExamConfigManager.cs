/*
 * Rebuilds an index from age stage to exam config whenever the assets refresh. Lookups ask for the
 * player's stage each time, so the answer follows the player's age. GetCurrentConfig returns null
 * for an age without an exam, while Current throws.
 */
namespace Marrowfield.Minigames.Exam;

/// <summary>Knows which exam belongs to which age.</summary>
public sealed class PExamConfigManager
    : KXAssetManagerWithState<PExamConfigAsset, ExamConfigSheet, ExamConfigTuple, PExamConfigManagerState>
{
    [Inject] private readonly PICurrentStageProvider _stages = null!;

    private readonly Dictionary<PCharacter.AgeStage, PExamConfigAsset> _examConfigByAgeStage = [];

    /// <summary>For use during an exam, when the age is sure to have one.</summary>
    public PExamConfigAsset Current => GetCurrentConfig()
        ?? throw new InvalidOperationException($"There is no exam for {_stages.GetCurrentStage().PlayerAgeStage}.");

    public PExamConfigAsset? GetCurrentConfig() =>
        _examConfigByAgeStage.GetValueOrDefault(_stages.GetCurrentStage().PlayerAgeStage);

    protected override void OnAfterRefreshAssets()
    {
        // Without this, a second refresh would report its own earlier entries as duplicates.
        _examConfigByAgeStage.Clear();
        foreach (var config in Assets)
        {
            // Parsing sets TargetAgeStage, so it has to come before the stage is used as a key.
            config.ParseData();
            if (_examConfigByAgeStage.ContainsKey(config.TargetAgeStage))
            {
                Log.Error("[PExamConfigManager.OnAfterRefreshAssets] Exam already contains config for age stage "
                    + $"{config.TargetAgeStage}! When parsing {config.Data.ID}");
            }

            // After a duplicate is logged, the later config still replaces the earlier one.
            _examConfigByAgeStage[config.TargetAgeStage] = config;
        }
    }
}

/// <summary>Playing changes nothing about an exam's set-up.</summary>
public sealed class PExamConfigManagerState : KXSerializableDataObject;
