namespace Marrowfield.Development.Expectations;

/// <summary>What the parents expect in one game, and the results that the player has yet to confirm.</summary>
public sealed class PExpectationManagerState : KXSerializableDataObject
{
    public int ExpectationsCompleted { get; set; }

    public bool AreCompletionEventsLocked { get; set; }

    public ExpectationsTuple.EParentType ParentType { get; set; }

    /// <summary>Home-comings to let pass before the next roll.</summary>
    public int ExpectationRollCooldown { get; set; }

    /// <summary>Rolls to let pass before the next catch-up expectation.</summary>
    public int RubberbandRollCooldown { get; set; }

    public OrderedDictionary<string, PExpectation> RubberbandExpectationByID { get; } = [];

    public OrderedDictionary<string, PExpectation> NormalExpectationByID { get; } = [];

    public List<PExpectation> ActiveExpectations { get; } = [];

    /// <summary>The new expectations announced, oldest first, until the player has read of them.</summary>
    public List<PExpectation> NewExpectationsUnread { get; } = [];

    public Queue<PExpectation> FulfilledExpectations { get; } = [];

    public Queue<PExpectation> FailedExpectations { get; } = [];

    /// <summary>Results that are on screen. They are saved as still waiting until they take effect.</summary>
    public List<(PExpectation Expectation, bool Fulfilled)> UnconfirmedResults { get; } = [];

    public OrderedSet<string> StoriesShownForExpectationsByID { get; } = [];

    internal Action<bool>? EventSystemStateChanged { get; set; }

    internal Action<PExpectation>? EventExpectationActivated { get; set; }

    internal Action<PExpectation>? EventExpectationStoryShown { get; set; }

    internal Action<PExpectation>? EventExpectationFulfilled { get; set; }

    internal Action<PExpectation>? EventExpectationFailed { get; set; }

    internal Action<PExpectation>? EventExpectationDequeued { get; set; }

    internal Action? EventCompletionUnlocked { get; set; }

    internal Action? EventNewExpectationShown { get; set; }

    internal Action? EventNewExpectationConfirmed { get; set; }
}
