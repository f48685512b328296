namespace Marrowfield.UI.Locations;

/// <summary>Chooses how much of a place a window shows: its middle square, its middle 16:9, or all of it.</summary>
public sealed class PLocationBackgroundRatioAdjuster : SceneComponent
{
    private const float Narrow = 32f / 19f;
    private const float Standard = 16f / 9f;
    private const float Ultrawide = 21f / 9f;
    private const float StandardOvershoot = 60f;

    private readonly SceneObject _wrapper = new("Wrapper");
    private readonly SceneObject _fitter = new("Fitter");
    private readonly SceneObject _scenery;

    /// <param name="scenery">Is given the whole picture's proportions, around the part that is fitted.</param>
    public PLocationBackgroundRatioAdjuster(SceneObject scenery)
    {
        _scenery = scenery.Fill().Keeping(new Aspect(PlacePicture.Ratio, Covers: true));
        this.Holding(_wrapper.Fill().Holding(_fitter.Fill().Holding(scenery)));
    }

    protected override void OnStart() => OnResized();

    protected override void OnResized()
    {
        var size = Object.Size;
        var (aspect, overshoot) = (size.X / size.Y) switch
        {
            < Narrow => (new Aspect(1f), 0f),
            < Ultrawide => (new Aspect(Standard), StandardOvershoot),
            _ => (new Aspect(Ultrawide, Covers: true), 0f),
        };
        _fitter.Aspect = aspect;
        _wrapper.Margin = new Edges(0f, -overshoot);

        // In a window a little taller than the fitted part, the picture grows to leave no bars.
        var fitted = aspect.Apply(size + new Vector2(0f, 2f * overshoot));
        _scenery.Margin = new Edges(0f, MathF.Min(0f, fitted.Y - size.Y) / 2f);
    }
}
