/*
 * Turns a fitted text into glyph blobs and sprite boxes once, so that repeated draws only apply
 * colour. The constructor splits each visible line into runs and AddRun works out final positions,
 * with scale and line origin included, which is why Draw places every blob at 0, 0. The label
 * keeps the result until the fitted text or the visible count changes, and must dispose it to free
 * the blobs.
 */
using SkiaSharp;

namespace Marrowfield.Engine.Text;

/// <summary>The first so many characters of a fitted text, gathered into runs that are ready to draw.</summary>
internal sealed class PaintedText : IDisposable
{
    private readonly List<(SKTextBlob Glyphs, RunStyle Style)> _runs = [];
    private readonly List<(Sprite Sprite, SKRect Box, float Alpha)> _sprites = [];

    public PaintedText(FittedText text, int visibleCharacters)
    {
        Text = text;
        VisibleCharacters = visibleCharacters;
        var characters = text.Layout.Characters;
        foreach (var line in text.Layout.Lines)
        {
            var (start, lineEnd) = (line.Start, Math.Min(line.End, visibleCharacters));
            // Each character is compared with the run's first, whose style and face then serve the
            // whole run. With 3 of 5 characters visible and a style change at index 2, the runs
            // are 0 to 2 and 2 to 3. A line wholly past the limit adds nothing.
            for (var end = start + 1; end <= lineEnd; end++)
            {
                if (end < lineEnd && TextShaper.ShareRun(characters[start], characters[end]))
                    continue;

                AddRun(start, end, text.Origin(line));
                start = end;
            }
        }
    }

    public FittedText Text { get; }

    public int VisibleCharacters { get; }

    public void Draw(in DrawContext context, Color color)
    {
        foreach (var (glyphs, style) in _runs)
        {
            // Alpha is set to 1 here because color.A is multiplied in below and would otherwise
            // count twice.
            var ink = style.Color ?? color.WithAlpha(1);
            context.Canvas.DrawText(glyphs, 0, 0, context.Fill(ink.WithAlpha(ink.A * style.Alpha * color.A)));
        }

        foreach (var (sprite, box, alpha) in _sprites)
            context.DrawSprite(sprite, box, Color.White.WithAlpha(alpha * color.A));
    }

    public void Dispose() => _runs.ForEach(run => run.Glyphs.Dispose());

    private void AddRun(int start, int end, Vector2 origin)
    {
        var first = Text.Layout.Characters[start];
        var size = first.Style.Size * Text.Scale;
        List<ushort> ids = [];
        List<SKPoint> positions = [];
        for (var i = start; i < end; i++)
        {
            var character = Text.Layout.Characters[i];
            // Origin and LeftOf are in unscaled layout units, while glyph offsets and advances are
            // in ems. At size 20 and scale 0.5, an advance of 0.6 moves the pen by 6.
            var pen = (origin + new Vector2(Text.Layout.LeftOf(i), 0)) * Text.Scale;
            if (character.Sprite is { } sprite)
                _sprites.Add((sprite, SpriteBox(sprite, pen, character.Advance * Text.Scale, size), first.Style.Alpha));

            foreach (var glyph in character.Glyphs)
            {
                ids.Add(glyph.Id);
                positions.Add(pen + glyph.Offset * size);
                pen.X += glyph.Advance * size;
            }
        }

        // A run of sprites alone stops here, before a face is needed.
        if (ids.Count == 0)
            return;

        var embolden = first.Style.Bold && Fonts.BoldOf(first.Style.Font) is null;
        using var font = first.Face!.CreateFont(size, embolden, first.Style.Italic);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. ids], font, [.. positions]);
        if (builder.Build() is { } blob)
            _runs.Add((blob, first.Style));
    }

    private static SKRect SpriteBox(Sprite sprite, Vector2 pen, float advance, float fontSize)
    {
        // Fits the sprite to a set share of the font size in height, keeping its proportions, then
        // centres it on its advance and on half the cap height above the baseline; y points down,
        // hence the minus.
        var size = sprite.Size * (TextShaper.SpriteHeight * fontSize / sprite.Size.Y);
        var corner = pen + new Vector2(advance / 2, -TextLayout.HalfCapHeight * fontSize) - size / 2;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }
}
