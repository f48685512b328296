namespace Marrowfield.UI.Controls;

/// <summary>Fits the canvas to the window's height when the window is wide, and to its width otherwise.</summary>
/// <remarks>Its object must fill the canvas.</remarks>
public sealed class PCanvasScalerModeSwitcher : SceneComponent
{
    public float TargetAspectRatio { get; init; } = 16f / 9f;

    protected override void OnResized()
    {
        var window = Display.PixelSize;
        var isWide = window.Width / (float)window.Height > TargetAspectRatio;
        Display.MatchedAxis = isWide ? ScaleAxis.Height : ScaleAxis.Width;
    }
}
