namespace Marrowfield.UI.Hud;

/// <summary>The brain points that each turn brings.</summary>
public sealed class PBrainPointCapDisplay() : PTweenedValueDisplay(Theme.Caption().OnOneLine())
{
    [Inject] private readonly PBrainPointManager _brainPoints = null!;

    protected override void OnStart()
    {
        Prefix = "/";
        _brainPoints.RegisterBrainPointCapUpdated(CountToCap);
        CountToCap();
    }

    private void CountToCap() => SetValue(_brainPoints.BrainPointCap, tween: true);
}
