/*
 * Hands its activation over to the prize wheel, which receives this cell and the row it was
 * generated from; Initialize therefore has to run before the cell is activated.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Spins the prize wheel.</summary>
public sealed class PRandomCellVariant : PBonusCellVariant
{
    private BrainmapGenerationTuple _row = null!;

    protected override string TextKey => "Random";

    public override string GetVariantID() => "wheelspin";

    public override ECellType GetCellType() => ECellType.RandomCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.SurpriseCost;
        _row = row;
    }

    public override void OnCellActivated()
    {
        // The wheel is set up for this cell before it spins.
        Controller.WheelController.Setup(BrainCell, _row);
        Controller.WheelController.InitiateSpin();
    }
}
