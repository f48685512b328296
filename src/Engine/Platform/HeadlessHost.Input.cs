namespace Marrowfield.Engine.Platform;

// Each gesture goes through the same events as a real mouse and keyboard, and steps the frames that it takes.
public sealed partial class HeadlessHost
{
    public void Post(InputEvent input) => Running.Post(input);

    public void MoveTo(Vector2 world) => Send(new InputEvent.PointerMoved(Display.ToPixels(world)));

    public void MoveTo(SceneNode target) => MoveTo(target.Object.WorldRect.Center);

    public void PointerDown() => Send(new InputEvent.PointerButton(IsDown: true));

    public void PointerUp() => Send(new InputEvent.PointerButton(IsDown: false));

    /// <summary>Clicks the middle of the object; whatever covers it there gets the click.</summary>
    public void Click(SceneNode target) => Click(target.Object.WorldRect.Center);

    public void Click(Vector2 world)
    {
        MoveTo(world);
        PointerDown();
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        MoveTo(from);
        PointerDown();
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
        PointerUp();
    }

    public void Wheel(float notches) => Send(new InputEvent.WheelTurned(new Vector2(0f, notches)));

    public void Press(Key key)
    {
        Send(new InputEvent.KeyChanged(key, IsDown: true));
        Send(new InputEvent.KeyChanged(key, IsDown: false));
    }

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    private void Send(InputEvent input)
    {
        Post(input);
        Step();
    }
}
