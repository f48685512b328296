namespace Marrowfield.Development.Skills;

/// <summary>Lists the skills offered at a location, in table order.</summary>
public interface PILocationSkillProvider
{
    IReadOnlyList<PSkill> GetLocationSkills(PLocation location, Func<PSkill, bool>? predicate = null);

    IReadOnlyList<PSkill> GetNormalSkillsTiedToLocation(PLocation location);

    IReadOnlyList<PSkill> GetEntertainmentAndWorkSkillsTiedToLocation(PLocation location);
}
