namespace Marrowfield.Development.Skills;

public sealed partial class PSkill
{
    public event Action? EventActivityPerformed;
    public event Action? EventSkillMasteryChanged;
    public event Action? EventSkillMastered;

    /// <summary>Complete at 1, and goes on rising past it.</summary>
    public float Mastery { get; private set; }

    public float PrevMasteryValue { get; private set; }

    /// <summary>The mood that doubled the last practice's gain in mastery; null when it counted once.</summary>
    /// <remarks>The activity's own gains may change the mood at once, so the mood of now cannot tell.</remarks>
    public PMood? LastMasteryGainDoubledBy { get; private set; }
    public bool MasteryBonusGranted { get; private set; }
    public int TimesPerformed { get; private set; }

    /// <summary>
    /// How the mastery bonus moved each attribute when it was granted, as a performance reports its gains, so
    /// that a result on screen can count it in. Empty until then, and not kept in the save.
    /// </summary>
    public IReadOnlyDictionary<PAttribute, (int OldValue, int Change)> GrantedMasteryBonus { get; private set; } =
        new Dictionary<PAttribute, (int OldValue, int Change)>();

    private int MasteryGainFactor => _moodManager.HasStatusEffect(MoodEffects.DoubleMasteryGain) ? 2 : 1;

    public bool IsMastered() => Mastery >= 1;

    public float GetMasteryMultiplier() => Math.Clamp(Mastery, 0, 1);

    public float GetPrevMasteryValue() => PrevMasteryValue;

    public float GetWinChance() => Math.Clamp(Row.BaseWinRate + (1 - Row.BaseWinRate) * GetMasteryMultiplier(), 0, 1);

    public bool WillNextScheduleMasterSkill() =>
        Mastery + Math.Max(Row.MasteryFailIncrease, Row.MasteryWinIncrease) * MasteryGainFactor >= 1;

    public int CalculateLocationPerformanceActionPointCost() =>
        Maths.RoundToInt(_actionPointManager.MoodCostMultiplier * Row.LocationPerformanceAPCost);

    /// <summary>Performs the activity once, and tells how each active attribute of its row moved.</summary>
    public Dictionary<PAttribute, (int OldValue, int Change)> PerformSkill(bool win, bool verbose)
    {
        if (verbose)
        {
            Log.Info($"[PSkill.PerformSkill] <color=#ffffdd>Starting performance of {GetId()}</color>, "
                + $"with win chance {GetWinChance()}. Activity {(win ? "WON" : "FAILED")}");
        }

        IncreaseMastery(win, verbose);
        var gains = new Dictionary<PAttribute, (int OldValue, int Change)>();
        foreach (var (attribute, amount) in GetAttributeChanges(win))
            gains[attribute] = ApplyGain(attribute, amount, verbose);

        TryGrantMasteryBonus(verbose: false);
        TimesPerformed++;
        EventActivityPerformed?.Invoke();
        _skillManager.TriggerSkillPerformed(this);
        return gains;
    }

    public int GetBaseAttributeIncrease(string attributeId) =>
        Asset.AttributeValueChangeById.GetValueOrDefault(attributeId, -1);

    /// <summary>What a win adds on top of the base amount. A loss grows by one point at most.</summary>
    public int GetBonusAttributeIncrease(string attributeId)
    {
        float bonus = Row.WinBonus * GetBaseAttributeIncrease(attributeId);
        return bonus < 0 ? -1 : Maths.RoundToInt(bonus);
    }

    public void IncreaseMastery(bool win, bool verbose)
    {
        float gain = (win ? Row.MasteryWinIncrease : Row.MasteryFailIncrease) * MasteryGainFactor;
        LastMasteryGainDoubledBy = MasteryGainFactor > 1 ? _moodManager.GetCurrentMood() : null;
        PrevMasteryValue = Mastery;
        Mastery += gain;
        if (verbose)
        {
            Log.Info($"[PSkill.IncreaseMastery] Mastery of skill {GetId()} increased by {gain}. "
                + $"Previous value: {PrevMasteryValue}, new value: {Mastery}");
        }

        if (Mastery == PrevMasteryValue)
            return;

        EventSkillMasteryChanged?.Invoke();
        _skillManager.Save();
    }

