namespace Marrowfield.UI.Hud;

public sealed class PAgeDisplay : SceneComponent
{
    [Inject] private readonly PStageManager _stages = null!;

    private readonly Label _ageLabel = Theme.Caption().OnOneLine();

    public PAgeDisplay() => this.And(_ageLabel);

    protected override void OnStart()
    {
        _stages.RegisterOnNewStage(Display);
        Display(_stages.GetCurrentStage());
    }

    private void Display(PStageAsset stage) => _ageLabel.Text = $"{stage.Data.PlayerAge}{Localizer.Get("AgeSuffix")}";
}
