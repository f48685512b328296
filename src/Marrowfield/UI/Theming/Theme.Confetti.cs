namespace Marrowfield.UI.Theming;

public static partial class Theme
{
    /// <summary>Scraps of paper that fly when told to <c>Burst</c>.</summary>
    public static Particles Confetti() => new(new ParticleStyle
    {
        Colors = [Palette.Sun, Palette.Empathy, Palette.Memory, Palette.Intelligence, Palette.Physique],
        Lifetime = 0.9f,
        Size = 24f,
        Roundness = 0.5f,
        Drift = new Vector2(0f, 140f),
        Scatter = 340f,
        Gravity = 520f,
    });
}
