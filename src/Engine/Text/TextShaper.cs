/*
 * Fills in the characters it is given, in place, before TextLayout reads their widths. Each first
 * gets a face, or a fixed width if it is a sprite or a tab; then neighbours with the same face and
 * style are shaped together as one run. Glyph advances are in ems, and are scaled by the font
 * size. Shaping adds to what a character holds, so a list must pass through only once.
 */
using System.Text;

namespace Marrowfield.Engine.Text;

/// <summary>Gives each character its font, its glyphs and its width.</summary>
internal static class TextShaper
{
    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.15f;

    private const float SpriteMargins = 0.14f;
    private const float TabAdvance = 1f;

    public static List<TextCharacter> Shape(List<TextCharacter> characters)
    {
        foreach (var character in characters)
            ChooseFace(character);

        var start = 0;
        // Goes one past the last character so that the final run is shaped too. With "ab" in bold
        // and "c" plain, the runs are 0..2 and 2..3.
        for (var end = 1; end <= characters.Count; end++)
        {
            if (end < characters.Count && ShareRun(characters[start], characters[end]))
                continue;

            ShapeRun(characters[start..end]);
            start = end;
        }

        return characters;
    }

    /// <summary>
    /// Styles compare by value, and the link number is part of them, so a run also ends at a link's
    /// edge.
    /// </summary>
    public static bool ShareRun(TextCharacter a, TextCharacter b) => a.Face == b.Face && a.Style == b.Style;

    private static void ChooseFace(TextCharacter character)
    {
        var style = character.Style;
        var font = (style.Bold ? Fonts.BoldOf(style.Font) : null) ?? style.Font;
        if (character.IsSprite)
            LoadSprite(character);
        else if (character.Code == '\t')
            character.Advance = TabAdvance * style.Size;
        else if (!Rune.IsControl(new Rune(character.Code)))
            character.Face = Fonts.FaceFor(font, character.Code);
    }

    private static void LoadSprite(TextCharacter character)
    {
        character.Sprite = AssetLoader.Load<Sprite>($"inline/{character.SpriteName}");
        var size = character.Sprite?.Size ?? Vector2.One;
        // A sprite of 64 by 32 at size 20 takes (1.15 * 2 + 0.14) * 20 = 48.8. One that did not
        // load takes the room of a square.
        character.Advance = (SpriteHeight * size.X / size.Y + SpriteMargins) * character.Style.Size;
    }

    private static void ShapeRun(List<TextCharacter> run)
    {
        // Sprites, tabs and control codes have no face and keep the advance they have, even under
        // mspace.
        if (run[0].Face is not { } face)
            return;

        var style = run[0].Style;
        foreach (var glyph in face.Shape([.. run.Select(c => c.Code)]))
        {
            // The index counts from the start of the run. A character may receive several glyphs,
            // or none and so no width.
            var character = run[glyph.Index];
            character.Glyphs = [.. character.Glyphs, glyph];
            character.Advance += glyph.Advance * style.Size;
        }

        if (style.MonoSpace > 0)
            run.ForEach(character => CentreInCell(character, style));
    }

    private static void CentreInCell(TextCharacter character, RunStyle style)
    {
        // Needs the natural advance, so it comes before that is overwritten. A cell of 12 around
        // an advance of 8 at size 20 shifts the glyphs by 0.1 em; a glyph wider than its cell
        // hangs out equally on both sides.
        var shift = new Vector2((style.MonoSpace - character.Advance) / 2 / style.Size, 0);
        character.Glyphs = [.. character.Glyphs.Select(glyph => glyph with { Offset = glyph.Offset + shift })];
        character.Advance = style.MonoSpace;
    }
}
