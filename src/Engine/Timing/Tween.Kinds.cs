namespace Marrowfield.Engine.Timing;

public sealed partial class Tween
{
    public static Tween Value(EngineObject owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Value(EngineObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(owner, seconds, t => apply(Vector2.Lerp(from, to, t)));

    public static Tween Value(EngineObject owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new(owner, seconds, t => apply(Color.Lerp(from, to, t)));

    public static Tween Delay(EngineObject owner, float seconds, Action then) =>
        new Tween(owner, seconds, static _ => { }).Then(then);

    public static Tween Move(SceneObject target, Vector2 to, float seconds) =>
        Value(target, target.Position, to, seconds, position => target.Position = position);

    public static Tween Scale(SceneObject target, Vector2 to, float seconds) =>
        Value(target, target.Scale, to, seconds, scale => target.Scale = scale);

    public static Tween Rotate(SceneObject target, float degrees, float seconds) =>
        Value(target, target.Rotation, degrees, seconds, angle => target.Rotation = angle);

    public static Tween Tint(Graphic target, Color to, float seconds) =>
        Value(target, target.Color, to, seconds, color => target.Color = color);

    /// <summary>Long enough for a backdrop to bake, short enough not to look like a stall.</summary>
    public const float MostWaitedForPictures = 0.25f;

    /// <remarks><inheritdoc cref="WaitingForPictures" path="/remarks"/></remarks>
    public static Tween Fade(Graphic target, float alpha, float seconds) => WaitingForPictures(
        Value(target, target.Color.A, alpha, seconds, value => target.Color = target.Color.WithAlpha(value)),
        target.Color.A,
        alpha);

    /// <remarks><inheritdoc cref="WaitingForPictures" path="/remarks"/></remarks>
    public static Tween Fade(CanvasGroup target, float alpha, float seconds) =>
        WaitingForPictures(Value(target, target.Alpha, alpha, seconds, value => target.Alpha = value), target.Alpha, alpha);

    /// <remarks>
    /// Something that fades in waits, faint, for the pictures that a worker is still baking: once it showed them
    /// clearly, a frame would wait for them instead.
    /// </remarks>
    public Tween WaitingForPictures() =>
        HeldWhile(static () => App.Renderer.IsWaitingForPictures, MostWaitedForPictures);

    private static Tween WaitingForPictures(Tween fade, float from, float to) =>
        to > from ? fade.WaitingForPictures() : fade;
}
