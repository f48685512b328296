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

    private void Display(PStageAsset stage)
    {
        var age = stage.Data.PlayerAge;
        _ageLabel.Text = $"{age}{Localizer.Get(age == 1 ? "AgeSuffix_One" : "AgeSuffix")}";
    }
}
