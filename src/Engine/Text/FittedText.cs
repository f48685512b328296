namespace Marrowfield.Engine.Text;

/// <summary>What a label does with text that is too large for it.</summary>
public enum TextOverflow
{
    /// <summary>Sets it smaller, and cuts it short only if the smallest size is still too large.</summary>
    Shrink,

    /// <summary>Cuts it short and ends it with "…".</summary>
    Ellipsis,

    /// <summary>Lets it spill over the label's edges.</summary>
    Spill,
}

/// <summary>Lines of text placed in a rectangle. Positions are from its top left corner, before scaling.</summary>
internal sealed record FittedText(TextLayout Layout, TextStyle Style, Vector2 Room, float Scale)
{
    private const float ShrinkStep = 0.04f;

    /// <summary>How far the text reaches outside the rectangle.</summary>
    public float Overhang => Math.Max(0, Math.Max(Layout.Size.X * Scale - Room.X, Layout.Size.Y * Scale - Room.Y));

    private Vector2 ScaledRoom => Room / Scale;

    private bool FitsWidth => Layout.Size.X <= ScaledRoom.X + TextLayout.Tolerance;

    // The air above and below the letters may hang over the edges.
    private bool FitsHeight => Layout.Size.Y <= ScaledRoom.Y + Style.Size * Math.Max(0.01f, Style.LineHeight - 1);

    public static FittedText Fit(TextLayout natural, Vector2 room, Label label)
    {
        var text = new FittedText(natural, label.Style, room, 1);
        if (label.Overflow == TextOverflow.Spill || natural.Lines.Count == 0)
            return text;

        var smallest = label.Overflow == TextOverflow.Shrink ? Math.Clamp(label.MinScale, 0.1f, 1) : 1;
        while (text.Scale > smallest && (!text.FitsWidth || !text.FitsHeight || text.Layout.SplitsWord))
        {
            var scale = Math.Max(smallest, text.Scale - ShrinkStep);
            text = text with { Scale = scale, Layout = new(natural.Characters, text.Style, natural.MaxWidth / scale) };
        }

        return text.CanShowAll() ? text : text.Shortened();
    }

    /// <summary>Where the line's baseline begins.</summary>
    public Vector2 Origin(TextLine line) => new(
        (ScaledRoom.X - line.Width) * (int)Style.Align / 2,
        (ScaledRoom.Y - Layout.Size.Y) * (int)Style.Vertical / 2 + line.Baseline);

    /// <summary>The character under a point that is measured after scaling.</summary>
    public TextCharacter? CharacterAt(Vector2 point)
    {
        foreach (var line in Layout.Lines)
        {
            var within = point / Scale - Origin(line) + new Vector2(0, line.Baseline - line.Top);
            for (var i = line.Start; i < line.End && within.Y >= 0 && within.Y < line.Height; i++)
            {
                if (within.X >= Layout.LeftOf(i) && within.X < Layout.RightOf(i))
                    return Layout.Characters[i];
            }
        }

        return null;
    }

    private bool CanShowAll() => FitsWidth && (FitsHeight || Layout.Lines.Count == 1);

    private FittedText Shortened()
    {
        var (fitting, tooMany) = (0, Layout.Characters.Count);
        while (tooMany - fitting > 1)
        {
            var count = (fitting + tooMany) / 2;
            (fitting, tooMany) = CutAfter(count).CanShowAll() ? (count, tooMany) : (fitting, count);
        }

        return CutAfter(fitting);
    }

    private FittedText CutAfter(int count)
    {
        while (count > 0 && Layout.Characters[count - 1].IsBlank)
            count--;

        var ellipsis = TextShaper.Shape([new TextCharacter('…', Layout.Characters[Math.Max(0, count - 1)].Style)]);
        List<TextCharacter> kept = [.. Layout.Characters[..count], .. ellipsis];
        return this with { Layout = new TextLayout(kept, Style, Layout.MaxWidth) };
    }
}
