using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Minigames.Brainmap;

/// <summary>The brainmap: a new map of cells every turn, on which the child's brain points are spent.</summary>
public sealed partial class PBrainmapController : SceneComponent
{
    private const int BeautifulMindPoints = 300;

    [Inject] private readonly PBrainmapManager _manager = null!;
    [Inject] private readonly PTurnManager _turns = null!;
    [Inject] private readonly PAttributeManager _attributes = null!;
    [Inject] private readonly PAchievementManager _achievements = null!;
    [Inject] private readonly PTutorialManager _tutorial = null!;
    [Inject] private readonly PISaveManager _saves = null!;
    [Inject] private readonly KXGenericFactory _factory = null!;

    private OrderedSet<PBrainCell> _activeBrainCells = [];

    public event Action? EventBrainmapInitialized;

    public event Action? EventBrainnmapSetttingsUpdated;

    /// <summary>Raised at the end of a frame in which any cell changed its state, or the map was made anew.</summary>
    public event Action? EventCellsChanged;

    public IReadOnlyList<PBrainCell> AllAvailableBrainCells { get; }

    /// <summary>The cells of this turn's map.</summary>
    public IReadOnlyList<PBrainCell> ActiveBrainCells => _activeBrainCells;

    public BrainmapGenerationTuple? CurrentlyUsedBrainmapSettings { get; private set; }

    public int GenerationsThisTurn { get; private set; }

    public bool BPCostsEnabled => CurrentlyUsedBrainmapSettings?.BPCostsOn ?? true;

    public bool CanBuyAnyCell => _activeBrainCells.Any(cell => cell.CanBePurchased());

    /// <summary>From attribute cells and attribute hexes, since the turn began or the game was loaded.</summary>
    public int AttributePointsCollected
    {
        get;
        set
        {
            field = value;
            if (value >= BeautifulMindPoints)
                _achievements.UnlockAchievement(PAchievementIDs.ABeautifulMind);
        }
    }

    public void SetBrainmapSettings(BrainmapGenerationTuple? row)
    {
        CurrentlyUsedBrainmapSettings = row;
        EventBrainnmapSetttingsUpdated?.Invoke();
    }

    public void UnlockRandomCells(int count, bool includeDeadEnds)
    {
        if (count <= 0)
        {
            Log.Warning("[PBrainmapController.UnlockRandomCells] The provided cell count should be larger than 0!");
            return;
        }

        var candidates = Cells(cell =>
            includeDeadEnds || cell is { State: PBrainmapCellState.Locked, IsOnTheWay: true });
        if (count >= candidates.Count)
        {
            Log.Warning("[PBrainmapController.UnlockRandomCells] Not enough cells available to unlock! "
                + $"Requested {count}, but only {candidates.Count} are available");
        }

        foreach (var cell in candidates.TakeRandom(count))
            cell.SetState(PBrainmapCellState.Unlocked);
    }

    /// <summary>The attribute's plain cells that have not been activated yet.</summary>
    public List<PBrainCell> GetAllCellsWithAttribute(PAttribute attribute) => Cells(cell =>
        cell.State != PBrainmapCellState.Active
        && cell.GetCellVariant() is PAttributeCellVariant variant && variant.GetTargetAttribute() == attribute);

    /// <summary>False when the save does not fit the cells of the scene.</summary>
    public bool TryLoadBrainmap()
    {
        TakeSettingsOfTurn();
        if (!CheckSettings())
            return false;

        ReactivateAllCells();
        foreach (var cell in AllAvailableBrainCells)
            cell.RemoveAllConnections(removeFromNeighbors: true);

        foreach (var cell in AllAvailableBrainCells)
        {
            if (_manager.GetCellSerializedData(cell.ID) is not { } data)
            {
                Log.Error($"[PBrainmapController.Start] Data for cell {cell.ID} missing! Aborting load.");
                return false;
            }

            cell.SetSerializedValues(data);
        }

        _activeBrainCells.RemoveWhere(cell => !cell.Object.Active);
        InitializeActiveBrainCells();
        return true;
    }

    protected override void OnCreated() => SetBrainmapSettings(null);

    protected override void OnStart()
    {
        _turns.EventNewTurnStarted += OnNewTurnStarted;
        _manager.ClearRegisteredCells();
        foreach (var cell in AllAvailableBrainCells)
            _manager.RegisterBrainCell(cell);

        if (!_manager.HasLoadedBraincellData || !TryLoadBrainmap())
            OnNewTurnStarted();

        _tutorial.EvenBrainmapBackButtonToggled += OnBackButtonToggled;
        OnBackButtonToggled(_tutorial.IsBrainmapBackButtonEnabled);
        AddCommands();
    }

    protected override void OnDestroyed() => RemoveCommands();

    private void OnNewTurnStarted()
    {
        TakeSettingsOfTurn();
        Regenerate();
        _manager.SetFinishedBrainmapThisTurn(false);
    }

    private void TakeSettingsOfTurn()
    {
        SetBrainmapSettings(_manager.GetBrainmapGenerationDataForTurn(_turns.GetTurnCount()));
        (AttributePointsCollected, GenerationsThisTurn) = (0, 0);
    }

    /// <summary>Whether cells can be made from the current row. A missing row is reported by the manager.</summary>
    private bool CheckSettings()
    {
        if (CurrentlyUsedBrainmapSettings is not { GeneratedAttributes: var ids } row)
            return false;
        if (ids.Count > 0 && ids.All(id => _attributes.GetAttribute(id) is not null))
            return true;

        Log.Error($"[PBrainmapController] tables/BrainmapGeneration.csv, row {row.ID}, column GeneratedAttributes: "
            + $"expected one or more known attributes, got {ids.ContentsToString()}");
        return false;
    }

    private List<PBrainCell> Cells(Func<PBrainCell, bool> match) => [.. _activeBrainCells.Where(match)];
}
