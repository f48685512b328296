/*
 * Turns the satisfaction attribute into a level that sets the multipliers for pocket money and
 * pride. Initialize creates the levels, sorts them from the highest threshold down and subscribes;
 * it does not choose a level itself, but leaves that to UpdateLevel, which runs when the game is
 * ready and at each update of the attribute. Listeners hear only of a change from one level to
 * another.
 */
namespace Marrowfield.Game.Moods;

/// <summary>Keeps the parents at the highest level that their satisfaction reaches.</summary>
public sealed class PSatisfactionManager
    : KXAssetManagerWithState<PSatisfactionLevelAsset, SatisfactionSheet, SatisfactionTuple, PSatisfactionManagerState>
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PIGameManager _gameManager = null!;

    /// <summary>Not raised for the level that a game opens with.</summary>
    public event Action<PSatisfactionLevel> EventSatisfactionLevelChanged
    {
        add => RuntimeState.EventSatisfactionLevelChanged += value;
        remove => RuntimeState.EventSatisfactionLevelChanged -= value;
    }

    /// <summary>
    /// Until a level has been chosen the multiplier is 1, which leaves amounts unchanged.
    /// PrideRewardMultiplier does the same.
    /// </summary>
    public float PocketMoneyMultiplier => RuntimeState.CurrentLevel?.Asset.Data.PocketMoneyMultiplier ?? 1;

    public float PrideRewardMultiplier => RuntimeState.CurrentLevel?.Asset.Data.PrideReward ?? 1;

    public void Initialize()
    {
        var state = RuntimeState;
        state.SatisfactionLevelsByID = CreateInstances<PSatisfactionLevel>();
        // UpdateLevel takes the first level that fits, so this descending order is what makes it
        // the highest.
        state.SatisfactionLevels = [.. state.SatisfactionLevelsByID.Values.OrderByDescending(Threshold)];
        _attributeManager.SatisfactionAttribute.EventValueUpdate += _ => UpdateLevel();
        _gameManager.RegisterOnGameReady(UpdateLevel);
    }

    /// <summary>Null only until the game is ready.</summary>
    public PSatisfactionLevel GetCurrentSatisfactionLevel() => RuntimeState.CurrentLevel!;

    public int GetSatisfactionValue() => _attributeManager.SatisfactionAttribute.Value;

    /// <summary>Lowest threshold first.</summary>
    public List<PSatisfactionLevel> GetAllLevels() => [.. RuntimeState.SatisfactionLevels.OrderBy(Threshold)];

    public PSatisfactionLevel? GetSatisfactionLevelByID(string id) =>
        RuntimeState.SatisfactionLevelsByID.GetValueOrDefault(id);

    public void RegisterOnSatisfactionLevelChange(Action<PSatisfactionLevel> handler) =>
        EventSatisfactionLevelChanged += handler;

    /// <summary>
    /// The handler must equal the one registered; a lambda written anew at the call would remove
    /// nothing.
    /// </summary>
    public void UnregisterOnSatisfactionLevelChange(Action<PSatisfactionLevel> handler) =>
        EventSatisfactionLevelChanged -= handler;

    protected override void OnAfterRefreshAssets()
    {
        foreach (var level in Assets)
            level.Color = ColorCell.Parse(level.Data.Color, Color.Black);
    }

    private static int Threshold(PSatisfactionLevel level) => level.Asset.Data.MinSatisfaction;

    private void UpdateLevel()
    {
        int satisfaction = GetSatisfactionValue();
        // With thresholds 80, 50 and 0, a satisfaction of 50 gives the middle level, since a
        // threshold counts as reached when it is equalled. If no level fits, the current one
        // stays.
        if (RuntimeState.SatisfactionLevels.Find(candidate => Threshold(candidate) <= satisfaction) is not { } level)
        {
            Log.Warning($"Satisfaction levels are set up incorrectly! No level found for amount {satisfaction}");
            return;
        }

        var previous = RuntimeState.CurrentLevel;
        // The new level is stored before the event, so handlers that read the multipliers get the
        // new values.
        RuntimeState.CurrentLevel = level;
        // A null previous level means that this is the opening one, which is set without notice.
        if (previous is not null && previous != level)
            RuntimeState.EventSatisfactionLevelChanged?.Invoke(level);
    }
}
