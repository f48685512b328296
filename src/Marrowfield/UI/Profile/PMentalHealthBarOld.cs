namespace Marrowfield.UI.Profile;

public sealed class PMentalHealthBarOld : SectionedConditionBar
{
    [Inject] private readonly PMoodManager _moods = null!;

    protected override void OnStart()
    {
        _moods.EventMoodChanged += ShowMood;
        ShowMood();
        Follow(Attributes.MentalHealthAttribute, _moods.GetAllMoods().Select(mood => mood.Asset.Data.MinMentalHealth));
    }

    private void ShowMood()
    {
        var mood = _moods.GetCurrentMood();
        ShowLevel(mood.Asset.Color, mood.DisplayName, mood.Description);
    }
}
