namespace Marrowfield.Engine.Input;

/// <summary>Something that the player did, as the host reports it.</summary>
public abstract record InputEvent
{
    /// <param name="Pixel">In the drawing surface's pixels, from its top left corner.</param>
    public sealed record PointerMoved(Vector2 Pixel) : InputEvent;

    /// <summary>The main button went down or up where the pointer last moved to.</summary>
    public sealed record PointerButton(bool IsDown) : InputEvent;

    public sealed record PointerLeftWindow : InputEvent;

    /// <param name="Notches">Positive y is away from the player, and positive x to the right.</param>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    public sealed record KeyChanged(Key Key, bool IsDown, bool IsRepeat = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record FocusChanged(bool IsFocused) : InputEvent;
}
