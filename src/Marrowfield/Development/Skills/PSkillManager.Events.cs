/*
 * Lets other code subscribe to the skill events and raise some of them. The handlers are kept in
 * RuntimeState, not in the manager, and the accessors and register methods here only pass them on.
 * Most trigger methods just raise their event, but claiming the available skills also empties the
 * stored list and saves.
 */
namespace Marrowfield.Development.Skills;

public sealed partial class PSkillManager : PISkillEventRegistrar
{
    /// <summary>Raised at every turn start with the skills that it made learnable, if any.</summary>
    public event Action<IReadOnlyList<PSkill>> EventPreviousTurnSkillsUnlocked
    {
        add => RuntimeState.EventPreviousTurnSkillsUnlocked += value;
        remove => RuntimeState.EventPreviousTurnSkillsUnlocked -= value;
    }

    public event Action EventSkillClaimed
    {
        add => RuntimeState.EventSkillClaimed += value;
        remove => RuntimeState.EventSkillClaimed -= value;
    }

    public event Action EventMasteryClaimed
    {
        add => RuntimeState.EventMasteryClaimed += value;
        remove => RuntimeState.EventMasteryClaimed -= value;
    }

    public event Action EventAvailableSkillsClaimed
    {
        add => RuntimeState.EventAvailableSkillsClaimed += value;
        remove => RuntimeState.EventAvailableSkillsClaimed -= value;
    }

    /// <summary>
    /// Adding the same callback twice makes it run twice, here and in the other register methods.
    /// </summary>
    public void RegisterOnExclusiveBranchResolveTriggered(Action<PSkill[]> callback) =>
        RuntimeState.EventExclusiveBranchTriggered += callback;

    /// <summary>
    /// Removal works only with a delegate equal to the registered one; a lambda written out again
    /// does not match, so keep the first in a variable.
    /// </summary>
    public void UnregisterOnExclusiveBranchResolveTriggered(Action<PSkill[]> callback) =>
        RuntimeState.EventExclusiveBranchTriggered -= callback;

    public void RegisterOnAvailableSkillsUpdated(Action callback) =>
        RuntimeState.EventAvailableSkillsUpdated += callback;

    public void UnregisterOnAvailableSkillsUpdated(Action callback) =>
        RuntimeState.EventAvailableSkillsUpdated -= callback;

    /// <summary>
    /// Raised by Learn. ForceAcquire does not pass through Learn and raises only the skill's own
    /// event.
    /// </summary>
    public void RegisterOnSkillLearned(Action<PSkill> callback) => RuntimeState.EventSkillLearned += callback;

    public void UnregisterOnSkillLearned(Action<PSkill> callback) => RuntimeState.EventSkillLearned -= callback;

    public void RegisterOnSkillMastered(Action<PSkill> callback) => RuntimeState.EventSkillMastered += callback;

    public void UnregisterOnSkillMastered(Action<PSkill> callback) => RuntimeState.EventSkillMastered -= callback;

    public void RegisterOnSkillPerformed(Action<PSkill> callback) => RuntimeState.EventSkillPerformed += callback;

    public void UnregisterOnSkillPerformed(Action<PSkill> callback) => RuntimeState.EventSkillPerformed -= callback;

    public void RegisterOnFavouriteActivityReplaced(Action<PSkill> callback) =>
        RuntimeState.EventFavouriteActivityReplaced += callback;

    public void UnregisterOnFavouriteActivityReplaced(Action<PSkill> callback) =>
        RuntimeState.EventFavouriteActivityReplaced -= callback;

    public void RegisterOnFavouriteClassReplaced(Action<PSkill> callback) =>
        RuntimeState.EventFavouriteClassReplaced += callback;

    public void UnregisterOnFavouriteClassReplaced(Action<PSkill> callback) =>
        RuntimeState.EventFavouriteClassReplaced -= callback;

    /// <summary>
    /// PSkill calls this when a skill becomes Unlocked or Locked, and not when it becomes Acquired
    /// or Hidden.
    /// </summary>
    public void TriggerAvailableSkillsUpdate() => RuntimeState.EventAvailableSkillsUpdated?.Invoke();

    public void TriggerSkillClaimed() => RuntimeState.EventSkillClaimed?.Invoke();

    public void TriggerMasteryClaimed() => RuntimeState.EventMasteryClaimed?.Invoke();

    public void TriggerAvailableSkillsClaimed()
    {
        // With nothing to claim there is nothing new to save, yet the event below is still raised.
        if (RuntimeState.UnlockedSkillsToClaim.Count > 0)
        {
            // Emptied before the event, so a listener that looks at the list finds the claim
            // already done.
            RuntimeState.UnlockedSkillsToClaim = [];
            Save();
        }

        RuntimeState.EventAvailableSkillsClaimed?.Invoke();
    }

    /// <summary>
    /// The subscribers all receive the same array, so one that changed it would change it for those
    /// after it.
    /// </summary>
    public void TriggerExclusiveBranchResolve(PSkill[] skills) =>
        RuntimeState.EventExclusiveBranchTriggered?.Invoke(skills);
}
