namespace Marrowfield.Development.Skills;

public sealed partial class PSkill
{
    private readonly OrderedSet<PSkill> _blockingSkills = [];

    public PSkill? ParentSkill { get; private set; }
    public IReadOnlyList<PSkill> ChildSkills { get; private set; } = [];

    /// <summary>The skills whose activity ends once this one is learned.</summary>
    public IReadOnlyList<PSkill> BlockedSkills { get; private set; } = [];

    /// <summary>The tree id of this skill's root; a branch may have an id of its own.</summary>
    public string? MasterSkillTree { get; private set; }

    /// <summary>The height of the subtree that starts here. A leaf has 1.</summary>
    public int DistanceToBottomOfSkillTree { get; private set; }

    /// <summary>The ancestors that can still be performed, nearest first.</summary>
    public IReadOnlyList<PSkill> ParentActivitySkills => [.. Ancestors().Where(skill => skill.ActivityUnlocked)];

    public bool IsAnyChildUnlocked => ChildSkills.Any(child => child.IsUnlockedOrAcquired);
    public bool IsAnyChildActivityUnlocked => ChildSkills.Any(child => child.ActivityUnlocked);
    public bool IsBlocked => _blockingSkills.Any(skill => skill.IsAcquired);

    /// <summary>Whether the way here is open: the skill is a root, or its parent is learned.</summary>
    public bool IsParentAcquired => ParentSkill is null or { IsAcquired: true };

    /// <summary>The siblings that would close this branch by opening. Only normal skills exclude each other.</summary>
    internal IEnumerable<PSkill> Rivals =>
        IsNormal && ParentSkill is not null ? ParentSkill.ChildSkills.Where(sibling => sibling != this) : [];

    public PSkill? GetParentSkill() => ParentSkill;

    public PSkill[] GetChildSkills() => [.. ChildSkills];

    /// <summary>All descendants, depth first.</summary>
    public IEnumerable<PSkill> GetRecursiveChildSkills() =>
        ChildSkills.SelectMany(child => child.GetRecursiveChildSkills().Prepend(child));

    public IReadOnlyList<PSkill> GetParentActivitySkills() => ParentActivitySkills;

    public string GetSkillTreeID() => Row.SkillTreeID;

    public string? GetMasterSkillTreeID() => MasterSkillTree;

    public int GetDistanceToSkillTreeBottom() => DistanceToBottomOfSkillTree;

    internal void SetChildSkills(IReadOnlyList<PSkill> children) => ChildSkills = children;

    internal void SetBlockedSkills(IReadOnlyList<PSkill> blocked) => BlockedSkills = blocked;

    internal void AddBlockingSkill(PSkill skill) => _blockingSkills.Add(skill);

    internal void SetParentSkill(PSkill parent)
    {
        ParentSkill?.EventSkillMasteryChanged -= AnnouncePrice;
        ParentSkill = parent;
        parent.EventSkillMasteryChanged += AnnouncePrice;
    }

    internal int SetupDistanceToSkillTreeBottom(string masterSkillTree)
    {
        MasterSkillTree = masterSkillTree;
        int below = 0;
        foreach (var child in ChildSkills)
            below = Math.Max(below, child.SetupDistanceToSkillTreeBottom(masterSkillTree));
        return DistanceToBottomOfSkillTree = below + 1;
    }

    private bool CanChildSkillBeUnlocked(PSkill child)
    {
        if (!ChildSkills.Contains(child))
        {
            Log.Error($"PSkill.CanChildBeUnlocked: Skill {child.GetId()} is not a child of {GetId()}!");
            return false;
        }

        if (child.Rivals.FirstOrDefault(sibling => sibling.IsUnlockedOrAcquired) is not { } rival)
            return true;

        Log.Error($"PSkill.CanChildBeUnlocked: Skill {child.GetId()} cannot be unlocked "
            + $"because of exclusive branching with {rival.GetId()} from {GetId()}!");
        return false;
    }

    private IEnumerable<PSkill> Ancestors()
    {
        for (var skill = ParentSkill; skill is not null; skill = skill.ParentSkill)
            yield return skill;
    }
}
