namespace Marrowfield.UI.Hud;

/// <summary>How old the child is in the current stage.</summary>
public sealed class PAgeDisplay : SceneComponent
{
    [Inject] private readonly PStageManager _stageManager = null!;

    private readonly Label _ageLabel = Theme.Caption().OnOneLine();

    public PAgeDisplay() => this.And(_ageLabel);

    protected override void OnStart()
    {
        _stageManager.RegisterOnNewStage(Display);
        Display(_stageManager.GetCurrentStage());
    }

    /// <summary>"7 years old". A baby in its first year is not yet one, rather than 0 years old.</summary>
    public static string Describe(int age) =>
        age == 0 ? Localizer.Get("AgeUnderOne") : $"{age}{Localizer.Get(age == 1 ? "AgeSuffix_One" : "AgeSuffix")}";

    private void Display(PStageAsset stage) => _ageLabel.Text = Describe(stage.Data.PlayerAge);
}
