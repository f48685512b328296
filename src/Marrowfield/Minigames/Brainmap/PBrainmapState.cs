/*
 * Plain storage behind PBrainmapManager, with no logic of its own. BrainCellByID holds live cells
 * and CellDataByID their serialized form under the same IDs; both keep insertion order, which
 * decides the order of saved cells.
 */
namespace Marrowfield.Minigames.Brainmap;

/// <summary>One game's brainmap.</summary>
public sealed class PBrainmapState : KXSerializableDataObject
{
    public Action<PBrainCell>? EventBrainCellPurchased { get; set; }

    /// <summary>The cells as last loaded or saved.</summary>
    public OrderedDictionary<string, TagCompound> CellDataByID { get; } = [];

    public OrderedDictionary<string, PBrainCell> BrainCellByID { get; } = [];

    public Dictionary<int, BrainmapGenerationTuple> BrainmapGenSettingsPerTurn { get; } = [];

    public bool FinishedBrainmapThisTurn { get; set; }

    public int BrainFartsCollected { get; set; }

    public int BonusesCollected { get; set; }
}
