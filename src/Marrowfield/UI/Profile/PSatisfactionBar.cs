/*
 * Supplies the condition bar with the satisfaction attribute, its tooltip and a colour read afresh
 * from the manager at each access.
 */
namespace Marrowfield.UI.Profile;

/// <summary>The parents' satisfaction on the player's card.</summary>
public sealed class PSatisfactionBar : PConditionBar
{
    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;

    protected override PAttribute Attribute => Attributes.SatisfactionAttribute;
    protected override Color LevelColor => _satisfactionManager.GetCurrentSatisfactionLevel().Asset.Color;

    protected override void ShowTooltip() => Tooltip?.ShowSatisfaction();

    protected override void OnStart()
    {
        // A new level changes the colour, so the level event has to reach the base bar too.
        _satisfactionManager.EventSatisfactionLevelChanged += _ => OnLevelChanged();
        base.OnStart();
    }
}
