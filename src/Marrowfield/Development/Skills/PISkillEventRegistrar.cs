namespace Marrowfield.Development.Skills;

/// <summary>The skill events, for listeners that need nothing else of the skill manager.</summary>
public interface PISkillEventRegistrar
{
    void RegisterOnExclusiveBranchResolveTriggered(Action<PSkill[]> callback);

    void UnregisterOnExclusiveBranchResolveTriggered(Action<PSkill[]> callback);

    void RegisterOnAvailableSkillsUpdated(Action callback);

    void UnregisterOnAvailableSkillsUpdated(Action callback);

    void RegisterOnSkillLearned(Action<PSkill> callback);

    void UnregisterOnSkillLearned(Action<PSkill> callback);

    void RegisterOnSkillMastered(Action<PSkill> callback);

    void UnregisterOnSkillMastered(Action<PSkill> callback);
}
