/*
 * Turns the mental health attribute into a mood and its status effects. Initialize creates the
 * moods, sorts them from the highest threshold down and subscribes to the attribute; from then on
 * each update runs UpdateMood, which picks the mood, stores it in RuntimeState and raises
 * EventMoodChanged if it is a different one.
 */
namespace Marrowfield.Game.Moods;

/// <summary>Keeps the child's mood at the highest level that their mental health reaches.</summary>
public sealed class PMoodManager : KXAssetManagerWithState<PMoodAsset, MoodsSheet, MoodsTuple, PMoodManagerState>
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;

    public event Action EventMoodChanged
    {
        add => RuntimeState.EventMoodChanged += value;
        remove => RuntimeState.EventMoodChanged -= value;
    }

    /// <summary>How the child stands in each mood, by the mood's id.</summary>
    public IReadOnlyDictionary<string, PCharacter.Pose> PlayerPoseByMood { get; init; } =
        new Dictionary<string, PCharacter.Pose>();

    public PAttribute MentalHealthAttribute => _attributeManager.MentalHealthAttribute;

    public void Initialize()
    {
        RuntimeState.MoodByID = CreateInstances<PMood>();
        RuntimeState.Moods = [.. RuntimeState.MoodByID.Values.OrderByDescending(Threshold)];
        // The moods must be sorted before this point, because UpdateMood searches them. The direct
        // call below sets the opening mood without waiting for a change.
        MentalHealthAttribute.EventValueUpdate += _ => UpdateMood();
        UpdateMood();
    }

    /// <summary>Null only outside a game.</summary>
    public PMood GetCurrentMood() => RuntimeState.IsAlive() ? RuntimeState.CurrentMood! : null!;

    public bool HasStatusEffect(string keyword) => RuntimeState.StatusEffects.Contains(keyword);

    /// <summary>Lowest threshold first.</summary>
    public List<PMood> GetAllMoods() => [.. RuntimeState.Moods.OrderBy(Threshold)];

    public PMood? GetMoodByID(string id) => RuntimeState.MoodByID.GetValueOrDefault(id);

    /// <summary>
    /// A mood without an entry gives the default value of the Pose enum. A current mood is needed,
    /// so call this only during a game.
    /// </summary>
    public PCharacter.Pose GetMoodPose() => PlayerPoseByMood.GetValueOrDefault(GetCurrentMood().GetId());

    protected override void OnAfterRefreshAssets()
    {
        foreach (var mood in Assets)
            mood.Color = ColorCell.Parse(mood.Data.Color, Color.Black);
    }

    private static int Threshold(PMood mood) => mood.Asset.Data.MinMentalHealth;

    private void UpdateMood()
    {
        int health = MentalHealthAttribute.Value;
        // Because the list runs downwards, the first match is the highest level reached: with
        // thresholds 70, 40 and 0, a health of 55 gives the mood at 40. If health is below all
        // thresholds, the previous mood and effects stay.
        if (RuntimeState.Moods.Find(candidate => Threshold(candidate) <= health) is not { } mood)
        {
            Log.Warning($"Moods are set up incorrectly! No Mood found for mental health amount {health}");
            return;
        }

        if (mood == RuntimeState.CurrentMood)
            return;

        // Effects and mood are both stored before the event, so handlers that ask for either get
        // the new one.
        RuntimeState.StatusEffects = [.. mood.Asset.Data.StatusEffects];
        RuntimeState.CurrentMood = mood;
        RuntimeState.EventMoodChanged?.Invoke();
    }
}
