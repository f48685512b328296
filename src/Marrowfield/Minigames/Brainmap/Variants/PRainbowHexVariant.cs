/*
 * Raises the value and the modifier of several attributes in one activation. Initialize looks the
 * attributes up from the row and keeps them as a list, which OnCellActivated walks through.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>An attribute hex for every attribute of the map at once.</summary>
public sealed class PRainbowHexVariant : PSpecialHexVariant
{
    private List<PAttribute> _targets = [];
    private int _gain;
    private int _modifierGain;

    protected override string TextKey => "RainbowHex";

    public override string GetVariantID() => "rainbow_hex";

    public override ECellType GetCellType() => ECellType.RainbowHex;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.RainbowHexCost;
        // OfType drops an entry that finds no PAttribute, so the loop on activation needs no null
        // check.
        _targets = [.. row.GeneratedAttributes.Select(Attributes.GetAttribute).OfType<PAttribute>()];
        _gain = row.RainbowHexAttributeGain;
        _modifierGain = row.RainbowHexAttributePassiveGain;
    }

    public override void OnCellActivated()
    {
        foreach (var target in _targets)
        {
            target.AddValue(_gain);
            target.AddModifier(_modifierGain);
        }
    }

    /// <summary>
    /// Both numbers are per attribute: a gain of 5 with three targets adds 15 in total, but the
    /// text says 5.
    /// </summary>
    protected override (string Name, object Value)[] GetTextVariables() =>
        [("value", _gain), ("modifier", _modifierGain)];
}
