/*
 * Works out a skill's price in Knowledge and whether the player can pay it. The price is computed
 * at each call from the target attribute, the table row and the discounts so far, so
 * EventSkillPriceChanged carries no amount and listeners must ask again.
 */
namespace Marrowfield.Development.Skills;

public sealed partial class PSkill
{
    private const int PriceWithoutAttribute = 1000;

    public event Action? EventSkillPriceChanged;

    public int PriceDiscountAmount { get; private set; }

    /// <summary>The price in Knowledge, which falls as the target attribute rises.</summary>
    public int CalculateLearnCost()
    {
        if (TargetAttribute is null)
            return PriceWithoutAttribute;

        // The discount stops at the row's own minimum; the general limits are applied after it and
        // have the last word.
        int price = Math.Max(PriceAt(TargetAttribute.Value) - PriceDiscountAmount, Row.MinimalKnowledgePrice);
        return Math.Clamp(price, _defaults.SkillMinimalPrice, _defaults.SkillMaximalPrice);
    }

    public int GetMinimalAttributeAmountToBuy() => Row.AttributeLowCap;

    /// <summary>
    /// Without a target attribute the comparison with null is false, so the skill is not locked.
    /// </summary>
    public bool IsLockedByAttributeReq() => TargetAttribute?.Value < Row.AttributeLowCap;

    public bool CanBeAfforded() =>
        !IsNormal || (!IsLockedByAttributeReq() && _attributeManager.KnowledgeAttribute.Value >= CalculateLearnCost());

    public bool CanBeBought() => !IsLockedByAttributeReq() && CanBeAfforded();

    public void AddDiscount(int amount)
    {
        PriceDiscountAmount += amount;
        AnnouncePrice();
    }

    private int PriceAt(int attributeValue)
    {
        var (cheapest, dearest) = (Row.MinimalKnowledgePrice, Row.MaximalKnowledgePrice);
        var (low, high) = (Row.AttributeLowCap, Row.AttributeHighCap);
        if (attributeValue >= high)
            return cheapest;
        if (attributeValue <= low)
            return dearest;

        // With caps 10 and 50, prices 100 to 500 and exponent 2, a value of 30 gives 0.5, then
        // 0.25 * 400 + 100 = 200.
        float wayToGo = 1 - (float)(attributeValue - low) / (high - low);
        return Math.Min(Maths.RoundToInt(MathF.Pow(wayToGo, Row.Exponent) * (dearest - cheapest) + cheapest), dearest);
    }

    private void AnnouncePrice() => EventSkillPriceChanged?.Invoke();
}
