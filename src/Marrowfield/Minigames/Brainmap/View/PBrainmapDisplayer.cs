namespace Marrowfield.Minigames.Brainmap.View;

/// <summary>Makes the map bloom into its place when it is opened or made anew.</summary>
public sealed class PBrainmapDisplayer : SceneComponent
{
    private static readonly Curve SizeCurve = new(new Curve.Key(0f, 0f, 3f), new Curve.Key(1f, 1f));
    private static readonly Curve AlphaCurve = new(new Curve.Key(0f, 0f, 2f), new Curve.Key(0.6f, 1f));

    private readonly CanvasGroup _group = new();
    private float _elapsed;
    private float _waitLeft;

    public PBrainmapDisplayer(SceneObject target) => target.With(_group).With(this);

    public float StartSize { get; init; } = 2f;

    public float EndSize { get; init; } = 1f;

    public float Duration { get; init; } = 1.35f;

    /// <summary>How far the animation has come, from 0 to 1.</summary>
    public float Alpha => Duration <= 0f ? 1f : Maths.Clamp01(_elapsed / Duration);

    public void Retrigger()
    {
        (_elapsed, _waitLeft) = (0f, Tween.MostWaitedForPictures);
        Apply();
    }

    protected override void OnUpdate()
    {
        // Faint at first, it waits for pictures that a worker is still baking, as a window that fades in does.
        if (_elapsed > 0f && _waitLeft > 0f && App.Renderer.IsWaitingForPictures)
        {
            _waitLeft -= Clock.UnscaledDelta;
            return;
        }

        _waitLeft = 0f;
        if (_elapsed < Duration)
            _elapsed += Clock.Delta;
        Apply();
    }

    private void Apply()
    {
        Object.Scale = new Vector2(float.Lerp(StartSize, EndSize, Maths.Clamp01(SizeCurve.Evaluate(Alpha))));
        _group.Alpha = Maths.Clamp01(AlphaCurve.Evaluate(Alpha));
    }
}
