using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Marrowfield.Engine.Text;

/// <summary>A shaped glyph of the character at <paramref name="Index"/>, measured in ems.</summary>
internal readonly record struct Glyph(ushort Id, int Index, float Advance, Vector2 Offset);

/// <summary>One font file: shapes characters into glyphs, and makes the fonts that draw them.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 2048;
    private const float ItalicSkew = -0.2f;

    // Without ligatures each letter can be revealed, and stepped over by the caret, on its own.
    private static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    private readonly SKTypeface _typeface;
    private readonly Font _shaper;

    public FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        var stream = typeface.OpenStream(out var index);
        using var blob = stream?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        _shaper = new Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public bool Has(int code) => _shaper.TryGetNominalGlyph(code, out _);

    public IEnumerable<Glyph> Shape(int[] codes)
    {
        using var buffer = new Buffer();
        buffer.AddUtf32(codes.AsSpan());
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, Features);

        return buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, at) => new Glyph(
            (ushort)info.Codepoint,
            (int)info.Cluster,
            at.XAdvance / (float)UnitsPerEm,
            new Vector2(at.XOffset, -at.YOffset) / UnitsPerEm));
    }

    public SKFont CreateFont(float size, bool embolden, bool italic) => new(_typeface, size)
    {
        Embolden = embolden,
        SkewX = italic ? ItalicSkew : 0,
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
