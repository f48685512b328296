namespace Marrowfield.Development.Expectations;

/// <summary>A quest about one skill drawn from the row's list. With nothing to draw, nothing counts.</summary>
public abstract class PRandomSkillQuest(PSkillQuest.EDeed deed) : PSkillQuest(deed)
{
    protected override bool IsMalformed => Row.ArgIDs is [];

    protected abstract IEnumerable<PSkill> Candidates { get; }

    protected override void SetTarget()
    {
        base.SetTarget();
        Expectation.TargetID = Candidates.GetRandomElement()?.GetId();
    }

    // Asked of the expectation each time, because a load replaces the fresh draw with the saved one.
    protected override bool Matches(string skillID) => skillID == Expectation.TargetID;
}

/// <summary>Practise a skill that the child has.</summary>
public sealed class PQuestPerformRandomAcquiredArgSkill() : PRandomSkillQuest(EDeed.Perform)
{
    protected override IEnumerable<PSkill> Candidates => ListedSkills.Where(skill => skill.IsAcquired);
}

/// <summary>Learn a skill that is open to the child.</summary>
public sealed class PQuestLearnRandomUnlockedArgSkill() : PRandomSkillQuest(EDeed.Learn)
{
    protected override IEnumerable<PSkill> Candidates => ListedSkills.Where(skill => skill.IsUnlocked);
}

/// <summary>Master a skill that the child has. A skill is mastered only once, so unmastered ones come first.</summary>
public sealed class PQuestMasterRandomAcquiredArgSkill() : PRandomSkillQuest(EDeed.Master)
{
    protected override IEnumerable<PSkill> Candidates
    {
        get
        {
            var acquired = ListedSkills.Where(skill => skill.IsAcquired).ToList();
            var unmastered = acquired.FindAll(skill => !skill.IsMastered());
            return unmastered.Count > 0 ? unmastered : acquired;
        }
    }
}
