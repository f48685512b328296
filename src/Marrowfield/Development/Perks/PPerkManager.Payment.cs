/*
 * Takes a perk's price from its currency and counts the purchase towards achievements. TryPay
 * returns false with nothing changed when the currency falls short; otherwise it subtracts the
 * price and goes on to CountRequest or CountItem. The counters it raises are not saved here, so a
 * caller has to save after a successful payment.
 */
namespace Marrowfield.Development.Perks;

public sealed partial class PPerkManager
{
    [Inject] private readonly PAchievementManager _achievementManager = null!;

    /// <summary>Checks the price only. The rules for special requests and trips are the store window's.</summary>
    private bool TryPay(PPerk perk)
    {
        // With 50 held, a price of 50 passes and one of 51 does not.
        if (perk.Currency.Value < perk.Price)
        {
            string shortfall = perk.IsRequest ? "pride to buy request" : "money to buy item";
            Log.Error($"[PPerkManager.TryPay] Not enough {shortfall} {perk.GetId()}! "
                + $"Required: {perk.Price}, have: {perk.Currency.Value}");
            return false;
        }

        perk.Currency.AddValue(-perk.Price);
        if (perk.IsRequest)
            CountRequest(perk.Asset.Data);
        else
            CountItem(perk.Asset);

        return true;
    }

    private void CountRequest(PerksTuple row)
    {
        // The stat receives the running total, not this cost alone: 30 spent before and a cost of
        // 20 report 50.
        RuntimeState.PrideSpent += row.RequestPrideCost;
        _achievementManager.SetAchievementStat(PAchievementIDs.Dependent, RuntimeState.PrideSpent);
        if (row.IsRequestSpecial)
            _achievementManager.UnlockAchievement(PAchievementIDs.ProudParents);

        if (row.IsRequestTrip)
            _achievementManager.UnlockAchievement(PAchievementIDs.Sightseeing);
    }

    private void CountItem(PPerkAsset asset)
    {
        _achievementManager.UnlockAchievement(PAchievementIDs.MyOwnStuff);
        _achievementManager.SetAchievementStat(PAchievementIDs.BlackFriday, ++RuntimeState.ItemsBought);
        // An item whose row has no mental health entry yields 0 here and is not counted as food.
        if (asset.AttributeValueChangeByID.GetValueOrDefault(_attributeManager.MentalHealthAttribute.GetId()) > 0)
            _achievementManager.SetAchievementStat(PAchievementIDs.Connoisseur, ++RuntimeState.FoodEaten);
    }
}
