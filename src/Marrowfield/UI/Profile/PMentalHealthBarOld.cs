namespace Marrowfield.UI.Profile;

/// <summary>The child's mental health in the profile, with a mark at each mood.</summary>
public sealed class PMentalHealthBarOld : PSectionedConditionBar
{
    [Inject] private readonly PMoodManager _moodManager = null!;

    protected override void OnStart()
    {
        _moodManager.EventMoodChanged += ShowMood;
        ShowMood();
        Follow(Attributes.MentalHealthAttribute,
            _moodManager.GetAllMoods().Select(mood => mood.Asset.Data.MinMentalHealth));
    }

    private void ShowMood()
    {
        var mood = _moodManager.GetCurrentMood();
        ShowLevel(mood.Asset.Color, mood.DisplayName, mood.Description);
    }
}
