/*
 * Updates the child's records in RuntimeState as skills are scheduled, performed and mastered, and
 * raises the matching events. A performed skill is first weighed against the favourite activity
 * and only then announced, so listeners already see the new favourite. A changed job, activity or
 * class branch is saved at once, while the set of mastered skills is rebuilt from the skills
 * themselves on load.
 */
namespace Marrowfield.Development.Skills;

// What the child's learning adds up to: favourites, mastered skills and exam moves.
public sealed partial class PSkillManager
{
    public PSkill? LastScheduledWork => RuntimeState.LastScheduledWork;
    public PSkill? FavouriteActivity => RuntimeState.FavouriteActivity;
    public PFavouriteClass FavouriteClass => RuntimeState.FavouriteClass;

    public int GetExamMoveCountIncrease() =>
        AcquiredSkills.Sum(skill => skill.Asset.Data.UnlockExamMoveIncrease
            + (skill.IsMastered() ? skill.Asset.Data.MasteryExamScoreIncrease : 0));

    internal void TriggerSkillPerformed(PSkill skill)
    {
        TryReplaceFavouriteActivity(skill);
        RuntimeState.EventSkillPerformed?.Invoke(skill);
    }

    internal void TriggerSkillMastered(PSkill skill)
    {
        // A set, so mastering the same skill twice counts once. Both stats below receive the whole
        // count, not a step of one.
        RuntimeState.MasteredSkills.Add(skill);
        RuntimeState.EventSkillMastered?.Invoke(skill);
        _achievementManager.SetAchievementStat(PAchievementIDs.Perfectionist, RuntimeState.MasteredSkills.Count);
        _achievementManager.SetAchievementStat(PAchievementIDs.Nerd, RuntimeState.MasteredSkills.Count);
        if (skill.GetId().Contains("SAT", StringComparison.Ordinal))
            _achievementManager.UnlockAchievement(PAchievementIDs.ArmedAndReady);
    }

    private void RememberScheduledWork(PSkill skill)
    {
        if (skill.GetSkillType() != PSkillType.Work || skill == LastScheduledWork)
            return;

        RuntimeState.LastScheduledWork = skill;
        Save();
    }

    private void TryReplaceFavouriteActivity(PSkill activity)
    {
        var favourite = FavouriteActivity;
        // Ties go to the newcomer: at 5 against 5 the favourite changes, at 6 against 5 it stays.
        // With no favourite yet the comparison with null is false, so the first activity gets in.
        if (favourite == activity || favourite?.TimesPerformed > activity.TimesPerformed)
            return;

        Log.Info($"[PSkillManager.TryReplaceFavouriteActivity] Replacing {favourite?.DisplayName} "
            + $"({favourite?.TimesPerformed}) -> {activity.DisplayName} ({activity.TimesPerformed})");
        RuntimeState.FavouriteActivity = activity;
        RuntimeState.EventFavouriteActivityReplaced?.Invoke(activity);
        Save();
    }

    private void TryReplaceFavouriteClass(PSkill skill)
    {
        static void Note(string message) => Log.Info($"[PSkillManager.TryReplaceFavouriteClass] {message}");

        if (!skill.IsNormal || skill.MasterSkillTree is not { } tree || NonSchoolClassTreeIDs.Contains(tree))
        {
            Note($"{skill.MasterSkillTree} is not a school class, ignoring");
            return;
        }

        int total = RuntimeState.SkillTreeRootsByID[tree].DistanceToBottomOfSkillTree;
        // The root counts as step 1: in a tree of depth 5, a skill at distance 5 gives 1 learned
        // and one at distance 3 gives 3.
        var candidate = new PFavouriteClass(skill, total - skill.DistanceToBottomOfSkillTree + 1, total);
        var previous = FavouriteClass;
        Note($"{tree} {candidate.Learned}/{total} vs "
            + $"{previous.Skill?.MasterSkillTree ?? "null"} {previous.Learned}/{previous.Total}");
        if (candidate.IsBehind(previous))
        {
            Note("Lower mastery, ignoring");
            return;
        }

        Note("Higher or same mastery, replacing values");
        RuntimeState.FavouriteClass = candidate;
        // Progress within the same branch has updated the record above, but listeners hear only of
        // a change of branch.
        string previousBranch = previous.Skill?.GetSkillTreeID() ?? "null";
        if (previousBranch == skill.GetSkillTreeID())
            return;

        Note($"Different branch tree ID ({previousBranch} -> {skill.GetSkillTreeID()}), replacing favourite class");
        RuntimeState.EventFavouriteClassReplaced?.Invoke(skill);
        Save();
    }
}
