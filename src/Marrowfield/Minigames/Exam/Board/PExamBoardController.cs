/*
 * Holds the grid and plays out each tap. OnCreated numbers the slots, and OnStart deals random
 * blocks of this exam's kinds. SlotTriggered then clears the tapped group or sets off the powerup,
 * uses one move, settles every column and raises TapSettled. Slots keep their places in the grid:
 * blocks travel as definitions handed from slot to slot, and a null definition marks a gap.
 */
namespace Marrowfield.Minigames.Exam.Board;

/// <summary>The grid of blocks: a tap clears a group for insight, and the gaps fill from above.</summary>
/// <remarks>Row 0 is the top.</remarks>
public sealed partial class PExamBoardController : SceneComponent
{
    [Inject] private readonly PExamConfigManager _examConfigManager = null!;
    [Inject] private readonly PExamInsightManager _examInsightManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PExamMoveManager _examMoveManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly Dictionary<string, PExamBlockDefinition> _normalBlockDefinitionsByAttributeID = [];
    private List<PExamBlockDefinition> _generatedBlockDefinitions = [];

    /// <summary>An ordinary block has turned into a point of insight. The slot still holds it.</summary>
    public event Action<PExamBoardSlot>? BlockConsumed;

    /// <summary>A tap has been played out, and the board is full again.</summary>
    public event Action<PExamBoardSlot>? TapSettled;

    public required IReadOnlyList<PExamBlockDefinition> BlockDefinitions { get; init; }

    public required PCanvasGroupFader MovesDepletedInfoBox { get; init; }

    public int ColumnCount { get; init; } = 9;

    /// <summary>Row by row from the top left.</summary>
    public IReadOnlyList<PExamBoardSlot> Slots { get; private set; } = [];

    public int Width => ColumnCount;

    /// <summary>
    /// Rounds up, so that a started last row counts: 81 slots in 9 columns give 89 / 9, cut to 9.
    /// </summary>
    public int Height => (Slots.Count + ColumnCount - 1) / ColumnCount;

    public bool AcceptsTaps => _examMoveManager.MovesLeft > 0;

    /// <summary>
    /// The check on x matters because the index is flat: x = 9 in row 0 of a board 9 wide would
    /// otherwise find the first slot of row 1. Rows past the end give null.
    /// </summary>
    public PExamBoardSlot? GetSlotAt(int x, int y) =>
        x >= 0 && x < Width && y >= 0 ? Slots.ElementAtOrDefault(y * Width + x) : null;

    /// <summary>The slot and all of its kind that touch it, side to side. A powerup stands alone.</summary>
    public IReadOnlyList<PExamBoardSlot> GetGroup(PExamBoardSlot start)
    {
        List<PExamBoardSlot> group = [start];
        if (start.Definition is not { IsPowerup: false } kind)
            return group;

        // The list is both result and queue: neighbours added during the loop are visited in their
        // turn, and the Contains check in Join keeps a slot from coming back, so the loop ends.
        for (int i = 0; i < group.Count; i++)
        {
            var (x, y) = group[i].GetPosition;
            Join(GetSlotAt(x - 1, y));
            Join(GetSlotAt(x + 1, y));
            Join(GetSlotAt(x, y - 1));
            Join(GetSlotAt(x, y + 1));
        }

        return group;

        void Join(PExamBoardSlot? neighbour)
        {
            // The kind is never null here, so empty slots and places off the board do not match.
            if (neighbour?.Definition == kind && !group.Contains(neighbour))
                group.Add(neighbour);
        }
    }

    public void SlotTriggered(int x, int y)
    {
        if (!AcceptsTaps || GetSlotAt(x, y) is not { Definition: { } definition } slot)
            return;

        _sfxManager.PlayExamBlockSound();
        if (definition.IsPowerup)
        {
            definition.OnActivate(this, x, y);
            _examMoveManager.DoMove();
        }
        else
        {
            ClearGroup(slot, definition);
        }

        // Waits until the blocks of the tap are gone, so that one pass closes a column's gaps,
        // however many it has.
        for (int column = 0; column < Width; column++)
            Settle(column);
        TapSettled?.Invoke(slot);
    }

    public void OnMovesDepleted() => MovesDepletedInfoBox.FadeIn();

    protected override void OnCreated()
    {
        Slots = Object.GetAll<PExamBoardSlot>();
        foreach (var (index, slot) in Slots.Index())
        {
            // Slot 11 of a board 9 wide lands at x 2, y 1.
            slot.SetPosition(index % Width, index / Width);
            slot.SetOwningBoard(this);
        }

        BuildPowerupMinMatches();
    }

    protected override void OnStart()
    {
        foreach (var definition in BlockDefinitions)
            Register(definition);
        var attributeIDs = _examConfigManager.Current.GeneratedAttributeIDs;
        // Needs the kinds registered above, and throws if the exam names an attribute that has no
        // block.
        _generatedBlockDefinitions = [.. attributeIDs.Select(id => _normalBlockDefinitionsByAttributeID[id])];

        foreach (var slot in Slots)
            slot.SetDefinition(_generatedBlockDefinitions.GetRandomElement());
        _examMoveManager.RegisterOnMoveEvent(movesLeft =>
        {
            if (movesLeft <= 0)
                OnMovesDepleted();
        });
    }

    private void Register(PExamBlockDefinition definition)
    {
        if (definition is { IsPowerup: false, TargetAttributeID: { } id })
        {
            _normalBlockDefinitionsByAttributeID[id] = definition;
            return;
        }

        string problem = definition.IsPowerup
            ? "Powerup block definitions should not be present in BlockDefinitions array!"
            : "Block has a null target attribute ID!";
        Log.Error($"[PExamBoardController.Initialize] {problem} When processing {definition.Name}");
    }

    private void ClearGroup(PExamBoardSlot tapped, PExamBlockDefinition kind)
    {
        var group = GetGroup(tapped);
        GrantInsight(kind, group.Count);
        _examMoveManager.DoMove();
        foreach (var slot in group)
            Remove(slot);
        // Comes last, since Remove empties the tapped slot too and would wipe out a powerup placed
        // before it.
        TryApplyPowerup(tapped, group.Count);
    }

    private void GrantInsight(PExamBlockDefinition kind, int points) =>
        _examInsightManager.AddInsightPoints(_attributeManager.GetAttribute(kind.TargetAttributeID!)!, points);

    private void Remove(PExamBoardSlot slot)
    {
        BlockConsumed?.Invoke(slot);
        slot.SetDefinition(null);
    }

    /// <summary>Lets a column's blocks fall into its gaps, and drops new ones in on top.</summary>
    private void Settle(int x)
    {
        // Goes from the bottom up, so each block falls by the number of gaps counted beneath it.
        // In a column of 5 with rows 2 and 4 empty, row 3 goes to 4, row 1 to 3 and row 0 to 2,
        // which leaves rows 0 and 1 for new blocks.
        int gaps = 0;
        for (int y = Height - 1; y >= 0; y--)
        {
            if (GetSlotAt(x, y)!.Definition is null)
                gaps++;
            else
                GetSlotAt(x, y + gaps)!.StealDefinitionFromSlotInColumn(y);
        }

        for (int y = gaps - 1; y >= 0; y--)
        {
            var slot = GetSlotAt(x, y)!;
            slot.SetDefinition(_generatedBlockDefinitions.GetRandomElement());
            // New blocks start above the board, stacked in the order they land: with 2 gaps, row 1
            // slides in from -1 and row 0 from -2.
            slot.Visuals.MoveOnBoard(y - gaps, y);
        }
    }
}
