/*
 * Runs a scale tween from StartScale to EndScale each time PerformScaleTween is called, and does
 * nothing until then.
 */
namespace Marrowfield.UI.Effects;

/// <summary>Pops its object in.</summary>
public sealed class PFXObjectScaler : SceneComponent
{
    private int _tweenID = Tween.None;

    public Vector2 StartScale { get; init; } = Vector2.Zero;
    public Vector2 EndScale { get; init; } = Vector2.One;
    public float TweenTime { get; init; } = 0.15f;
    public Ease ScaleEase { get; init; } = Ease.OutElastic;
    public float Delay { get; init; }

    public void PerformScaleTween()
    {
        Tween.Cancel(ref _tweenID);
        // Set before the delay, so the object waits at its start scale instead of showing at its
        // old one.
        Object.Scale = StartScale;
        _tweenID = Tween.Scale(Object, EndScale, TweenTime).Eased(ScaleEase).After(Delay);
    }
}
