namespace Marrowfield.UI.Controls;

/// <summary>Fits the canvas to the window's height when the window is wide, and to its width otherwise.</summary>
/// <remarks>The display judges which it is whenever the window changes, in any scene, this one's or the next.</remarks>
public sealed class PCanvasScalerModeSwitcher : SceneComponent
{
    public float TargetAspectRatio { get; init; } = 16f / 9f;

    protected override void OnCreated() => Display.SwitchAspectRatio = TargetAspectRatio;
}
