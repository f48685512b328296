namespace Marrowfield.Development.Expectations;

public sealed partial class PExpectationManager
{
    [Inject] private readonly PAchievementManager _achievementManager = null!;

    /// <summary>True while a result waits for <see cref="GetExpectationToProcess"/>, as one may after a load.</summary>
    public bool HasWaitingResults =>
        RuntimeState.FulfilledExpectations.Count + RuntimeState.FailedExpectations.Count > 0;

    public void FulfillExpectation(PExpectation expectation)
    {
        if (!TryEnd(expectation, nameof(FulfillExpectation), "fulfilled"))
            return;

        RuntimeState.FulfilledExpectations.Enqueue(expectation);
        _achievementManager.UnlockAchievement(PAchievementIDs.AppleOfMyEye);
        _achievementManager.SetAchievementStat(PAchievementIDs.From9To5, ++RuntimeState.ExpectationsCompleted);
        Announce(RuntimeState.EventExpectationFulfilled, expectation);
    }

    public void FailExpectation(PExpectation expectation)
    {
        if (!TryEnd(expectation, nameof(FailExpectation), "failed"))
            return;

        RuntimeState.FailedExpectations.Enqueue(expectation);
        _achievementManager.UnlockAchievement(PAchievementIDs.YoureInTrouble);
        Announce(RuntimeState.EventExpectationFailed, expectation);
    }

    /// <summary>Takes the next result to show, good news first. It is saved as waiting until it is applied.</summary>
    public (PExpectation? Expectation, bool Fulfilled) GetExpectationToProcess()
    {
        bool fulfilled = RuntimeState.FulfilledExpectations.Count > 0;
        if (!QueueOf(fulfilled).TryDequeue(out var expectation))
            return (null, false);

        RuntimeState.UnconfirmedResults.Add((expectation, fulfilled));
        RuntimeState.EventExpectationDequeued?.Invoke(expectation);
        return (expectation, fulfilled);
    }

    /// <summary>Holds results back, so that no popup interrupts a performance.</summary>
    public void LockEvents()
    {
        Log.Info("[PExpectationManager.LockEvents]");
        RuntimeState.AreCompletionEventsLocked = true;
    }

    public void UnlockEvents()
    {
        Log.Info("[PExpectationManager.UnlockEvents]");
        RuntimeState.AreCompletionEventsLocked = false;
        if (HasWaitingResults)
            Save();

        RuntimeState.EventCompletionUnlocked?.Invoke();
    }

    public void TickDeadlines()
    {
        // Backwards, because an expectation that runs out leaves the list.
        for (int i = ActiveExpectations.Count - 1; i >= 0; i--)
            ActiveExpectations[i].TickDeadline();
    }

    internal void ConfirmResult(PExpectation expectation, bool fulfilled)
    {
        RuntimeState.UnconfirmedResults.Remove((expectation, fulfilled));
        Save();
    }

    /// <summary>Starting such an expectation again would replace the target that its result is about to name.</summary>
    private bool AwaitsItsResult(PExpectation expectation) =>
        ResultsNotYetApplied(fulfilled: true).Concat(ResultsNotYetApplied(fulfilled: false)).Contains(expectation);

    private Queue<PExpectation> QueueOf(bool fulfilled) =>
        fulfilled ? RuntimeState.FulfilledExpectations : RuntimeState.FailedExpectations;

    private void OnNewTurnStarted()
    {
        LockEvents();
        TickDeadlines();
        UnlockEvents();
    }

    private bool TryEnd(PExpectation expectation, string operation, string outcome)
    {
        if (!RuntimeState.ActiveExpectations.Remove(expectation))
        {
            Log.Warning($"[PExpectationManager.{operation}] {expectation.GetId()} not active");
            return false;
        }

        Log.Info($"[PExpectationManager.{operation}] {expectation.GetId()} {outcome}");
        expectation.DeactivateQuest();
        return true;
    }

    private void Announce(Action<PExpectation>? listeners, PExpectation expectation)
    {
        if (!RuntimeState.AreCompletionEventsLocked)
            listeners?.Invoke(expectation);

        // Also when held back: a reload would otherwise find a finished quest still running, and let it fail.
        Save();
    }
}
