/*
 * Builds one expectation per usable asset, files it by ID and makes it active on request.
 * Initialize must run first: it subscribes to the game, turn, location, schedule and story events
 * and fills the two indexes that Find reads. Activation then gives the expectation a fresh quest,
 * lists it, announces it and, if stories are ready, tries its story. The indexes, the active list
 * and the parent type live in RuntimeState, which the methods share.
 */
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Development.Expectations;

/// <summary>Runs the parents' expectations: rolls them, keeps their deadlines and queues their results.</summary>
public sealed partial class PExpectationManager
    : KXAssetManagerWithState<PExpectationAsset, ExpectationsSheet, ExpectationsTuple, PExpectationManagerState>,
        PITogglableSystem
{
    [Inject] private readonly PIGameManager _gameManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;

    /// <summary>Only decides whether the sidebar offers the list; rolls do not consult it.</summary>
    public bool IsSystemEnabled { get; set; }

    public IReadOnlyList<PExpectation> ActiveExpectations => RuntimeState.ActiveExpectations;

    public void Initialize()
    {
        _gameManager.RegisterOnNewGame(OnNewGame);
        _turnManager.EventNewTurnStarted += OnNewTurnStarted;
        _locationManager.EventHomeLocationEntering += OnHomeLocationEntering;
        _scheduleManager.EventBeforeSchedulePerformed += LockEvents;
        _scheduleManager.EventSingleSchedulePerforming += LockEvents;
        _scheduleManager.EventSinglePerformanceFinished += UnlockEvents;
        _storyManager.EventReady += OnStoriesReady;
        // A story held back while another ran gets its chance here, whichever story has just
        // ended.
        _storyManager.EventStoryEnded += _ => TryRunFirstUnshownStory();

        foreach (var asset in Assets)
            CreateExpectation(asset);

        RegisterCommands();
    }

    public void SetSystemEnabled(bool enabled)
    {
        // Handlers hear only of real changes. Assigning IsSystemEnabled directly raises no event,
        // so go through this method when listeners must know.
        if (enabled != IsSystemEnabled)
        {
            IsSystemEnabled = enabled;
            RuntimeState.EventSystemStateChanged?.Invoke(enabled);
        }
    }

    public PExpectation? GetExpectation(string id)
    {
        var expectation = Find(id);
        if (expectation is null)
            Log.Error($"[PExpectationManager.GetExpectation] Expectation {id} not found");

        return expectation;
    }

    public void ActivateExpectation(string expectationId)
    {
        if (Find(expectationId) is { } expectation)
        {
            ActivateExpectation(expectation);
            return;
        }

        Log.Warning($"[PExpectationManager.ActivateExpectation] Couldn't find {expectationId}");
    }

    public void ActivateExpectation(PExpectation expectation)
    {
        string id = expectation.GetId();
        // Going on would make a second quest and list the expectation twice.
        if (ActiveExpectations.Contains(expectation))
        {
            Log.Warning($"[PExpectationManager.ActivateExpectation] {id} already active");
            return;
        }

        // CreateExpectation skips rows whose quest type is not in this table, so the lookup finds
        // an entry for the expectations it has filed.
        var kind = PExpectationKinds.Quests[expectation.Asset.Data.QuestType];
        expectation.InitializeQuest(kind.Make(Factory, expectation));
        Log.Info($"[PExpectationManager.ActivateExpectation] Activating {id}: \"{expectation.GetName()}\", "
            + $"deadline: {expectation.Deadline}");
        // The quest is attached before the expectation is listed and announced, so handlers of the
        // event find it in place.
        RuntimeState.ActiveExpectations.Add(expectation);
        RuntimeState.EventExpectationActivated?.Invoke(expectation);
        // While stories are not ready the expectation just stays listed, and OnStoriesReady goes
        // through that list later.
        if (_storyManager.IsReady)
            TryRunExpectationStory(expectation);
    }

    /// <summary>
    /// CreateExpectation files an expectation in one of two indexes by its condition type, so both
    /// are searched, the normal one first. Null means that neither has the ID.
    /// </summary>
    private PExpectation? Find(string id) => RuntimeState.NormalExpectationByID.GetValueOrDefault(id)
        ?? RuntimeState.RubberbandExpectationByID.GetValueOrDefault(id);

    private void CreateExpectation(PExpectationAsset asset)
    {
        var row = asset.Data;
        // Both kinds are checked before anything is created, so a row with an unknown one leaves
        // no half-built expectation in an index.
        if (!PExpectationKinds.Conditions.TryGetValue(row.ConditionType, out var makeCondition))
        {
            WarnUnknown($"condition {row.ConditionType}");
            return;
        }

        if (!PExpectationKinds.Quests.ContainsKey(row.QuestType))
        {
            WarnUnknown($"quest {row.QuestType}");
            return;
        }

        var expectation = Factory.Create<PExpectation>(RuntimeState);
        expectation.Initialize(asset);
        expectation.InitializeWeight();
        expectation.InitializeCondition(makeCondition(Factory, expectation));
        var index = row.ConditionType is EConditionType.RubberbandSatisfaction or EConditionType.RubberbandMental
            ? RuntimeState.RubberbandExpectationByID
            : RuntimeState.NormalExpectationByID;
        // A repeated ID within the same index replaces the earlier expectation instead of
        // throwing.
        index[row.ID] = expectation;

        void WarnUnknown(string kind) => Log.Warning(
            $"[PExpectationManager.Initialize] No implementation for {kind}, skipping expectation {row.ID}");
    }

    private void OnNewGame(PGameNewGameData data)
    {
        EParentType[] types = [EParentType.Lax, EParentType.Strict];
        // A type chosen by the player is taken as it is; without a choice, one of the two above is
        // drawn.
        RuntimeState.ParentType = data.IsParentTypeChosen ? data.ChosenParentType : types.GetRandomElement();
        string source = data.IsParentTypeChosen ? "Retrieved parent type from new game data" : "Rolled parent type";
        Log.Info($"[PExpectationManager.OnNewGame] {source}: {RuntimeState.ParentType}");
    }
}
