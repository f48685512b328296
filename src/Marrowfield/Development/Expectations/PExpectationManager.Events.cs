namespace Marrowfield.Development.Expectations;

public sealed partial class PExpectationManager
{
    public event Action<bool>? EventSystemStateChanged
    {
        add => RuntimeState.EventSystemStateChanged += value;
        remove => RuntimeState.EventSystemStateChanged -= value;
    }

    public event Action<PExpectation>? EventExpectationActivated
    {
        add => RuntimeState.EventExpectationActivated += value;
        remove => RuntimeState.EventExpectationActivated -= value;
    }

    /// <summary>The expectation's story has ended, or it has none.</summary>
    public event Action<PExpectation>? EventExpectationStoryShown
    {
        add => RuntimeState.EventExpectationStoryShown += value;
        remove => RuntimeState.EventExpectationStoryShown -= value;
    }

    /// <summary>Not raised while completion events are locked.</summary>
    public event Action<PExpectation>? EventExpectationFulfilled
    {
        add => RuntimeState.EventExpectationFulfilled += value;
        remove => RuntimeState.EventExpectationFulfilled -= value;
    }

    /// <summary>Not raised while completion events are locked.</summary>
    public event Action<PExpectation>? EventExpectationFailed
    {
        add => RuntimeState.EventExpectationFailed += value;
        remove => RuntimeState.EventExpectationFailed -= value;
    }

    public event Action<PExpectation>? EventExpectationDequeued
    {
        add => RuntimeState.EventExpectationDequeued += value;
        remove => RuntimeState.EventExpectationDequeued -= value;
    }

    public event Action? EventCompletionUnlocked
    {
        add => RuntimeState.EventCompletionUnlocked += value;
        remove => RuntimeState.EventCompletionUnlocked -= value;
    }

    public event Action? EventNewExpectationShown
    {
        add => RuntimeState.EventNewExpectationShown += value;
        remove => RuntimeState.EventNewExpectationShown -= value;
    }

    public event Action? EventNewExpectationConfirmed
    {
        add => RuntimeState.EventNewExpectationConfirmed += value;
        remove => RuntimeState.EventNewExpectationConfirmed -= value;
    }

    public void TriggerNewExpectationShown() => RuntimeState.EventNewExpectationShown?.Invoke();

    /// <summary>
    /// What a game left with the parents' note about them unread announces again when it is continued, oldest first.
    /// </summary>
    public IReadOnlyList<PExpectation> NewExpectationsUnread => RuntimeState.NewExpectationsUnread;

    /// <summary>The parents' note about a new expectation is on its way to the player.</summary>
    public void TriggerNewExpectationOffered(PExpectation expectation)
    {
        if (RuntimeState.NewExpectationsUnread.Contains(expectation))
            return;

        RuntimeState.NewExpectationsUnread.Add(expectation);
        Save();
    }

    /// <summary>The player has read the note, which the game need no longer keep.</summary>
    public void TriggerNewExpectationRead(PExpectation expectation)
    {
        if (RuntimeState.NewExpectationsUnread.Remove(expectation))
            Save();
    }

    public void TriggerNewExpectationConfirmed() => RuntimeState.EventNewExpectationConfirmed?.Invoke();

    public void TriggerExpectationStoryEnded(PExpectation expectation) =>
        RuntimeState.EventExpectationStoryShown?.Invoke(expectation);
}
