/*
 * Performs a skill that is not a normal one, and tries to have it learned when the performance
 * finishes. Initialize sets the skill that everything else reads. TryRun checks the action points,
 * unlocks the activity and hands it to TryPerform, with TryAcquireTargetSkill as the step to take
 * at the end.
 */
namespace Marrowfield.Development.Locations.Actions;

/// <summary>Does a pastime or a job on the spot. The first time teaches it.</summary>
public sealed class PEntertainmentOrWorkPerformanceLocationAction : PActivityLocationAction
{
    [Inject] private readonly PSkillManager _skillManager = null!;

    public void Initialize(PSkill? targetSkill)
    {
        const string Source = "[PEntertainmentOrWorkPerformanceLocationAction.Initialize]";
        if (targetSkill is null)
            throw new ArgumentNullException(nameof(targetSkill), $"{Source} Initializer requires a non-null PSkill!");
        if (targetSkill.IsNormal)
            throw new ArgumentNullException(nameof(targetSkill), $"{Source} Skill must be not be a normal skill!");

        SetTarget(targetSkill);
    }

    /// <summary>
    /// A skill ID of " Chess" gives "skill_ent_chess"; the prefix keeps it apart from the
    /// "skill_nor_" action of the same skill.
    /// </summary>
    public override string GetUniqueID() => $"skill_ent_{SkillKey}";

    /// <summary>A pastime with optional locations is learned elsewhere, and only then offered at them.</summary>
    public override bool IsAvailable() =>
        TargetSkill.HasReachedUnlockTurn
        && (TargetSkill.GetSkillType() == PSkillType.Work
            || TargetSkill.ActivityUnlocked
            || !TargetSkill.Asset.Data.OptionalLocations.Any());

    protected override bool TryRun()
    {
        if (!IsAffordable)
            return false;

        // Kept so that a refused performance can put the flag back as it was; simply clearing it
        // would lock an activity that was already unlocked.
        bool wasUnlocked = TargetSkill.ActivityUnlocked;
        TargetSkill.UnlockActivity();
        if (TryPerform(TryAcquireTargetSkill))
            return true;

        TargetSkill.SetActivityUnlocked(wasUnlocked);
        return false;
    }

    private void TryAcquireTargetSkill()
    {
        if (TargetSkill.IsAcquired)
            return;

        TargetSkill.Unlock(save: true);
        _skillManager.TryToLearn(TargetSkill);
    }
}
