namespace Marrowfield.Minigames.Brainmap;

/// <summary>Whether the pointer has come to rest on something, or has left it.</summary>
public enum InputHoverState
{
    HoverStarted,
    HoverEnded,
}

/// <summary>Something on the map that the pointer can rest on and click.</summary>
public interface PIPhysicsMouseInputReceiver
{
    void OnClick();

    void OnHoverEvent(InputHoverState state);
}
