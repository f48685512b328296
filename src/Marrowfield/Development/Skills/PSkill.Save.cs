namespace Marrowfield.Development.Skills;

public sealed partial class PSkill
{
    internal TagCompound GetSaveData() =>
        new(GetId(),
            new TagInt("discount", PriceDiscountAmount),
            new TagInt("state", (int)CurrentState),
            new TagFloat("mastery", Mastery),
            new TagBool("mastered", MasteryBonusGranted),
            new TagInt("performed", TimesPerformed));

    /// <summary>Takes the saved values silently: nothing that once followed from them happens again.</summary>
    internal void SetFromSaveData(SaveData data) =>
        (PriceDiscountAmount, CurrentState, Mastery, MasteryBonusGranted, TimesPerformed) = data;

    /// <summary>Runs once every skill has its state back, since one skill may block another.</summary>
    internal void OnPostLoad()
    {
        if (IsAcquired)
            SetActivityUnlocked(!HasReachedLockTurn && !IsBlocked);
        if (!IsHidden)
            TryLoadIcon();
    }

    internal sealed record SaveData(int Discount, PSkillState State, float Mastery, bool Mastered, int Performed)
    {
        public static SaveData Read(TagCompound tag) =>
            new(tag.GetInt("discount"), tag.GetEnum<PSkillState>("state"), tag.GetFloat("mastery"),
                tag.GetBool("mastered"), tag.GetInt("performed"));
    }
}
