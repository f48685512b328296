namespace Marrowfield.UI.Theming;

// What the exam adds to the look: big figures, and small celebrations.
public static partial class Theme
{
    private const float PosterSize = 160f;
    private const float PopSeconds = 0.5f;

    public static ParticleStyle Sprinkles { get; } = new()
    {
        Colors = [Palette.Sun, Palette.Empathy, Palette.Intelligence, Palette.Memory, Palette.Physique],
        Lifetime = 0.7f,
        Size = 22f,
        Roundness = 0.55f,
        Scatter = 260f,
        Gravity = -420f,
    };

    /// <summary>One letter, to be read from across the room.</summary>
    public static Label Poster() => Text(null, TitleStyle with { Size = PosterSize }).Centered();

    /// <summary>Swells at once and settles back, to draw the eye to a change.</summary>
    public static void Pop(this SceneNode node, float scale = 1.25f)
    {
        var target = node.Object;
        Tween.CancelAll(target);
        target.Scale = new Vector2(scale);
        Tween.Scale(target, Vector2.One, PopSeconds).Eased(Ease.OutQuad);
    }
}
