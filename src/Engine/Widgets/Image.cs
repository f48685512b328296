using SkiaSharp;

namespace Marrowfield.Engine.Widgets;

/// <summary>How a picture takes a rectangle of other proportions.</summary>
public enum ImageFit
{
    /// <summary>All of the picture, in its own proportions.</summary>
    Contain,

    /// <summary>All of the rectangle; what sticks out is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite, multiplied by its colour.</summary>
public sealed class Image : Graphic, IMeasurable
{
    private Sprite? _sprite;

    public Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) => (_sprite, Fit) = (sprite, fit);

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value)
                return;

            _sprite?.Changed -= Redraw;
            _sprite = value;
            if (IsRunning)
                _sprite?.Changed += Redraw;
            AttachedObject?.Invalidate();
            Redraw();
        }
    }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Drains the picture of colour, in place of tinting it.</summary>
    public bool IsGreyscale { get; set => Change(ref field, value); }

    /// <summary>The part that shows, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1f;

    /// <summary>When above 0, this much of each edge keeps its natural size and only the middle stretches.</summary>
    public float SliceBorder { get; set => Change(ref field, value); }

    /// <summary>Shifts the picture left by this fraction of its width; what leaves returns on the right.</summary>
    public float Scroll { get; set => Change(ref field, value); }

    protected internal override bool IsOpaque =>
        _sprite is { IsOpaque: true } && Fit != ImageFit.Contain && Color.A >= 1f && FillAmount >= 1f;

    public Vector2 Measure(float maxWidth)
    {
        if (_sprite is not { Size: { X: > 0f, Y: > 0f } natural })
            return Vector2.Zero;

        var scale = Object.Width / natural.X ?? Object.Height / natural.Y ?? MathF.Min(1f, maxWidth / natural.X);
        return natural * scale;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = context.Bounds;
        if (_sprite is not { IsDestroyed: false, Size: { X: > 0f, Y: > 0f } natural })
            return;

        if (Fit == ImageFit.Cover || FillAmount < 1f || Scroll != 0f)
            context.Canvas.ClipRect(bounds with { Right = bounds.Right * FillAmount });
        if (SliceBorder > 0f)
        {
            DrawSliced(context, _sprite);
            return;
        }

        var size = new Vector2(bounds.Width, bounds.Height);
        if (Fit != ImageFit.Stretch)
            size = new Aspect(natural.X / natural.Y, Covers: Fit == ImageFit.Cover).Apply(size);
        var target = SKRect.Create(bounds.MidX - size.X * (0.5f + Scroll), bounds.MidY - size.Y / 2f, size.X, size.Y);
        context.DrawSprite(_sprite, target, Color, IsGreyscale);
        if (Scroll != 0f)
            context.DrawSprite(_sprite, target with { Left = target.Right, Right = target.Right + size.X }, Color);
    }

    protected override void OnEnabled() => _sprite?.Changed += Redraw;

    protected override void OnDisabled() => _sprite?.Changed -= Redraw;

    private void DrawSliced(in DrawContext context, Sprite sprite)
    {
        var scale = context.PixelsPerUnit;
        var size = sprite.Size * scale;
        if (sprite.Bake(Maths.CeilToInt(size.X), Maths.CeilToInt(size.Y), Dye.Of(Color)) is not { } image)
            return;

        var border = Maths.RoundToInt(SliceBorder * scale);
        var middle = new SKRectI(border, border, image.Width - border, image.Height - border);
        var target = SKRect.Create(context.Bounds.Width * scale, context.Bounds.Height * scale);
        var paint = context.Fill(Color.White.WithAlpha(Color.A));
        context.Canvas.Scale(1f / scale);
        context.Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
    }
}
