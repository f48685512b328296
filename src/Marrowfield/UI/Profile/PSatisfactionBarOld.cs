namespace Marrowfield.UI.Profile;

public sealed class PSatisfactionBarOld : SectionedConditionBar
{
    [Inject] private readonly PSatisfactionManager _satisfaction = null!;

    protected override void OnStart()
    {
        _satisfaction.EventSatisfactionLevelChanged += ShowLevel;
        ShowLevel(_satisfaction.GetCurrentSatisfactionLevel());
        Follow(Attributes.SatisfactionAttribute, _satisfaction.GetAllLevels().Select(level => level.Asset.Data.MinSatisfaction));
    }

    private void ShowLevel(PSatisfactionLevel level) => ShowLevel(level.Asset.Color, level.DisplayName, level.Description);
}
