namespace Marrowfield.Engine.Layout;

/// <summary>The side of the window that sets the scale of the canvas.</summary>
public enum ScaleAxis
{
    Width,
    Height,
}

/// <summary>Maps the canvas onto the window. The canvas grows past its reference size on one axis to fill it.</summary>
public static class Display
{
    public static Vector2 ReferenceSize { get; } = new(1920f, 1080f);

    public static Resolution PixelSize { get; private set; } = new(1920, 1080);

    /// <summary>
    /// A window wider than this, width to height, gives the canvas its reference height; any other its reference
    /// width. At the reference's own ratio, the whole reference canvas is always in view.
    /// </summary>
    /// <remarks>
    /// The axis is judged from the window's size whenever it is read, so that it is never one resize behind, whatever
    /// the scene that is open when the window changes.
    /// </remarks>
    public static float SwitchAspectRatio { get; set => Renderer.Change(ref field, value); } = ReferenceAspectRatio;

    /// <summary>The axis on which the canvas has exactly its reference size.</summary>
    public static ScaleAxis MatchedAxis =>
        PixelSize.Width / (float)PixelSize.Height > SwitchAspectRatio ? ScaleAxis.Height : ScaleAxis.Width;

    public static float PixelsPerUnit => MatchedAxis == ScaleAxis.Width
        ? PixelSize.Width / ReferenceSize.X
        : PixelSize.Height / ReferenceSize.Y;

    public static Vector2 CanvasSize => new Vector2(PixelSize.Width, PixelSize.Height) / PixelsPerUnit;

    /// <summary>What the window shows, in world space.</summary>
    public static Rect CanvasRect => new(-CanvasSize / 2f, CanvasSize);

    /// <summary>To window pixels, which count from the top left corner.</summary>
    public static Matrix3x2 WorldToPixels =>
        new(PixelsPerUnit, 0f, 0f, -PixelsPerUnit, PixelSize.Width / 2f, PixelSize.Height / 2f);

    public static Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    public static Vector2 ToWorld(Vector2 pixel) =>
        new Vector2(pixel.X - PixelSize.Width / 2f, PixelSize.Height / 2f - pixel.Y) / PixelsPerUnit;

    internal static void Follow(Resolution pixels)
    {
        // A minimised window may report no size at all.
        if (pixels == PixelSize || pixels.Width <= 0 || pixels.Height <= 0)
            return;

        PixelSize = pixels;
        Renderer.Invalidate();
    }

    private static float ReferenceAspectRatio => ReferenceSize.X / ReferenceSize.Y;

    internal static void Reset(Resolution pixels)
    {
        SwitchAspectRatio = ReferenceAspectRatio;
        Follow(pixels);
    }
}
