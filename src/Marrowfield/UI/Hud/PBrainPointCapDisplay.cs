/*
 * Shows the cap after a "/", counting to it with a tween at the start and again each time the
 * manager reports a new cap.
 */
namespace Marrowfield.UI.Hud;

/// <summary>The brain points that each turn brings.</summary>
public sealed class PBrainPointCapDisplay() : PTweenedValueDisplay(Theme.Caption().OnOneLine())
{
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;

    protected override void OnStart()
    {
        Prefix = "/";
        _brainPointManager.RegisterBrainPointCapUpdated(CountToCap);
        CountToCap();
    }

    private void CountToCap() => SetValue(_brainPointManager.BrainPointCap, tween: true);
}
