namespace Marrowfield.Development.Skills;

public sealed partial class PSkillManager
{
    private const int NeverByTurn = -1;

    public IReadOnlyCollection<PSkill> SkillsToUnlockNextTurn => RuntimeState.SkillsToUnlockNextTurn;

    /// <summary>
    /// What the turn opened, while its announcement has not been read: a game left with it unread announces it again
    /// when it is continued.
    /// </summary>
    public IReadOnlyList<PSkill> UnlockedSkillsToClaim => RuntimeState.UnlockedSkillsToClaim;

    public void UnlockNextTurn(PSkill skill, bool save)
    {
        RuntimeState.SkillsToUnlockNextTurn.Add(skill);
        if (save)
            Save();
    }

    /// <summary>Locks what the child has outgrown and opens what is due, at game start and each turn start.</summary>
    public void SetSkillLockStatesForTurn(bool isNewTurn)
    {
        bool anyAffected = false;
        foreach (var skill in Skills)
        {
            if (skill.HasReachedLockTurn)
                Retire(skill);
            else if (!IsDue(skill))
                continue;
            else if (isNewTurn)
                UnlockNextTurn(skill, save: false);
            else
                skill.Unlock(save: false);
            anyAffected = true;
        }

        if (anyAffected)
            TriggerAvailableSkillsUpdate();
    }

    public void UnlockAllSkills()
    {
        if (!RuntimeState.IsAlive())
            return;

        foreach (var skill in Skills)
        {
            if (!IsBranchClosed(skill))
                skill.Unlock(save: false);
            if (skill.IsHidden)
                skill.Lock(save: false);
        }

        Save();
    }

    private static void Retire(PSkill skill)
    {
        skill.SetActivityUnlocked(false);
        if (skill.IsUnlocked)
            skill.ForceSetState(PSkillState.Locked, save: false);
    }

    private bool IsDue(PSkill skill) =>
        skill is { IsUnlockedOrAcquired: false, LocationConstrained: false }
        && skill.Asset.Data.UnlockTurn != NeverByTurn
        && skill.HasReachedUnlockTurn
        && skill.IsParentAcquired
        && !WasParentLearnedThisTurn(skill)
        && !IsBranchClosed(skill);

    /// <summary>
    /// Whether a later turn of a life that ends on the last turn still opens a skill for the list by itself: one picked
    /// to open next turn, one whose parent was learned this turn, or one whose turn is still to come.
    /// </summary>
    public bool IsMoreToCome(int lastTurn) =>
        _turnManager.GetTurnCount() < lastTurn
        && (SkillsToUnlockNextTurn.Any(skill => skill is { IsNormal: true, HasReachedLockTurn: false })
            || Skills.Any(skill => OpensLater(skill, lastTurn)));

    /// <summary>Whether a skill that is not learnable here would open for the list at a place that teaches it.</summary>
    public bool IsTaughtElsewhere() => Skills.Any(IsTaughtElsewhere);

    /// <summary>Whether the skill would open for learning at a place that teaches it, and the child is not there.</summary>
    public bool IsTaughtElsewhere(PSkill skill) =>
        skill is { IsNormal: true, IsAcquired: false, IsParentAcquired: true } && OpensOnArrival(skill)
        && !RuntimeState.UnlockedLocationSkills.Contains(skill);

    /// <summary>Why a skill in the trees is not open to learn, so that its greyed button can say so.</summary>
    public ESkillLockReason WhyLocked(PSkill skill)
    {
        var row = skill.Asset.Data;
        if (skill.IsUnlockedOrAcquired)
            return ESkillLockReason.None;
        if (IsTaughtElsewhere(skill))
            return ESkillLockReason.TaughtElsewhere;
        if (!skill.IsParentAcquired)
            return ESkillLockReason.ParentFirst;
        if (IsBranchClosed(skill))
            return ESkillLockReason.PathTaken;
        if (SkillsToUnlockNextTurn.Contains(skill))
            return ESkillLockReason.NextTurn;
        if (row.UnlockTurn != NeverByTurn && !skill.HasReachedUnlockTurn)
            return ESkillLockReason.LaterTurn;
        if (row.UnlockTurn != NeverByTurn && WasParentLearnedThisTurn(skill))
            return ESkillLockReason.NextTurn;
        return ESkillLockReason.NotOffered;
    }

