namespace Marrowfield.Development.Locations.Actions;

/// <summary>An action that performs a skill once, for action points.</summary>
public abstract class PActivityLocationAction : PLocationAction
{
    [Inject] private readonly PScheduleManager _scheduleManager = null!;
    [Inject] private readonly PActionPointManager _actionPointManager = null!;

    public PSkill TargetSkill { get; private set; } = null!;

    public override string DisplayName => TargetSkill.DisplayName;
    public override int ActionPointCost => TargetSkill.CalculateLocationPerformanceActionPointCost();
    public override Sprite? Icon => TargetSkill.GetIcon();
    public override bool IsIconLoaded => TargetSkill.IconLoaded;

    protected bool IsAffordable => _actionPointManager.CanSpend(ActionPointCost);
    protected string SkillKey => TargetSkill.GetId().Trim().ToLowerInvariant();

    public override void TryLoadIcon() => TargetSkill.TryLoadIcon();

    protected void SetTarget(PSkill skill)
    {
        TargetSkill = skill;
        skill.EventSkillIconLoaded += AnnounceIcon;
    }

    /// <summary>Starts the performance, and charges for it only if the schedule manager takes it on.</summary>
    protected bool TryPerform(Action? onFinished)
    {
        // Read first: the performance may change the mood, and with it the cost.
        int cost = ActionPointCost;
        if (!_scheduleManager.PerformSingleActivity(TargetSkill, onFinished))
            return false;

        _actionPointManager.SubtractActionPoints(cost);
        return true;
    }
}
