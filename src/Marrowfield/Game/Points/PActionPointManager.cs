/*
 * Refills the action points to the cap at the start of each turn and lets callers spend them. The
 * cap is the default plus the increases that stages bring. Amount and cap increases live in
 * PAPManagerState, which raises their events; the methods here add the limit and save after each
 * change. Loading writes to the state directly and so skips both.
 */
namespace Marrowfield.Game.Points;

/// <summary>The turn's budget for learning skills and for doing things around town.</summary>
public sealed class PActionPointManager : KXManagerWithState<PAPManagerState>, PITogglableSystem, PIGameSerializable
{
    [Inject] private readonly PDefaults _defaults = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PIStageEventRegistrar _stages = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;

    public event Action<bool> EventSystemStateChanged
    {
        add => RuntimeState.EventSystemStateChanged += value;
        remove => RuntimeState.EventSystemStateChanged -= value;
    }

    public string SerializableID => "ap_data";

    public bool IsSystemEnabled { get; private set; }

    /// <summary>
    /// With a default of 10 and stage increases of 2 and 1, the cap is 13.
    /// </summary>
    public int ActionPointCap => _defaults.ActionPointsPerTurn + RuntimeState.ActionPointCapChange;

    public int ActionPoints
    {
        get => RuntimeState.ActionPoints;
        set
        {
            // Only the upper end is limited here; SubtractActionPoints checks the lower one before
            // it spends.
            RuntimeState.ActionPoints = Math.Min(value, ActionPointCap);
            _saveManager.SaveSerializable(this);
        }
    }

    /// <summary>What the child's mood does to the cost of location actions.</summary>
    public float MoodCostMultiplier => _moodManager.GetCurrentMood().Asset.Data.ActionPointCostMultiplier;

    public void Initialize()
    {
        _turnManager.EventNewTurnStarted += () => ActionPoints = ActionPointCap;
        // A new stage raises only the cap. The points follow at the next refill.
        _stages.RegisterOnNewStage(stage => IncreaseActionPointCap(stage.Data.APCapIncrease));

        PointCommands.Register("AP", "Action", locked => RuntimeState.DebugLocked = locked, AddActionPoints,
            () => ActionPoints);
        PDebugVars.RegisterObservedVariable("actionpoint_cap", () => $"{ActionPointCap}");
    }

    public bool CanSpend(int cost) => ActionPoints >= cost;

    public void AddActionPoints(int delta) => ActionPoints += delta;

    public bool SubtractActionPoints(int cost)
    {
        // A negative cost is refused because subtracting it would add points. A cost of zero
        // succeeds, and a refusal leaves the amount untouched.
        if (cost < 0 || !CanSpend(cost))
            return false;

        ActionPoints -= cost;
        return true;
    }

    public void IncreaseActionPointCap(int delta)
    {
        RuntimeState.ActionPointCapChange += delta;
        _saveManager.SaveSerializable(this);
    }

    public void SetSystemEnabled(bool enabled)
    {
        if (enabled == IsSystemEnabled)
            return;

        IsSystemEnabled = enabled;
        // The flag changes even without a live state, but then there are no listeners to tell.
        if (RuntimeState.IsAlive())
            RuntimeState.EventSystemStateChanged?.Invoke(enabled);
    }

    public void RegisterActionPointsUpdated(Action handler) => RuntimeState.EventActionPointsUpdated += handler;

    public void UnregisterActionPointsUpdated(Action handler) => RuntimeState.EventActionPointsUpdated -= handler;

    public void RegisterActionPointCapUpdated(Action handler) => RuntimeState.EventActionPointCapUpdated += handler;

    public void UnregisterActionPointCapUpdated(Action handler) => RuntimeState.EventActionPointCapUpdated -= handler;

    public TagCompound GetSerializedValues() => new(SerializableID,
        new TagInt("amount", ActionPoints),
        new TagInt("cap_change", RuntimeState.ActionPointCapChange));

    public void SetSerializedValues(TagCompound source)
    {
        // The ActionPoints property would cut the amount to a cap that lacks the loaded increase:
        // with a default of 10, a saved 13 would become 10. It would also save in the middle of
        // loading.
        RuntimeState.ActionPoints = source.GetInt("amount");
        RuntimeState.ActionPointCapChange = source.GetInt("cap_change");
    }
}
