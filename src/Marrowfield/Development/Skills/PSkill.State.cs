/*
 * Moves a skill between its states and keeps its activity, the schedule and the listeners in step.
 * Lock, Unlock and SetAcquired go through TrySetState, which asks CanSetStateTo before
 * ForceSetState makes the change and runs its effects. ActivityUnlocked is kept apart from the
 * state: a learned skill can lose its activity when another skill blocks it. Learning runs through
 * OnAcquired, which hands over to the skill manager for the child skills.
 */
namespace Marrowfield.Development.Skills;

public sealed partial class PSkill
{
    public event Action? EventSkillLearned;

    /// <summary>Raised with the old and the new state.</summary>
    public event Action<PSkillState, PSkillState>? EventSkillStateChanged;

    public PSkillState CurrentState { get; private set; }

    /// <summary>Whether the skill can be scheduled and performed.</summary>
    public bool ActivityUnlocked { get; private set; }

    public bool IsActivityUnlocked => ActivityUnlocked;
    public bool IsHidden => CurrentState == PSkillState.Hidden;
    public bool IsUnlocked => CurrentState == PSkillState.Unlocked;
    public bool IsAcquired => CurrentState == PSkillState.Acquired;
    public bool IsUnlockedOrAcquired => IsUnlocked || IsAcquired;

    public PSkillState GetState() => CurrentState;

    public bool Lock(bool save) => TrySetState(PSkillState.Locked, save);

    public bool Unlock(bool save) => TrySetState(PSkillState.Unlocked, save);

    public bool SetAcquired() => TrySetState(PSkillState.Acquired, save: true);

    /// <summary>
    /// Learning needs the Unlocked state first, and a learned skill cannot go back to Unlocked. A
    /// normal skill with a parent also needs the parent's consent, which is refused once a sibling
    /// is unlocked or acquired.
    /// </summary>
    public bool CanSetStateTo(PSkillState state) => state switch
    {
        PSkillState.Acquired => IsUnlocked,
        PSkillState.Unlocked when IsAcquired => false,
        PSkillState.Unlocked => !IsNormal || ParentSkill is null || ParentSkill.CanChildSkillBeUnlocked(this),
        _ => true,
    };

    public bool TrySetState(PSkillState state, bool save)
    {
        if (state == CurrentState || !CanSetStateTo(state))
            return false;

        ForceSetState(state, save);
        return true;
    }

    /// <summary>
    /// Skips CanSetStateTo but still runs the effects of the new state. Setting the present state
    /// again does nothing, so no event is raised twice.
    /// </summary>
    public void ForceSetState(PSkillState state, bool save)
    {
        var previous = CurrentState;
        if (state == previous)
            return;

        // Set before the effects run, because code they call reads the state through IsAcquired
        // and its like.
        CurrentState = state;
        switch (state)
        {
            case PSkillState.Acquired:
                OnAcquired(unlockChildren: true, replaceScheduledSkill: false);
                break;
            case PSkillState.Unlocked:
                _skillManager.TriggerAvailableSkillsUpdate();
                break;
            case PSkillState.Locked:
                WithdrawActivity();
                _skillManager.TriggerAvailableSkillsUpdate();
                break;
        }

        TryLoadIcon();
        // Comes after the effects, so on learning EventSkillLearned is raised before this event.
        EventSkillStateChanged?.Invoke(previous, state);
        if (save)
            _skillManager.Save();
    }

    /// <summary>For developers: learns the skill past every rule, with no popup and no save.</summary>
    public void ForceAcquire()
    {
        Log.Warning(
            "[PSkill.ForceAcquire] ForceAcquire is a buggy way that does not unlock child skills, use with caution!");
        if (IsAcquired)
            return;

        var previous = CurrentState;
        CurrentState = PSkillState.Acquired;
        // Without the unlock-children command there is no popup, and this skill itself is offered
        // to the schedule in its parent's place.
        OnAcquired(unlockChildren: false, replaceScheduledSkill: true);
        EventSkillStateChanged?.Invoke(previous, CurrentState);
        TryLoadIcon();
    }

    public void UnlockActivity() => SetActivityUnlocked(true);

    public void SetActivityUnlocked(bool unlocked)
    {
        if (unlocked == ActivityUnlocked)
            return;

        // Only unlocking is refused here; a blocked skill can still have its activity taken away.
        if (unlocked && IsBlocked)
        {
            Log.Warning($"[PSkill.SetActivityUnlocked] Skill {GetId()} is locked by another skill! Cannot unlock.");
            return;
        }

        ActivityUnlocked = unlocked;
        if (unlocked)
            return;

        UnloadActivityAnimation();
        _scheduleManager.ReplaceScheduledActivity(this, null);
    }

    /// <summary>
    /// Called by the skill manager when the unlock-children command finishes, not at the moment of
    /// learning.
    /// </summary>
    public void DisableBlockedSkills()
    {
        foreach (var skill in BlockedSkills)
            skill.WithdrawActivity();
    }

    public bool TryToSchedule() => _scheduleManager.TryToSchedule(this);

    private void WithdrawActivity()
    {
        SetActivityUnlocked(false);

        // A loaded schedule can hold a skill whose activity was never unlocked in this run.
        _scheduleManager.ReplaceScheduledActivity(this, null);
    }

    private void OnAcquired(bool unlockChildren, bool replaceScheduledSkill)
    {
        UnlockActivity();
        // The parent gives up its place in the schedule to the child that follows it. The
        // replacement is null on the normal path.
        if (ParentSkill is not null)
            _scheduleManager.ReplaceScheduledActivity(ParentSkill, replaceScheduledSkill ? this : null);
        if (unlockChildren)
            _skillManager.RunUnlockChildrenCommand(this);
        OpenUnlockedLocation();
        EventSkillLearned?.Invoke();
    }

    private void OpenUnlockedLocation()
    {
        if (string.IsNullOrWhiteSpace(Row.UnlockedLocation))
            return;

        // An id that matches no location is only logged, so the skill still counts as learned and
        // EventSkillLearned follows.
        if (_locationManager.GetLocationByID(Row.UnlockedLocation) is { } location)
            _locationManager.UnlockLocationByVisit(location, invokeEvent: true);
        else
            Log.Error($"[PSkill.OnAcquired] Skill {GetId()} has invalid location ID: {Row.UnlockedLocation}!");
    }
}