    public void TryGrantMasteryBonus(bool verbose)
    {
        if (!MasteryBonusGranted && IsMastered())
            GrantMasteryBonus(verbose);
    }

    private void GrantMasteryBonus(bool verbose)
    {
        MasteryBonusGranted = true;
        ApplyAttributeMasteryBonus(verbose);
        EventSkillMastered?.Invoke();
        _skillManager.TriggerSkillMastered(this);
        _skillManager.Save();
    }

    private void ApplyAttributeMasteryBonus(bool verbose)
    {
        var granted = new Dictionary<PAttribute, (int OldValue, int Change)>();
        foreach (var (attribute, amount) in GetMasteryBonusChanges())
        {
            if (verbose)
            {
                Log.Info("[PSkill.ApplyAttributeMasteryBonus] "
                    + $"Applying Mastery bonus <{attribute.GetId()}: {amount}> for skill {GetId()}");
            }

            int oldValue = attribute.Value;
            attribute.AddValue(amount);
            granted[attribute] = (oldValue, attribute.Value - oldValue);
        }

        GrantedMasteryBonus = granted;
    }

    /// <summary>
    /// What a performance adds to each active attribute of the row, as a win or as a loss. The texts that
    /// promise a performance's gains read them here too.
    /// </summary>
    public IEnumerable<(PAttribute Attribute, int Amount)> GetAttributeChanges(bool win)
    {
        foreach (var (attribute, _) in Resolve(Asset.AttributeValueChangeById).Where(entry => entry.Attribute.IsActive))
        {
            string id = attribute.GetId();
            bool isGauge = attribute == _attributeManager.MentalHealthAttribute
                || attribute == _attributeManager.SatisfactionAttribute;
            yield return (attribute,
                GetBaseAttributeIncrease(id) + (win && !isGauge ? GetBonusAttributeIncrease(id) : 0));
        }
    }

    /// <summary>What claiming the learned skill adds: the first entry of its row, if that attribute is in play.</summary>
    public (PAttribute Attribute, int Amount)? GetUnlockBonus()
    {
        if (Asset.AttributeUnlockBonusById.FirstOrDefault() is not ({ } id, var amount))
            return null;

        return _attributeManager.GetAttribute(id) is { IsActive: true } attribute ? (attribute, amount) : null;
    }

    /// <summary>What the mastery bonus adds to each attribute that is in play.</summary>
    public IEnumerable<(PAttribute Attribute, int Amount)> GetMasteryBonusChanges() =>
        Resolve(Asset.AttributeMasteryBonus).Where(entry => entry.Attribute.IsActive);

    /// <summary>The next performance cannot fail: it masters the skill, or the skill is past failing.</summary>
    public bool IsNextPerformanceCertainWin() => WillNextScheduleMasterSkill() || GetWinChance() >= 1f;

    private (int OldValue, int Change) ApplyGain(PAttribute attribute, int amount, bool verbose)
    {
        var (oldValue, oldCentile) = (attribute.Value, attribute.Centile);
        attribute.AddValue(amount);
        if (verbose)
        {
            Log.Info($"[PSkill.PerformSkill] Adding {amount} points to attribute {attribute.GetId()}. "
                + $"Old value: {oldValue}.{oldCentile}, new value: {attribute.Value},{attribute.Centile}");
        }

        return (oldValue, attribute.Value - oldValue);
    }

    /// <summary>The entries of an amount list, without those whose id names no attribute.</summary>
    private IEnumerable<(PAttribute Attribute, int Amount)> Resolve(IReadOnlyDictionary<string, int> amounts)
    {
        foreach (var (id, amount) in amounts)
        {
            if (_attributeManager.GetAttribute(id) is { } attribute)
                yield return (attribute, amount);
        }
    }
}
