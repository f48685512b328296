using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.Minigames.Brainmap.View;

namespace Marrowfield.Minigames.Brainmap;

/// <summary>One place on the brainmap. It is part of the turn's map while its object is active.</summary>
public sealed partial class PBrainCell(string id) : SceneComponent, PIPhysicsMouseInputReceiver
{
    [Inject] private readonly PBrainmapManager _brainmapManager = null!;
    [Inject] private readonly PBrainmapController _brainmapController = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;

    private readonly Queue<(PBrainmapCellState State, float Delay)> _delayedStateQueue = new();
    private PBrainCellVariant? _currentVariant;
    private PBrainmapCellState _targetState;
    private float _delayTimeLeft;

    public event Action? EventCellActivated;

    public event Action? EventStateChanged;

    public event Action<PBrainCell>? EventStateChangedWithCell;

    public string ID => id;

    public PBrainmapCellState State { get; private set; }

    public bool DelayedStateChangeInProgress { get; private set; }

    public PBrainCellRenderer Renderer => field ??= Object.Get<PBrainCellRenderer>()!;

    /// <summary>How near the pointer must be, in steps of the lattice.</summary>
    public float PickRadius => IsHexCenter() ? 0.75f : 0.4f;

    public PBrainCellVariant? GetCellVariant() => _currentVariant;

    public Sprite? GetCellIcon() => _currentVariant?.GetCellIcon();

    public bool IsHexCenter() => _currentVariant?.IsHexCenter() ?? false;

    /// <summary>Hexes and dead ends show what they hold from the start, as something to head for.</summary>
    public bool IsVariantAlwaysVisible() => IsHexCenter() || IsDeadEnd();

    public void SetVariant(PBrainCellVariant? variant)
    {
        _currentVariant?.Destroy();
        _currentVariant = variant;
        variant?.SetAttachedBrainCell(this);
    }

    public void Initialize()
    {
        _brainmapController.EventBrainmapInitialized -= OnCellsInitialized;
        _brainmapController.EventBrainmapInitialized += OnCellsInitialized;
    }

    /// <summary>Leaves nothing of the last map: locked, empty and linked to every neighbour.</summary>
    public void Clear()
    {
        _brainmapController.EventBrainmapInitialized -= OnCellsInitialized;
        StopWatchingNeighbors();
        EndHover();
        _delayedStateQueue.Clear();
        (DelayedStateChangeInProgress, _targetState) = (false, PBrainmapCellState.Locked);
        SetVariant(null);
        ResetConnections();
        Renderer.Clear();
        SetState(PBrainmapCellState.Locked, force: true);
    }

    /// <summary>Unless forced, a cell only ever moves on: from locked to unlocked to active.</summary>
    public void SetState(PBrainmapCellState newState, bool force = false)
    {
        if (force || newState > State)
            ChangeState(newState, purchased: false);
    }

    public void SetStateWithPurchase(PBrainmapCellState newState)
    {
        if (newState > State)
            ChangeState(newState, purchased: true);
    }

    /// <param name="delay">Seconds after the change that was queued before it.</param>
    public void SetStateWithDelay(PBrainmapCellState targetState, float delay)
    {
        DelayedStateChangeInProgress = true;
        _delayedStateQueue.Enqueue((targetState, delay));
        _delayTimeLeft = 0f;
    }

    protected override void OnEnabled() => ResetConnections();

    protected override void OnUpdate()
    {
        if (!DelayedStateChangeInProgress)
            return;

        _delayTimeLeft -= Clock.Delta;
        if (_delayTimeLeft > 0f)
            return;

        SetState(_targetState);
        DelayedStateChangeInProgress = _delayedStateQueue.TryDequeue(out var next);
        (_targetState, _delayTimeLeft) = next;
    }

    protected override void OnDestroyed() => SetVariant(null);

    private void ChangeState(PBrainmapCellState newState, bool purchased)
    {
        State = newState;
        if (newState == PBrainmapCellState.Active)
        {
            Activate(purchased);
            _saveManager.SaveSerializable(_brainmapManager);
        }
        else if (Hovered)
        {
            // Opened under a resting pointer: the tooltip no longer calls it out of reach.
            ShowTooltip();
        }

        EventStateChanged?.Invoke();
        EventStateChangedWithCell?.Invoke(this);
    }

    private void Activate(bool purchased)
    {
        EndHover();
        foreach (var cell in ConnectedCells)
            cell.SetState(PBrainmapCellState.Unlocked);

        if (_currentVariant is { } variant)
        {
            var data = variant.GetPurchaseData();
            bool wasPaidFor = purchased && _brainmapController.BPCostsEnabled;
            _brainmapPurchasePopupManager.ShowPopup(this, wasPaidFor ? data : data with { BPCost = 0 });
            variant.OnCellActivated();
        }

        EventCellActivated?.Invoke();
    }
}
