/*
 * Bakes tile, shape and icon onto one surface, bottom to top, and returns the snapshot as the
 * sprite's image; a missing sprite leaves its layer out.
 */
using SkiaSharp;

namespace Marrowfield.Minigames.Exam.Board;

/// <summary>A block's tile, tinted shape and icon as one picture, which is far cheaper to draw.</summary>
internal sealed class BlockFace(Sprite? tile, Sprite? shape, Color color, Sprite? icon) : Sprite
{
    private const float IconInset = 0.18f;

    public override Vector2 Size => new(PExamBoardSlotVisuals.Side);

    protected override SKImage BakeAnew(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));
        var context = new DrawContext(surface.Canvas, SKRect.Create(width, height), Alpha: 1f, PixelsPerUnit: 1f);
        Layer(tile, Color.White, inset: 0f);
        Layer(shape, color, inset: 0f);
        Layer(icon, Color.White, IconInset);
        return surface.Snapshot();

        void Layer(Sprite? sprite, Color tint, float inset)
        {
            // Inflating by a negative amount shrinks the bounds: at a width of 100, the icon's
            // inset of 0.18 takes 18 off each side and leaves 64.
            if (sprite is not null)
                context.DrawSprite(sprite, SKRect.Inflate(context.Bounds, -inset * width, -inset * height), tint);
        }
    }
}
