namespace Marrowfield.Engine.Timing;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutExpo,
    OutQuint,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

/// <summary>The curve of each ease.</summary>
public static class Easing
{
    /// <summary>Maps the elapsed fraction to the travelled one; the springy eases overshoot.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.OutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
        Ease.OutQuint => 1f - MathF.Pow(1f - t, 5f),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1f - MathF.Pow(1f - t, 4f) * MathF.Cos(t * MathF.PI * 5f),
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1f - ease.Apply(1f - t);

    private static float BothEnds(Ease ease, float t) =>
        t < 0.5f ? ease.Apply(2f * t) / 2f : 1f - ease.Apply(2f - 2f * t) / 2f;

    // A fall, then two hops, each a parabola under the same gravity.
    private static float Bounce(float t) => t switch
    {
        < 0.55f => t * t / 0.3025f,
        < 0.85f => 1f - (t - 0.55f) * (0.85f - t) / 0.3025f * 1.6f,
        _ => 1f - (t - 0.85f) * (1f - t) / 0.3025f * 1.6f,
    };
}
