using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>
/// A change to a picture's colours; by default none. It is baked in, since filtering a picture as it is drawn takes
/// thirty times as long as copying it.
/// </summary>
public readonly record struct Dye
{
    private static readonly float[] Brightness =
    [
        0.3f, 0.59f, 0.11f, 0f, 0f,
        0.3f, 0.59f, 0.11f, 0f, 0f,
        0.3f, 0.59f, 0.11f, 0f, 0f,
        0f, 0f, 0f, 1f, 0f,
    ];

    private SKColor? Tint { get; init; }
    private bool IsGreyscale { get; init; }

    public static Dye Greyscale => new() { IsGreyscale = true };

    /// <summary>Multiplies by the colour, leaving out its alpha.</summary>
    public static Dye Of(Color tint) =>
        tint is { R: 1f, G: 1f, B: 1f } ? default : new Dye { Tint = tint.WithAlpha(1f).ToSkia() };

    internal SKImage? Apply(SKImage? image)
    {
        if (image == null)
            return null;

        using var filter = Tint is { } tint
            ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(Brightness);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        return Raster.Bake(
            image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint));
    }
}
