using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Minigames.Brainmap;

/// <summary>A child of the small world at an open brainmap, with 20 brain points to spend.</summary>
internal sealed class Thinker : IDisposable
{
    /// <summary>Well inside the lattice: two whole rings of cells lie around it.</summary>
    public const string Middle = "r3c11";

    public Thinker(BrainmapGenerationTuple? row = null, bool mobile = false)
    {
        Game = TestGame.OnScreen(TablesWith(row ?? Plain), mobile: mobile);
        Game.SkipToTurn(2);
        Open();
    }

    /// <summary>All the cells, with no hex among them. Every kind of content has a figure of its own.</summary>
    public static BrainmapGenerationTuple Plain => SmallWorld.Brainmap with
    {
        HexCountRange = default,
        StartingCellCountRange = default,
        KPGainRange = new(4, 4),
        BPGainRange = new(6, 6),
        SuperBPGain = 9,
        SuperKPGain = 11,
        RainbowHexAttributeGain = 8,
        RainbowHexAttributePassiveGain = 1,
        SpecialHexBPGain = 12,
        SpecialHexAPGain = 13,
        SpecialHexKPDiscountPercentage = 0.25f,
        NextLevelBPGain = 14,
        TeleportCellActivationCountRange = new(4, 4),
        ShockwaveSizeRange = new(2, 2),
        InsightSizeRange = new(2, 2),
    };

    public TestGame Game { get; }

    public PBrainmapController Map => Game.Get<PBrainmapController>();

    public PBrainmapManager Manager => Game.Get<PBrainmapManager>();

    public int Points => Game.BrainPoints.BrainPoints;

    public PAttribute Charm => Game.Attribute("Charm");

    public static DesignTables TablesWith(params BrainmapGenerationTuple[] rows) => SmallWorld.Tables with
    {
        BrainmapGeneration = new() { Rows = rows },

        // These cost 10 as long as Physique is low, and leave room for a discount.
        Skills = new()
        {
            Rows =
            [
                .. SmallWorld.Tables.Skills.Rows.Select(skill =>
                    skill with { MinimalKnowledgePrice = 1, AttributeHighCap = 10_000 }),
            ],
        },
    };

    public void Open()
    {
        Game.ClearScreen();
        Map.OpenBrainmap();
        Wait();
    }

    public void Wait() => Game.Host.RunUntil(() => Map.IsSettled);

    public int Count(PBrainmapCellState state) => Map.ActiveBrainCells.Count(cell => cell.State == state);

    /// <summary>Gives a cell this content, and unlocks it.</summary>
    public PBrainCell Offer(string variantID, string cellID = Middle)
    {
        var cell = Manager.GetCellByID(cellID)!;
        var variant = PBrainCellVariant.CreateVariantFromVariantID(Game.Get<KXGenericFactory>(), variantID)!;
        variant.Initialize(Map.CurrentlyUsedBrainmapSettings!);
        cell.SetVariant(variant);
        cell.SetState(PBrainmapCellState.Unlocked);
        if (variant.IsHexCenter())
            cell.ConnectedCells[0].SetState(PBrainmapCellState.Unlocked);
        return cell;
    }

    public void Buy(string variantID, string cellID = Middle)
    {
        Game.Host.Click(Offer(variantID, cellID));
        Wait();
    }

    public void Dispose() => Game.Dispose();
}
