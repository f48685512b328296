/*
 * Answers questions about the skills by filtering those in RuntimeState, without changing them.
 * Most queries walk the whole table and test each skill's present state, while the location
 * queries start from a list kept for each location. Methods that return a list build a new one, so
 * a caller may change skill states while going through it.
 */
namespace Marrowfield.Development.Skills;

public sealed partial class PSkillManager : PISkillProvider, PILocationSkillProvider
{
    /// <summary>Every skill, in table order.</summary>
    public IEnumerable<PSkill> Skills => RuntimeState.SkillByID.Values;

    /// <summary>
    /// Filtered anew at each enumeration, so it follows the states of the moment; GetAcquiredSkills
    /// gives a fixed copy.
    /// </summary>
    public IEnumerable<PSkill> AcquiredSkills => Skills.Where(skill => skill.IsAcquired);

    public PSkill? GetSkill(string id) => RuntimeState.SkillByID.GetValueOrDefault(id);

    public IReadOnlyList<PSkill> GetAllSkillsInTree(string skillTree) =>
        [.. Skills.Where(skill => skill.GetSkillTreeID() == skillTree)];

    public IReadOnlyList<PSkill> GetSkillsWithStoryVariables() =>
        [.. Skills.Where(skill => skill.Asset.Data.SetsStoryVariable)];

    public List<PSkill> GetLearnableNormalSkills() => [.. Skills.Where(skill => skill.IsNormal && skill.IsUnlocked)];

    public List<PSkill> GetAcquiredSkills() => [.. AcquiredSkills];

    /// <summary>The activities to schedule from: those that no later skill of their line has replaced.</summary>
    public List<PSkill> GetChildlessUnlockedSkillActivities() =>
        [.. Skills.Where(skill => skill.ActivityUnlocked && !IsSuperseded(skill))];

    public List<PSkill> GetTopSchedulableSkills() => GetChildlessUnlockedSkillActivities();

    /// <summary>
    /// Null means that the runtime state is not alive, which differs from an empty set, where all
    /// skills are hidden.
    /// </summary>
    public HashSet<string>? GetAllVisibleSkillIDs() =>
        RuntimeState.IsAlive() ? [.. Skills.Where(skill => !skill.IsHidden).Select(skill => skill.GetId())] : null;

    public PSkill? GetRandomSkillLearnedLastTurn() => RuntimeState.SkillsBoughtLastTurn.GetRandomElement();

    public IReadOnlyList<PSkill> GetLocationSkills(PLocation location, Func<PSkill, bool>? predicate = null)
    {
        var skills = RuntimeState.SkillListByLocationID[location.GetHomeAdjustedID()];
        return [.. predicate is null ? skills : skills.Where(predicate)];
    }

    public IReadOnlyList<PSkill> GetNormalSkillsTiedToLocation(PLocation location) =>
        GetLocationSkills(location, skill => skill.IsNormal);

    public IReadOnlyList<PSkill> GetEntertainmentAndWorkSkillsTiedToLocation(PLocation location) =>
        GetLocationSkills(location, skill => !skill.IsNormal);

    /// <summary>The skills that the child knows of, has yet to learn, and can learn only by coming here.</summary>
    public IReadOnlyList<PSkill> GetAvailableLocationExclusiveSkills(PLocation location) =>
        GetLocationSkills(location,
            skill => skill is { IsNormal: true, LocationConstrained: true, IsHidden: false, IsAcquired: false });

    /// <summary>
    /// A normal skill gives way only to a direct child, any other to a descendant at any depth. In
    /// a line A, B, C where only A and C are active, A stays on offer if it is normal and drops out
    /// if not.
    /// </summary>
    private static bool IsSuperseded(PSkill skill) =>
        skill.IsNormal
            ? skill.IsAnyChildActivityUnlocked
            : skill.GetRecursiveChildSkills().Any(descendant => descendant.ActivityUnlocked);
}
