/*
 * Checks that Raster.Cut copies the right pixels out of a larger image, whether Raster.Bake made
 * it or a plain Skia surface did, and that this holds past the edges and on many threads at once.
 * Each test reads the cut back as a bitmap and compares it with a known colour or with the same
 * place in the whole.
 */
using SkiaSharp;

namespace Marrowfield.Tests.Engine.Drawing;

public sealed class RasterTests
{
    /// <summary>
    /// x from 37 to 127 and y from 11 to 52 lie inside the teal rectangle, which spans 30 to 150 by
    /// 5 to 65, so the part has no transparent pixel.
    /// </summary>
    private static readonly SKRectI Part = SKRectI.Create(37, 11, 90, 41);

    // Transparent at the top left, so that the whole is not opaque but the part is.
    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        paint.Color = SKColors.Teal;
        canvas.DrawRect(30, 5, 120, 60, paint);
        paint.Color = SKColors.Orange.WithAlpha(160);
        canvas.DrawCircle(70, 30, 21.5f, paint);
    }

    public static TheoryData<string> Wholes => ["baked here", "drawn elsewhere"];

    [Theory]
    [MemberData(nameof(Wholes))]
    public void A_part_cut_out_holds_the_same_pixels_as_that_part_of_the_whole(string whole)
    {
        var image = whole == "baked here" ? Raster.Bake(160, 70, Draw) : Elsewhere(160, 70);
        using var expected = SKBitmap.FromImage(image);
        Assert.NotEqual(SKAlphaType.Opaque, image.AlphaType);

        using var cut = Raster.Cut(image, Part);

        using var pixels = SKBitmap.FromImage(cut);
        Assert.Equal((Part.Width, Part.Height), (pixels.Width, pixels.Height));
        Assert.Equal(SKAlphaType.Opaque, cut.AlphaType);
        for (var y = 0; y < Part.Height; y++)
        {
            for (var x = 0; x < Part.Width; x++)
                Assert.Equal(expected.GetPixel(Part.Left + x, Part.Top + y), pixels.GetPixel(x, y));
        }
    }

    [Fact]
    public void A_part_reaching_past_the_whole_is_copied_and_empty_beyond_it()
    {
        // Only 10 by 10 pixels of the cut lie on the 50 by 40 whole, so (9, 9) is the last teal
        // corner and (10, 10) the first pixel beyond it.
        using var cut = Raster.Cut(Raster.Bake(50, 40, canvas => canvas.Clear(SKColors.Teal)), SKRectI.Create(40, 30, 20, 20));

        using var pixels = SKBitmap.FromImage(cut);
        Assert.Equal((20, 20), (pixels.Width, pixels.Height));
        Assert.Equal(SKColors.Teal, pixels.GetPixel(9, 9));
        Assert.Equal(0, pixels.GetPixel(10, 10).Alpha);
    }

    [Fact]
    public void Pictures_cut_on_many_threads_at_once_keep_their_own_pixels()
    {
        // Each image has a colour of its own and is disposed of only after all are cut, so pixels
        // shared between threads would show as a wrong colour. The largest offsets, 63 and 29,
        // still keep the 120 by 50 cut inside the whole.
        var cuts = new SKImage[64];
        Parallel.For(0, cuts.Length, i => cuts[i] = Raster.Cut(
            Raster.Bake(200, 100, canvas => canvas.Clear(new SKColor((byte)i, 0, (byte)(255 - i)))),
            SKRectI.Create(i, i % 30, 120, 50)));

        for (var i = 0; i < cuts.Length; i++)
        {
            using var pixels = SKBitmap.FromImage(cuts[i]);
            Assert.All(new[] { (0, 0), (119, 49), (60, 25) }, at =>
                Assert.Equal(new SKColor((byte)i, 0, (byte)(255 - i)), pixels.GetPixel(at.Item1, at.Item2)));
            cuts[i].Dispose();
        }
    }

    private static SKImage Elsewhere(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));
        Draw(surface.Canvas);
        return surface.Snapshot();
    }
}
