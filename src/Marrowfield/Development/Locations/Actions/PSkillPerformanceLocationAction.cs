/*
 * Offers a skill other than an entertainment for practice, and performs it through the base
 * class's TryPerform if it is acquired and affordable.
 */
namespace Marrowfield.Development.Locations.Actions;

/// <summary>Practises a learned skill on the spot.</summary>
public sealed class PSkillPerformanceLocationAction : PActivityLocationAction
{
    public void Initialize(PSkill? targetSkill)
    {
        const string Source = "[PSkillPerformanceLocationAction.Initialize]";
        if (targetSkill is null)
            throw new ArgumentNullException(nameof(targetSkill), $"{Source} Initializer requires a non-null PSkill!");
        if (targetSkill.GetSkillType() == PSkillType.Entertainment)
            throw new ArgumentNullException(nameof(targetSkill), $"{Source} Skill must not be an entertainment!");

        SetTarget(targetSkill);
    }

    public override string GetUniqueID() => $"skill_nor_{SkillKey}";

    /// <summary>
    /// Once a child activity is unlocked, the parent is no longer offered. Whether the skill is
    /// acquired is not asked here, so TryRun can still refuse an action that is on offer.
    /// </summary>
    public override bool IsAvailable() =>
        TargetSkill is { ActivityUnlocked: true, HasReachedUnlockTurn: true, IsAnyChildActivityUnlocked: false }
        && (!TargetSkill.IsNormal || TargetSkill.IsParentAcquired);

    /// <summary>
    /// TryPerform comes last because it starts the performance and charges for it. The skill is
    /// already acquired by then, so no step is needed at the finish.
    /// </summary>
    protected override bool TryRun() => TargetSkill.IsAcquired && IsAffordable && TryPerform(onFinished: null);
}