    private bool OpensLater(PSkill skill, int lastTurn)
    {
        var row = skill.Asset.Data;
        int opening = Math.Max(row.UnlockTurn, _turnManager.GetTurnCount() + 1);
        return skill is { IsNormal: true, IsUnlockedOrAcquired: false, IsParentAcquired: true }
            && row.UnlockTurn != NeverByTurn
            && (!skill.HasReachedUnlockTurn || WasParentLearnedThisTurn(skill))
            && opening <= lastTurn
            && (row.LockAtTurn <= 0 || row.LockAtTurn > opening)
            && !IsBranchClosed(skill);
    }

    // Children open on the turn after their parent is learned, also when the game is reloaded in between.
    private bool WasParentLearnedThisTurn(PSkill skill) =>
        skill.ParentSkill is { } parent && RuntimeState.SkillsBoughtThisTurn.Contains(parent);

    /// <summary>Whether a sibling has taken the branch, or has been picked to take it next turn.</summary>
    private bool IsBranchClosed(PSkill skill) =>
        skill.Rivals.Any(rival => rival.IsUnlockedOrAcquired
            || (RuntimeState.SkillsToUnlockNextTurn.Contains(rival) && !rival.HasReachedLockTurn));

    /// <summary>Skills that earlier generations have seen show in the trees from birth.</summary>
    private void RevealInheritedSkills(PGameNewGameData data)
    {
        if (data.SeenSkills is null)
            return;

        foreach (string id in data.SeenSkills)
            GetSkill(id)?.Lock(save: false);
        Save();
    }

    private void OnNewTurnStarting()
    {
        RuntimeState.SkillsBoughtLastTurn = RuntimeState.SkillsBoughtThisTurn;
        RuntimeState.SkillsBoughtThisTurn = [];
    }

    private void OnNewTurnStarted()
    {
        SetSkillLockStatesForTurn(isNewTurn: true);
        UnlockSkillsFromLastTurn();
    }

    private void UnlockSkillsFromLastTurn()
    {
        List<PSkill> queued = [.. SkillsToUnlockNextTurn.Where(skill => !skill.HasReachedLockTurn)];
        RuntimeState.SkillsToUnlockNextTurn.Clear();
        foreach (var skill in queued.Where(skill => !IsBranchClosed(skill)))
            skill.Unlock(save: false);

        RuntimeState.UnlockedSkillsToClaim = queued.FindAll(skill => skill.IsUnlocked);
        RuntimeState.EventPreviousTurnSkillsUnlocked?.Invoke(RuntimeState.UnlockedSkillsToClaim);
        Save();
    }

    private void OnLocationChanged()
    {
        UpdateLocationSkills();
        TriggerAvailableSkillsUpdate();
    }

    /// <summary>A skill bound to a location is learnable only while the family is there.</summary>
    private void UpdateLocationSkills()
    {
        var here = _locationManager.GetCurrentLocation() is { } location ? GetNormalSkillsTiedToLocation(location) : [];
        var leftBehind = RuntimeState.UnlockedLocationSkills.Except(here);
        RuntimeState.UnlockedLocationSkills = here;

        foreach (var skill in leftBehind.Where(skill => skill is { LocationConstrained: true, IsAcquired: false }))
            skill.Lock(save: true);
        foreach (var skill in here.Where(OpensOnArrival))
            skill.Unlock(save: true);
    }

    private bool OpensOnArrival(PSkill skill) =>
        skill is { LocationConstrained: true, HasReachedUnlockTurn: true, HasReachedLockTurn: false }
        && !IsBranchClosed(skill);
}
