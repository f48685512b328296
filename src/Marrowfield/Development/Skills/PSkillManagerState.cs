namespace Marrowfield.Development.Skills;

/// <summary>The skills of one game, and what the child has made of them.</summary>
public sealed class PSkillManagerState : KXSerializableDataObject
{
    public OrderedDictionary<string, PSkill> SkillByID { get; set; } = [];
    public OrderedDictionary<string, PSkill> SkillTreeRootsByID { get; } = [];
    public ILookup<string, PSkill> SkillListByLocationID { get; set; } = null!;

    public OrderedSet<PSkill> SkillsToUnlockNextTurn { get; set; } = [];
    public OrderedSet<PSkill> LearnedNormalSkills { get; set; } = [];
    public OrderedSet<PSkill> MasteredSkills { get; set; } = [];
    public OrderedSet<PSkill> SkillsBoughtThisTurn { get; set; } = [];
    public OrderedSet<PSkill> SkillsBoughtLastTurn { get; set; } = [];

    /// <summary>The normal skills of the location entered last.</summary>
    public IReadOnlyList<PSkill> UnlockedLocationSkills { get; set; } = [];

    /// <summary>The learned skill whose popup is open.</summary>
    public PSkill? SkillUnlockCommandActiveForSkill { get; set; }

    /// <summary>Skills learned while that popup is open. Each gets its own in turn.</summary>
    public Queue<PSkill> SkillsAwaitingPopup { get; set; } = [];

    /// <summary>The skills that this turn opened, until the player has seen them announced.</summary>
    public List<PSkill> UnlockedSkillsToClaim { get; set; } = [];

    public PSkill? LastScheduledWork { get; set; }
    public PSkill? FavouriteActivity { get; set; }
    public PFavouriteClass FavouriteClass { get; set; } = PFavouriteClass.None;

    internal Action? EventAvailableSkillsUpdated { get; set; }
    internal Action<PSkill>? EventSkillLearned { get; set; }
    internal Action<PSkill>? EventSkillMastered { get; set; }
    internal Action<PSkill[]>? EventExclusiveBranchTriggered { get; set; }
    internal Action<PSkill>? EventSkillPerformed { get; set; }
    internal Action<PSkill>? EventFavouriteActivityReplaced { get; set; }
    internal Action<PSkill>? EventFavouriteClassReplaced { get; set; }
    internal Action<IReadOnlyList<PSkill>>? EventPreviousTurnSkillsUnlocked { get; set; }
    internal Action? EventSkillClaimed { get; set; }
    internal Action? EventMasteryClaimed { get; set; }
    internal Action? EventAvailableSkillsClaimed { get; set; }
}
