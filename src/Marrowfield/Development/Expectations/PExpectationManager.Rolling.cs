using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Development.Expectations;

public sealed partial class PExpectationManager
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PDefaults _defaults = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    public bool IsTurnUnlocked(PExpectation expectation)
    {
        var row = expectation.Asset.Data;
        return new TurnWindow(row.TurnUnlocked, row.TurnLocked).Contains(_turnManager.GetTurnCount());
    }

    public bool IsExpectationAvailable(PExpectation expectation)
    {
        var parents = expectation.Asset.Data.ParentType;
        return (parents == EParentType.Any || parents == RuntimeState.ParentType)
            && !ActiveExpectations.Contains(expectation)
            && !AwaitsItsResult(expectation)
            && IsTurnUnlocked(expectation)
            && IsJudgedInTime(expectation)
            && expectation.IsConditionMet();
    }

    /// <summary>
    /// A deadline is settled at a turn's start, so a wish whose longest deadline would fall after the last turn could
    /// be met and never be paid, and its counter would promise turns the life does not have.
    /// </summary>
    public bool IsJudgedInTime(PExpectation expectation) =>
        _turnManager.GetTurnCount() + Math.Max(1, PExpectationQuest.LongestDeadline(expectation.Asset.Data))
        <= _stageManager.LastTurnPlayed;

    /// <summary>
    /// The cooldown only holds the parents back while they already expect something. The stage's switch only shows or
    /// hides the wishes: which wish is open on a turn is the table's say.
    /// </summary>
    public void TryRollExpectation()
    {
        if (ActiveExpectations.Count == 0 || RuntimeState.ExpectationRollCooldown == 0)
        {
            RollExpectation();
            return;
        }

        int cooldown = --RuntimeState.ExpectationRollCooldown;
        Log.Info($"[PExpectationManager.RollExpectation] ExpectationRollCooldown = {cooldown}");
    }

    public void RollExpectation()
    {
        if (RuntimeState.RubberbandRollCooldown != 0)
            RuntimeState.RubberbandRollCooldown--;
        else if (PickRubberband() is { } catchUp)
        {
            ActivateExpectation(catchUp);
            RuntimeState.RubberbandRollCooldown = _defaults.ExpectationRubberbandCooldown;
            Save();
            return;
        }

        if (PickByWeight() is not { } expectation)
            return;

        ActivateExpectation(expectation);
        expectation.RollWeight /= _defaults.ExpectationWeightDecay;
        RefreshCooldown();
        Save();
    }

    private void OnHomeLocationEntering(bool isFirstTime)
    {
        if (isFirstTime)
            TryRollExpectation();
    }

    /// <summary>Helps with whichever is lower, or with the other one when only that has something to offer.</summary>
    private PExpectation? PickRubberband()
    {
        var candidates = RuntimeState.RubberbandExpectationByID.Values.Where(IsExpectationAvailable).ToList();
        var mostNeeded = _attributeManager.MentalHealthAttribute.Value < _attributeManager.SatisfactionAttribute.Value
            ? EConditionType.RubberbandMental
            : EConditionType.RubberbandSatisfaction;
        return candidates.FindAll(candidate => candidate.Asset.Data.ConditionType == mostNeeded).GetRandomElement()
            ?? candidates.GetRandomElement();
    }

    private PExpectation? PickByWeight()
    {
        var candidates = RuntimeState.NormalExpectationByID.Values.Where(IsExpectationAvailable).ToList();
        if (candidates.Count == 0)
        {
            Log.Warning("[PExpectationManager.RollExpectation] No expectations available to roll!");
            return null;
        }

        candidates.RemoveAll(candidate => candidate.RollWeight <= 0);
        if (candidates.Count == 0)
        {
            Log.Warning("[PExpectationManager.RollExpectation] Weights not set, sum equals 0");
            return null;
        }

        float draw = Rng.Range(0f, candidates.Sum(candidate => candidate.RollWeight));
        float total = 0;

        // Rounding can leave the running total just short of the highest draw.
        return candidates.Find(candidate => (total += candidate.RollWeight) >= draw) ?? candidates[^1];
    }

    private void RefreshCooldown()
    {
        var (min, max) = ActiveExpectations.Count == 1
            ? _defaults.ExpectationSingleCooldownRange
            : _defaults.ExpectationMultipleCooldownRange;
        int cooldown = RuntimeState.ExpectationRollCooldown = Rng.Range(min, max + 1);
        Log.Info($"[PExpectationManager.RollExpectation] (REFRESHED) ExpectationRollCooldown = {cooldown}");
    }
}
