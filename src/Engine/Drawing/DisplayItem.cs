using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>One thing on screen, to draw or to hit. Equal items look the same.</summary>
/// <param name="Graphic">Null for an area that only catches the pointer.</param>
/// <param name="ToPixels">From the object's top left corner, y down.</param>
/// <param name="Pixels">All that it may touch, after clipping.</param>
internal readonly record struct DisplayItem(
    SceneObject Object,
    Graphic? Graphic,
    int Version,
    Matrix3x2 ToPixels,
    Vector2 Size,
    float Alpha,
    SKRectI Pixels,
    ShapedClip? Clip)
{
    public bool Contains(Vector2 pixel) =>
        Pixels.Contains(Maths.FloorToInt(pixel.X), Maths.FloorToInt(pixel.Y))
        && Matrix3x2.Invert(ToPixels, out var toLocal)
        && new Rect(Vector2.Zero, Size).Contains(Vector2.Transform(pixel, toLocal));

    public bool Hides(SKRectI area) =>
        Graphic!.IsOpaque && Alpha >= 1f && Clip == null && ToPixels is { M12: 0f, M21: 0f } && Pixels.Contains(area)
        && new Rect(Vector2.Zero, Size).Transformed(ToPixels).Inflated(0.01f) is var covered
        && covered.Contains(new(area.Left, area.Top)) && covered.Contains(new(area.Right, area.Bottom));
}

/// <summary>A clip that is rounded or turned, and so more than a rectangle of pixels.</summary>
internal readonly record struct ShapedClip(Matrix3x2 ToPixels, Vector2 Size, float CornerRadius);
