namespace Marrowfield.UI.Controls;

/// <summary>Slides a picture slowly sideways, round and round. In a layout it stands for the image.</summary>
public sealed class PBackgroundScroller : SceneComponent
{
    private readonly Image _image;

    public PBackgroundScroller(Image image)
    {
        _image = image;
        image.Object.With(this);
    }

    /// <summary>In widths of the picture.</summary>
    public float ScrollPerSecond { get; init; } = 0.01f;

    protected override void OnStart() => _image.Fit = ImageFit.Cover;

    protected override void OnUpdate() => _image.Scroll = (_image.Scroll + ScrollPerSecond * Clock.Delta) % 1f;
}
