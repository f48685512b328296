/*
 * Feeds the sectioned bar from the satisfaction manager: level changes set its colour and tooltip,
 * and Follow tracks the value.
 */
namespace Marrowfield.UI.Profile;

/// <summary>The parents' satisfaction in the profile, with a mark at each level.</summary>
public sealed class PSatisfactionBarOld : PSectionedConditionBar
{
    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;

    protected override void OnStart()
    {
        _satisfactionManager.EventSatisfactionLevelChanged += ShowLevel;
        ShowLevel(_satisfactionManager.GetCurrentSatisfactionLevel());
        // Follow drops the first threshold as the bar's start, so the levels have to come lowest
        // first.
        Follow(Attributes.SatisfactionAttribute,
            _satisfactionManager.GetAllLevels().Select(level => level.Asset.Data.MinSatisfaction));
    }

    private void ShowLevel(PSatisfactionLevel level) =>
        ShowLevel(level.Asset.Color, level.DisplayName, level.Description);
}
