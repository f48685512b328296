/*
 * Makes a perk an owned one and hands its effects to the managers concerned. BuyPerk checks
 * ownership, takes payment and calls ActivatePerk, which finds the perk by id, records it, applies
 * its attribute, allowance and unlock effects, and last announces and saves. The terminal command
 * enters at ActivatePerk and so pays nothing.
 */
namespace Marrowfield.Development.Perks;

public sealed partial class PPerkManager
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PActionPointManager _actionPointManager = null!;
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;

    public void BuyPerk(PPerk perk)
    {
        // Ownership is checked before TryPay, because TryPay takes the price at once and
        // ActivatePerk would then turn an owned perk away with the money gone.
        if (CheckNotOwned(perk) && TryPay(perk))
            ActivatePerk(perk.GetId(), triggerEvent: true, save: true);
    }

    /// <summary>Records the perk as owned and applies its effects, without payment.</summary>
    public void ActivatePerk(string perkID, bool triggerEvent, bool save)
    {
        if (FindOrReport(perkID) is not { } perk || !CheckNotOwned(perk))
            return;

        // Recorded before the effects, so that if learning the skill below calls back into Grant,
        // the perk is already in its set and Add changes nothing.
        OwnedSetOf(perk).Add(perk);
        // The alternative is recorded in the same set as the perk, but none of its own effects are
        // applied.
        string alternativeID = perk.Asset.Data.AlternativeID;
        if (!string.IsNullOrWhiteSpace(alternativeID) && FindOrReport(alternativeID) is { } alternative)
            OwnedSetOf(perk).Add(alternative);

        ApplyAttributeChanges(perk.Asset);
        ApplyAllowances(perk.Asset.Data);
        ApplyUnlocks(perk.Asset.Data);
        if (triggerEvent)
            Announce(perk);

        if (save)
            Save();
    }

    private PPerk? FindOrReport(string id)
    {
        var perk = GetPerk(id);
        if (perk is null)
            Log.Error($"[PPerkManager.ActivatePerk] Perk with id {id} does not exist!");

        return perk;
    }

    /// <summary>
    /// A refusal is logged here, so callers just stop. For a refreshable perk it lasts until
    /// Restock empties the set at the next turn.
    /// </summary>
    private bool CheckNotOwned(PPerk perk)
    {
        if (!OwnedSetOf(perk).Contains(perk))
            return true;

        string reason = perk.Asset.Data.IsItemSingleBuy
            ? "is single buy, and already activated!"
            : "isn't single buy, but already activated this turn!";
        Log.Error($"[PPerkManager.ActivatePerk] Perk {perk.GetId()} {reason}");
        return false;
    }

    private void ApplyAttributeChanges(PPerkAsset asset)
    {
        foreach (var (id, amount) in asset.AttributeValueChangeByID)
        {
            if (_attributeManager.GetAttribute(id) is { } attribute)
                attribute.AddValue(amount);
            else
                Log.Error($"[PPerkManager.ActivatePerk] Attribute with id {id} not found when adding values!");
        }
    }

    private void ApplyAllowances(PerksTuple row)
    {
        if (row.ActionPointCapChange != 0)
            _actionPointManager.IncreaseActionPointCap(row.ActionPointCapChange);

        if (row.BrainPointCapChange != 0)
            _brainPointManager.IncreaseBrainPointCap(row.BrainPointCapChange);

        if (row.MoneyIncomeChange != 0)
            _attributeManager.MoneyAttribute.AddModifier(row.MoneyIncomeChange);

        if (row.ScheduleSlotCountChange != 0)
            _scheduleManager.AddBonusScheduleSlots(row.ScheduleSlotCountChange);
    }

    private void ApplyUnlocks(PerksTuple row)
    {
        // An id that names no location or skill is passed over without an error, since a perk need
        // not unlock anything.
        if (_locationManager.GetLocationByID(row.UnlockedLocationID) is { } location)
            _locationManager.UnlockLocationByPerk(location, invokeEvent: true);

        if (_skillManager.GetSkill(row.ItemSkillID) is { } skill)
        {
            skill.Unlock(save: true);
            _skillManager.TryToLearn(skill);
        }
    }

    /// <summary>
    /// Shared with BuyClothing, which raises the same two events without going through
    /// ActivatePerk.
    /// </summary>
    private void Announce(PPerk perk)
    {
        RuntimeState.EventActivePerksChanged?.Invoke();
        TriggerOnAnyPerkActivated(perk);
    }
}
