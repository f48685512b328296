/*
 * Holds the map of the turn and decides where it comes from. OnStart registers the cells and tries
 * the saved map if there is one; failing that it makes a new map, as each new turn does. Both ways
 * read the turn's row first, clear the cells, and end in InitializeActiveBrainCells, which raises
 * EventBrainmapInitialized. The current row and _activeBrainCells are the state that generating,
 * loading and the screen share.
 */
using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Minigames.Brainmap;

/// <summary>The brainmap: a new map of cells every turn, on which the child's brain points are spent.</summary>
public sealed partial class PBrainmapController : SceneComponent
{
    private const int BeautifulMindPoints = 300;

    [Inject] private readonly PBrainmapManager _brainmapManager = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PTutorialManager _tutorialManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;
    [Inject] private readonly KXGenericFactory _factory = null!;

    /// <summary>
    /// Must agree with the cells' active flags: whoever switches a cell on or off also adds or
    /// removes it here.
    /// </summary>
    private OrderedSet<PBrainCell> _activeBrainCells = [];

    public event Action? EventBrainmapInitialized;

    public event Action? EventBrainnmapSetttingsUpdated;

    /// <summary>Raised at the end of a frame in which any cell changed its state, or the map was made anew.</summary>
    public event Action? EventCellsChanged;

    public IReadOnlyList<PBrainCell> AllAvailableBrainCells { get; }

    /// <summary>The cells of this turn's map.</summary>
    public IReadOnlyList<PBrainCell> ActiveBrainCells => _activeBrainCells;

    public BrainmapGenerationTuple? CurrentlyUsedBrainmapSettings { get; private set; }

    /// <summary>
    /// Set to zero with the turn's settings and raised by InitializeActiveBrainCells. It limits the
    /// NextLevel cells of later maps in the turn.
    /// </summary>
    public int GenerationsThisTurn { get; private set; }

    /// <summary>
    /// Without a row, cells cost points.
    /// </summary>
    public bool BPCostsEnabled => CurrentlyUsedBrainmapSettings?.BPCostsOn ?? true;

    public bool CanBuyAnyCell => _activeBrainCells.Any(cell => cell.CanBePurchased());

    /// <summary>From attribute cells and attribute hexes, since the turn began or the game was loaded.</summary>
    public int AttributePointsCollected
    {
        get;
        // Checked on each write, so a jump past the mark counts as well: 290 plus 15 gives 305 and
        // unlocks the achievement.
        set
        {
            field = value;
            if (value >= BeautifulMindPoints)
                _achievementManager.UnlockAchievement(PAchievementIDs.ABeautifulMind);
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

        // Opens the cells for purchase without activating them. A hex that watches one of them
        // unlocks along with it.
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
        // Comes before the cells, because their variants are initialised with the row as they are
        // restored.
        TakeSettingsOfTurn();
        if (!CheckSettings())
            return false;

        ReactivateAllCells();
        // Clearing has linked each cell to all its neighbours. RestoreConnections keeps the links
        // it finds, so these must go, or the map would have links that were not saved.
        foreach (var cell in AllAvailableBrainCells)
            cell.RemoveAllConnections(removeFromNeighbors: true);

        foreach (var cell in AllAvailableBrainCells)
        {
            // Removed cells need data too. On a missing entry the map is left half loaded, and the
            // caller must make a new one, which clears it.
            if (_brainmapManager.GetCellSerializedData(cell.ID) is not { } data)
            {
                Log.Error($"[PBrainmapController.Start] Data for cell {cell.ID} missing! Aborting load.");
                return false;
            }

            cell.SetSerializedValues(data);
        }

        // Waits until all cells are read, since their saved active flags tell which ones belong to
        // the map.
        _activeBrainCells.RemoveWhere(cell => !cell.Object.Active);
        InitializeActiveBrainCells();
        // Comes last: a resumed activation unlocks neighbours and saves the map, so links,
        // watchers and states must be complete.
        foreach (var cell in _activeBrainCells)
            cell.ResumeEffects(_brainmapManager.GetCellSerializedData(cell.ID)!);
        return true;
    }

    protected override void OnCreated() => SetBrainmapSettings(null);

    protected override void OnStart()
    {
        _turnManager.EventNewTurnStarted += OnNewTurnStarted;
        // Registration must precede loading, as saved links are looked up by ID in the manager.
        _brainmapManager.ClearRegisteredCells();
        foreach (var cell in AllAvailableBrainCells)
            _brainmapManager.RegisterBrainCell(cell);

        // A load that fails falls through to a new map. After one that succeeds, the new-turn
        // steps are skipped, so the manager's finished mark is left alone.
        if (!_brainmapManager.HasLoadedBraincellData || !TryLoadBrainmap())
            OnNewTurnStarted();

        _tutorialManager.EvenBrainmapBackButtonToggled += OnBackButtonToggled;
        // The event tells of later changes, so the present setting is applied by hand.
        OnBackButtonToggled(_tutorialManager.IsBrainmapBackButtonEnabled);
        AddCommands();
    }

    protected override void OnDestroyed() => RemoveCommands();

    private void OnNewTurnStarted()
    {
        // The row must be in place before Regenerate, which checks it and builds from it.
        TakeSettingsOfTurn();
        Regenerate();
        _brainmapManager.SetFinishedBrainmapThisTurn(false);
    }

    private void TakeSettingsOfTurn()
    {
        SetBrainmapSettings(_brainmapManager.GetBrainmapGenerationDataForTurn(_turnManager.GetTurnCount()));
        (AttributePointsCollected, GenerationsThisTurn) = (0, 0);
    }

    /// <summary>Whether cells can be made from the current row. A missing row is reported by the manager.</summary>
    private bool CheckSettings()
    {
        if (CurrentlyUsedBrainmapSettings is not { GeneratedAttributes: var ids } row)
            return false;
        // The count is tested separately because All is true for an empty list.
        if (ids.Count > 0 && ids.All(id => _attributeManager.GetAttribute(id) is not null))
            return true;

        Log.Error($"[PBrainmapController] tables/BrainmapGeneration.csv, row {row.ID}, column GeneratedAttributes: "
            + $"expected one or more known attributes, got {ids.ContentsToString()}");
        return false;
    }

    /// <summary>
    /// Returns a new list, so callers can remove cells from the map while they go through it.
    /// </summary>
    private List<PBrainCell> Cells(Func<PBrainCell, bool> match) => [.. _activeBrainCells.Where(match)];
}
