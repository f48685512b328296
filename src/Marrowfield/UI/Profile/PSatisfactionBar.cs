namespace Marrowfield.UI.Profile;

public sealed class PSatisfactionBar : ConditionBar
{
    [Inject] private readonly PSatisfactionManager _satisfaction = null!;

    protected override PAttribute Attribute => Attributes.SatisfactionAttribute;
    protected override Color LevelColor => _satisfaction.GetCurrentSatisfactionLevel().Asset.Color;

    protected override void ShowTooltip() => Tooltip?.ShowSatisfaction();

    protected override void OnStart()
    {
        _satisfaction.EventSatisfactionLevelChanged += _ => OnLevelChanged();
        base.OnStart();
    }
}
