namespace Marrowfield.Development.Skills;

/// <summary>What keeps a skill that the trees show from being learned.</summary>
public enum ESkillLockReason
{
    None,

    /// <summary>Only a place in town teaches it, and the child is not there.</summary>
    TaughtElsewhere,

    /// <summary>The skill before it on its line is not learned yet.</summary>
    ParentFirst,

    /// <summary>A sibling was picked, and the fork closed this way.</summary>
    PathTaken,

    /// <summary>It opens with the next turn.</summary>
    NextTurn,

    /// <summary>The child is too young for it yet.</summary>
    LaterTurn,

    /// <summary>It opens only by being picked, or by something bought, and neither has happened.</summary>
    NotOffered,
}
