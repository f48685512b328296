/*
 * Refills the brain points to the cap at each new turn and each new game, and lets callers spend
 * them. The cap is the default plus the increases that stages bring. Writes through BrainPoints
 * are saved at once, while the state raises the event if the amount changed. Unlike the amount,
 * the cap has no event of its own in the state's setter, so IncreaseBrainPointCap raises it.
 */
namespace Marrowfield.Game.Points;

/// <summary>The turn's budget for buying cells on the brainmap. What is not spent does not carry over.</summary>
public sealed class PBrainPointManager : KXManagerWithState<PBrainPointManagerState>, PIGameSerializable
{
    private const string IconAddress = "icons/brain_points";

    [Inject] private readonly PDefaults _defaults = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PIStageEventRegistrar _stages = null!;
    [Inject] private readonly PIGameManager _gameManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;

    public event Action EventBrainPointsUpdated
    {
        add => RuntimeState.EventBrainPointsUpdated += value;
        remove => RuntimeState.EventBrainPointsUpdated -= value;
    }

    public string SerializableID => "bpts_data";

    public int BrainPointCap => _defaults.BrainmapPointsPerTurn + RuntimeState.BrainPointCapChange;

    public int BrainPoints
    {
        get => RuntimeState.BrainPoints;
        set
        {
            // The value is stored as given. The limit is applied by AddBrainPoints, and Refill
            // writes exactly the cap.
            RuntimeState.BrainPoints = value;
            _saveManager.SaveSerializable(this);
        }
    }

    public void Initialize()
    {
        _turnManager.EventNewTurnStarted += Refill;
        _gameManager.RegisterOnNewGame(_ => Refill());
        _stages.RegisterOnNewStage(stage => IncreaseBrainPointCap(stage.Data.BPCapIncrease));

        // While locked, the state ignores writes to the amount, so a purchase still succeeds in
        // SubtractBrainPoints but costs nothing, and a refill changes nothing.
        PointCommands.Register("BP", "Brain", locked => RuntimeState.DebugLocked = locked, AddBrainPoints,
            () => BrainPoints);
        PDebugVars.RegisterObservedVariable("brainpoint_cap", () => $"{BrainPointCap}");
    }

    public Sprite? GetBrainPointIcon() => AssetLoader.Load<Sprite>(IconAddress);

    public bool CanSpend(int price) => BrainPoints >= price;

    public int CalculateTrueBrainPointCost(int baseCost) => baseCost;

    public void AddBrainPoints(int delta)
    {
        if (delta < 0)
        {
            Log.Error("[PBrainPointManager.AddBrainPoints] AddBrainPoints can be only used for addition! ignoring...");
            return;
        }

        // With a cap of 10, adding 5 to 8 gives 10 and the rest is lost.
        BrainPoints = Math.Min(BrainPoints + delta, BrainPointCap);
    }

    public bool SubtractBrainPoints(int amount)
    {
        // A negative amount would raise the points, so it is refused like one that is too high.
        // False means that nothing was spent.
        if (amount < 0 || !CanSpend(amount))
            return false;

        BrainPoints -= amount;
        return true;
    }

    public void IncreaseBrainPointCap(int delta)
    {
        RuntimeState.BrainPointCapChange += delta;
        // The cap has already grown here, so handlers that read BrainPointCap get the new value.
        TriggerBrainPointCapUpdated();
        _saveManager.SaveSerializable(this);
    }

    public void TriggerBrainPointCapUpdated() => RuntimeState.EventBrainPointCapUpdated?.Invoke();

    public void RegisterBrainPointsUpdated(Action handler) => EventBrainPointsUpdated += handler;

    public void UnregisterBrainPointsUpdated(Action handler) => EventBrainPointsUpdated -= handler;

    public void RegisterBrainPointCapUpdated(Action handler) => RuntimeState.EventBrainPointCapUpdated += handler;

    public void UnregisterBrainPointCapUpdated(Action handler) => RuntimeState.EventBrainPointCapUpdated -= handler;

    public TagCompound GetSerializedValues() => new(SerializableID,
        new TagInt("amount", BrainPoints),
        new TagInt("cap_change", RuntimeState.BrainPointCapChange));

    public void SetSerializedValues(TagCompound source)
    {
        // Writing to the state instead of the property keeps loading from triggering a save.
        RuntimeState.BrainPoints = source.GetInt("amount");
        RuntimeState.BrainPointCapChange = source.GetInt("cap_change");
    }

    /// <summary>
    /// The amount is replaced, not added to: with a cap of 10 and 3 points left, the new turn
    /// starts with 10 and not 13.
    /// </summary>
    private void Refill() => BrainPoints = BrainPointCap;
}
