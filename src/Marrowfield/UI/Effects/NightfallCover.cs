namespace Marrowfield.UI.Effects;

/// <summary>Between turns and scenes a night sky wheels over the screen; dots hop on it during a load.</summary>
public sealed class NightfallCover : SceneComponent, PIScreenCover
{
    private readonly NightSky _sky = new() { BlocksPointer = true };
    private readonly HoppingDots _dots = new();
    private readonly CanvasGroup _indicator = new() { Alpha = 0, BlocksPointer = false };

    public NightfallCover() => this.Fill().Holding(
        _sky.Fill(),
        _dots.At(Anchor.Bottom, y: 200).And(_indicator).Inactive());

    public float Angle
    {
        get => _sky.Angle;
        set
        {
            _sky.Angle = value;
            ShowSkyIfNeeded();
        }
    }

    public float LoadingIndicatorAlpha
    {
        get => _indicator.Alpha;
        set
        {
            _indicator.Alpha = value;
            _dots.Object.Active = value > 0;
        }
    }

    /// <summary>
    /// All input, while the screen is being covered or stays so. As it lifts, the sky still takes the pointer where
    /// it lies, so that a click on it never reaches a button that nobody can see yet.
    /// </summary>
    public bool BlocksInput
    {
        get => _sky.CatchesEverywhere;
        set
        {
            if (value)
                Keyboard.Focus = null;
            _sky.CatchesEverywhere = Keyboard.IsBlocked = value;
            ShowSkyIfNeeded();
        }
    }

    private void ShowSkyIfNeeded() => _sky.Object.Active = BlocksInput || MathF.Abs(Angle) < 90;
}
