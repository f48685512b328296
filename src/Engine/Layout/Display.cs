namespace Marrowfield.Engine.Layout;

/// <summary>The side of the window that sets the scale of the canvas.</summary>
public enum ScaleAxis
{
    /// <summary>Whichever keeps the whole reference canvas in view.</summary>
    Automatic,
    Width,
    Height,
}

/// <summary>Maps the canvas onto the window. The canvas grows past its reference size on one axis to fill it.</summary>
public static class Display
{
    public static Vector2 ReferenceSize { get; } = new(1920f, 1080f);

    public static Resolution PixelSize { get; private set; } = new(1920, 1080);

    /// <summary>The axis on which the canvas has exactly its reference size.</summary>
    public static ScaleAxis MatchedAxis { get; set => Renderer.Change(ref field, value); }

    public static float PixelsPerUnit => MatchedAxis switch
    {
        ScaleAxis.Width => PixelSize.Width / ReferenceSize.X,
        ScaleAxis.Height => PixelSize.Height / ReferenceSize.Y,
        _ => MathF.Min(PixelSize.Width / ReferenceSize.X, PixelSize.Height / ReferenceSize.Y),
    };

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

    internal static void Reset(Resolution pixels)
    {
        MatchedAxis = ScaleAxis.Automatic;
        Follow(pixels);
    }
}
