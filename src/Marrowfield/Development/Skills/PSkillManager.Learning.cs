/*
 * Decides whether a skill may be learned, learns it, takes the payment and queues the popup that
 * follows. TryToLearn checks and then calls Learn, whose SetAcquired leads through
 * PSkill.OnAcquired back to RunUnlockChildrenCommand here. Popups run one at a time: each finished
 * command opens the next from the queue in RuntimeState.
 */
namespace Marrowfield.Development.Skills;

public sealed partial class PSkillManager
{
    public bool CanLearn(PSkill skill, bool withLog)
    {
        // Skills of other types skip the mood, price and state checks alike.
        if (!skill.IsNormal)
            return true;
        if (_moodManager.HasStatusEffect(MoodEffects.BlockSkillLearning))
            return false;

        // The price is tested first, so a skill that is both too dear and not unlocked is logged
        // as unaffordable.
        string? refusal = skill switch
        {
            _ when !skill.CanBeAfforded() => "cannot be afforded!",
            { IsUnlocked: false } => "cannot be acquired",
            _ => null,
        };
        if (refusal is not null && withLog)
            Log.Warning($"[PSkillManager.TryToLearn] Skill {skill.GetId()} {refusal}");
        return refusal is null;
    }

    public bool TryToLearn(PSkill skill)
    {
        if (!CanLearn(skill, withLog: true))
            return false;

        Learn(skill, isFree: false);
        return true;
    }

    /// <summary>Learns without asking <see cref="CanLearn"/>, which is the caller's business.</summary>
    public void Learn(PSkill skill, bool isFree)
    {
        skill.SetAcquired();
        TryReplaceFavouriteClass(skill);
        RuntimeState.EventSkillLearned?.Invoke(skill);
        RuntimeState.SkillsBoughtThisTurn.Add(skill);

        if (skill.IsNormal)
        {
            RuntimeState.LearnedNormalSkills.Add(skill);
            _achievementManager.SetAchievementStat(PAchievementIDs.FirstSteps, RuntimeState.LearnedNormalSkills.Count);
            _achievementManager.SetAchievementStat(PAchievementIDs.SetForLife, RuntimeState.LearnedNormalSkills.Count);
            if (!isFree)
                PayForLearningSkill(skill);
        }

        Save();
        Log.Info($"[PSkillManager.Learn] {(skill.IsNormal ? "Skill" : skill.GetSkillType())} {skill.GetId()} learned");
    }

    /// <summary>Opens the learned-skill popup. There is only one, so a second skill waits for the first.</summary>
    internal void RunUnlockChildrenCommand(PSkill skill)
    {
        RuntimeState.SkillsAwaitingPopup.Enqueue(skill);
        OpenNextPopup();
        Save();
    }

    private void OpenNextPopup()
    {
        // The order matters: the queue is touched only when no popup is open, otherwise a skill
        // would be taken out and lost.
        if (RuntimeState.SkillUnlockCommandActiveForSkill is not null
            || !RuntimeState.SkillsAwaitingPopup.TryDequeue(out var skill))
        {
            return;
        }

        // Set before Run, because the callback clears it. Were the command to finish at once, a
        // later assignment would leave the mark standing and hold back the remaining popups.
        RuntimeState.SkillUnlockCommandActiveForSkill = skill;
        Factory.Create<PSkillUnlockChildCommand>(RuntimeState).Run(
            new PSkillUnlockChildCommandData(skill, _uiController.GetSkillChildUnlockPopup()),
            () => OnSkillUnlockChildCommandFinished(skill));
    }

    private void OnSkillUnlockChildCommandFinished(PSkill skill)
    {
        skill.DisableBlockedSkills();
        // Must be cleared before OpenNextPopup, which returns at once while a skill is still
        // marked.
        RuntimeState.SkillUnlockCommandActiveForSkill = null;
        OpenNextPopup();
        Save();
    }

    private void PayForLearningSkill(PSkill skill)
    {
        int price = skill.CalculateLearnCost();
        _attributeManager.KnowledgeAttribute.AddValue(-price);
        Log.Info($"[PSkillManager.PayForLearningSkill] Paid ${price} knowledge for {skill.GetId()}");
    }
}
