/*
 * Ranks this exam's powerups by group size, places one where a large enough group was tapped, and
 * lets an activated powerup empty slots through SpendPowerupAt and TryConsumeBlockAt. Nothing here
 * refills the gaps or uses a move; for a tap, that is seen to by SlotTriggered and ClearGroup.
 */
namespace Marrowfield.Minigames.Exam.Board;

// Earning powerups, and what they may do to the board.
public sealed partial class PExamBoardController
{
    [Inject] private readonly PExamDefaults _examDefaults = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    public event Action<PExamBoardSlot>? PowerupPlaced;

    public event Action<PExamBoardSlot, PExamPowerupBlockDefinition>? PowerupActivated;

    [Inject]
    public PExamSceneManager ExamSceneManager { get; private set; } = null!;

    public required Dictionary<EPExamPowerupType, List<PExamBlockDefinition>> PowerupBlockDefinitions { get; init; }

    /// <summary>This exam's powerups with the group size that earns each, the largest first.</summary>
    public IReadOnlyList<(int Threshold, EPExamPowerupType Type)> PowerupMinMatches { get; private set; } = [];

    /// <summary>Takes a block for a point of insight, or sets a powerup off. It costs no move.</summary>
    public bool TryConsumeBlockAt(int x, int y)
    {
        // False for a place off the board and for a slot already emptied, so a chain that reaches
        // a slot twice is not paid twice.
        if (GetSlotAt(x, y) is not { Definition: { } definition } slot)
            return false;

        if (definition.IsPowerup)
        {
            definition.OnActivate(this, x, y);
            return true;
        }

        GrantInsight(definition, 1);
        Remove(slot);
        return true;
    }

    public void ConsumeAllSlotsWithDefinition(PExamBlockDefinition definition)
    {
        // Sorting reads the whole board before the first block goes, so consuming does not disturb
        // the walk from left to right.
        foreach (var slot in Slots.Where(slot => slot.Definition == definition).OrderBy(slot => slot.X))
            TryConsumeBlockAt(slot.X, slot.Y);
    }

    internal void SpendPowerupAt(int x, int y, PExamPowerupBlockDefinition powerup)
    {
        var slot = GetSlotAt(x, y)!;
        _stageManager.TriggerExamPowerupUsed();
        // Once emptied, the slot cannot be set off again by a chain. Listeners get the powerup as
        // an argument because the slot no longer holds it.
        slot.SetDefinition(null);
        PowerupActivated?.Invoke(slot, powerup);
    }

    private void BuildPowerupMinMatches()
    {
        var (exam, defaults) = (_examConfigManager.Current.Data, _examDefaults.Data);
        (bool Enabled, int Threshold, EPExamPowerupType Type)[] powerups =
        [
            (exam.IntuitionEnabled, defaults.IntuitionSquareThreshold, EPExamPowerupType.Intuition),
            (exam.FlowEnabled, defaults.FlowSquareThreshold, EPExamPowerupType.Flow),
            (exam.EurekaEnabled, defaults.EurekaSquareThreshold, EPExamPowerupType.Eureka),
        ];
        PowerupMinMatches =
        [
            .. powerups.Where(powerup => powerup.Enabled)
                .OrderByDescending(powerup => powerup.Threshold)
                .Select(powerup => (powerup.Threshold, powerup.Type)),
        ];
    }

    private void TryApplyPowerup(PExamBoardSlot slot, int groupSize)
    {
        // Largest first, so the best one earned wins: with thresholds of 9, 7 and 5, a group of 8
        // skips the first and takes the second, or falls to the third if the second has no
        // candidates.
        foreach (var (threshold, type) in PowerupMinMatches)
        {
            if (groupSize < threshold || !PowerupBlockDefinitions.TryGetValue(type, out var candidates))
                continue;

            // Edits the list in PowerupBlockDefinitions itself, so what is removed stays gone; the
            // exam's kinds are set once, in OnStart.
            candidates.RemoveAll(AimsAtAbsentKind);
            if (candidates.Count == 0)
                continue;

            slot.SetDefinition(candidates.GetRandomElement());
            PowerupPlaced?.Invoke(slot);
            return;
        }
    }

    private bool AimsAtAbsentKind(PExamBlockDefinition powerup) =>
        powerup is PExamEurekaBlockDefinition { TargetEurekaBlockDefinition.TargetAttributeID: var target }
        && !_generatedBlockDefinitions.Exists(kind => kind.TargetAttributeID == target);
}
