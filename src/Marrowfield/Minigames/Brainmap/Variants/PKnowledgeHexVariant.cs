/*
 * Discounts skills once, at the moment of activation: the skills that are learnable then get a
 * discount worked out from their cost at that time, and the skill manager is saved after the loop
 * so that the discounts last.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Takes a share off the price of every skill that can be learned just now.</summary>
public sealed class PKnowledgeHexVariant : PSpecialHexVariant
{
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;
    /// <summary>
    /// A fraction, not a percentage: 0.25 takes 3 off a skill that costs 12, and the text shows it
    /// times 100, as 25.
    /// </summary>
    private float _discount;

    protected override string TextKey => "KnowledgeHex";

    public override string GetVariantID() => "knowledge_hex";

    public override ECellType GetCellType() => ECellType.KnowledgeHex;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.SpecialHexCost;
        _discount = row.SpecialHexKPDiscountPercentage;
    }

    public override void OnCellActivated()
    {
        foreach (var skill in _skillManager.GetLearnableNormalSkills())
            skill.AddDiscount(Maths.RoundToInt(_discount * skill.CalculateLearnCost()));
        _saveManager.SaveSerializable(_skillManager);
    }

    protected override (string Name, object Value)[] GetTextVariables() =>
        [("percentage", Maths.RoundToInt(_discount * 100f))];
}
