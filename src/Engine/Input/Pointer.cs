namespace Marrowfield.Engine.Input;

/// <summary>The pointer as of this frame.</summary>
public static class Pointer
{
    /// <summary>In world space.</summary>
    public static Vector2 Position => Display.ToWorld(Pixel);

    public static bool IsDown { get; internal set; }
    public static bool WasPressed { get; internal set; }
    /// <summary>The topmost object that catches the pointer where it is.</summary>
    public static SceneObject? Over { get; internal set; }

    internal static Vector2 Pixel { get; set; }
    internal static bool IsInWindow { get; set; }

    internal static void Reset()
    {
        IsDown = WasPressed = IsInWindow = false;
        Over = null;
        Pixel = default;
    }
}
