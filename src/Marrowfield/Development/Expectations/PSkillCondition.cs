namespace Marrowfield.Development.Expectations;

/// <summary>A condition on the state of the skills that the row lists.</summary>
public abstract class PSkillCondition : PExpectationCondition
{
    [Inject] private readonly PSkillManager _skillManager = null!;

    /// <summary>False when any id names no skill, even if another one would pass.</summary>
    protected bool AnySkill(IEnumerable<string> ids, Func<PSkill, bool> passes)
    {
        bool anyPassed = false;
        foreach (string id in ids)
        {
            if (_skillManager.GetSkill(id) is not { } skill)
            {
                Log.Error($"{MalformedMessage} - can't find skill {id}");
                return false;
            }

            anyPassed |= passes(skill);
        }

        return anyPassed;
    }
}

/// <summary>One of the listed skills has been learned.</summary>
public sealed class PConditionAnyArgSkillAcquired : PSkillCondition
{
    public override bool IsMet() => AnySkill(Row.ArgIDs, skill => skill.IsAcquired);
}

/// <summary>One of the listed skills is waiting to be learned.</summary>
public sealed class PConditionAnyArgSkillUnlocked : PSkillCondition
{
    public override bool IsMet() => AnySkill(Row.ArgIDs, skill => skill.IsUnlocked);
}

/// <summary>The first listed skill is waiting to be learned.</summary>
public sealed class PConditionArg0SkillUnlocked : PSkillCondition
{
    public override bool IsMet()
    {
        if (Row.ArgIDs is [var id, ..])
            return AnySkill([id], skill => skill.IsUnlocked);

        Log.Warning(MalformedMessage);
        return false;
    }
}
