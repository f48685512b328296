namespace Marrowfield.Tools.Workbench;

/// <summary>On Q, drops its object from above and lets it bounce into place.</summary>
public sealed class UITweenTest : SceneComponent
{
    private const float DropHeight = 900f;

    private int _tweenID = Tween.None;

    public void Drop()
    {
        if (Tween.IsRunning(_tweenID))
            return;
        var rest = Object.Position;
        Object.Position += new Vector2(0f, DropHeight);
        _tweenID = Tween.Move(Object, rest, Rng.Range(0.5f, 1f)).Eased(Ease.OutBounce);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Q))
            Drop();
    }
}
