namespace Marrowfield.Development.Expectations;

/// <summary>A quest about learning, performing or mastering skills. By default it counts the ones that match.</summary>
public abstract class PSkillQuest(PSkillQuest.EDeed deed) : PExpectationQuest
{
    [Inject] private readonly PSkillManager _skillManager = null!;

    public enum EDeed { Learn, Perform, Master }

    protected IEnumerable<PSkill> ListedSkills => Row.ArgIDs.Select(_skillManager.GetSkill).OfType<PSkill>();

    protected override Action StartListening()
    {
        switch (deed)
        {
            case EDeed.Learn:
                _skillManager.RegisterOnSkillLearned(OnDeed);
                return () => _skillManager.UnregisterOnSkillLearned(OnDeed);
            case EDeed.Perform:
                _skillManager.RegisterOnSkillPerformed(OnDeed);
                return () => _skillManager.UnregisterOnSkillPerformed(OnDeed);
            default:
                _skillManager.RegisterOnSkillMastered(OnDeed);
                return () => _skillManager.UnregisterOnSkillMastered(OnDeed);
        }
    }

    protected virtual bool Matches(string skillID) => Row.ArgIDs.Contains(skillID);

    protected virtual void OnMatch(string skillID) => AddProgress(1);

    private void OnDeed(PSkill skill)
    {
        if (Matches(skill.GetId()))
            OnMatch(skill.GetId());
    }
}

/// <summary>Learn the rolled number of the listed skills.</summary>
public sealed class PQuestLearnAnyArgSkill() : PSkillQuest(EDeed.Learn);

/// <summary>Perform listed skills the rolled number of times.</summary>
public sealed class PQuestPerformAnyArgSkill() : PSkillQuest(EDeed.Perform);

/// <summary>Master the rolled number of the listed skills.</summary>
public sealed class PQuestMasterAnyArgSkill() : PSkillQuest(EDeed.Master);

/// <summary>Learn the rolled number of skills, whichever they are.</summary>
public sealed class PQuestLearnWhateverSkill() : PSkillQuest(EDeed.Learn)
{
    protected override bool Matches(string skillID) => true;
}

/// <summary>Master the rolled number of skills, whichever they are.</summary>
public sealed class PQuestMasterWhateverSkill() : PSkillQuest(EDeed.Master)
{
    protected override bool Matches(string skillID) => true;
}

/// <summary>Perform none of the listed skills until the deadline.</summary>
public sealed class PQuestAvoidArgSkills() : PSkillQuest(EDeed.Perform)
{
    public override bool IsSuccessIfActiveAtDeadline => true;

    protected override void OnMatch(string skillID) => Fail();
}

/// <summary>Learn the second listed skill and not the third. The first is left to the condition.</summary>
public sealed class PQuestLearnArg1SkillAndNotArg2() : PSkillQuest(EDeed.Learn)
{
    protected override bool IsMalformed => Row.ArgIDs is not [_, _, _, ..];

    protected override void SetTarget()
    {
        Expectation.TargetID = Row.ArgIDs[1];
        TargetValue = 1;
    }

    protected override void OnMatch(string skillID)
    {
        if (skillID == Row.ArgIDs[1])
            Fulfill();
        else if (skillID == Row.ArgIDs[2])
        {
            Fail();
        }
    }
}
