namespace Marrowfield.Engine.Text;

// Shaping, line breaking, fitting and painting. Each step is done when first needed, and kept.
public sealed partial class Label
{
    private const float InkOverhang = 0.3f;

    private List<TextCharacter>? _characters;
    private TextLayout? _unwrapped;
    private TextLayout? _wrapped;
    private FittedText? _fitted;
    private PaintedText? _painted;

    /// <summary>Every character and inline sprite, in reading order.</summary>
    public IReadOnlyList<TextCharacter> Characters => Shaped;

    /// <summary>The size of the text when no line is wrapped.</summary>
    public Vector2 PreferredSize => Measure(float.PositiveInfinity);

    /// <summary>The font size on screen, after any shrinking.</summary>
    public float ShownSize => Style.Size * FitIn(Object.Size).Scale;

    /// <summary>The lines on screen, after wrapping and any cutting short.</summary>
    public IEnumerable<string> ShownLines
    {
        get
        {
            var layout = FitIn(Object.Size).Layout;
            return layout.Lines.Select(line => RichText.Join(layout.Characters[line.Start..line.End]).TrimEnd());
        }
    }

    /// <summary>Where the shown lines lie, in world space: the part of the label that something over it can cut.</summary>
    public Rect InkRect
    {
        get
        {
            var area = Object.LocalRect;
            var fitted = FitIn(area.Size);
            float left = float.PositiveInfinity, right = float.NegativeInfinity;
            float top = float.PositiveInfinity, bottom = float.NegativeInfinity;
            foreach (var line in fitted.Layout.Lines)
            {
                var origin = fitted.Origin(line);
                var lineTop = origin.Y - line.Baseline + line.Top;
                (left, right) = (MathF.Min(left, origin.X), MathF.Max(right, origin.X + line.Width));
                (top, bottom) = (MathF.Min(top, lineTop), MathF.Max(bottom, lineTop + line.Height));
            }

            if (left > right)
                return new Rect(Object.WorldRect.Center, Vector2.Zero);

            // The lines are placed y down from the top left corner, before scaling.
            var scale = fitted.Scale;
            return new Rect(area.X + left * scale, area.Max.Y - bottom * scale, (right - left) * scale,
                (bottom - top) * scale).Transformed(Object.LocalToWorld);
        }
    }

    protected internal override float Bleed => Style.Size * InkOverhang + FitIn(Object.PlacedSize).Overhang;

    private List<TextCharacter> Shaped =>
        _characters ??= TextShaper.Shape(RichTextParser.Parse(_text, new RunStyle(Style.Font, Style.Size), Rich));

    public Vector2 Measure(float maxWidth)
    {
        // An empty label keeps the height of a line, so that a screen does not jump when it is filled.
        var size = Shaped.Count == 0 ? new Vector2(0, Style.Size * Style.LineHeight) : LayOut(maxWidth).Size;
        var width = Overflow == TextOverflow.Spill ? size.X : Math.Min(size.X, maxWidth);
        return new Vector2(width, size.Y);
    }

    /// <summary>The text of the link under a point in world space, or null.</summary>
    public string? LinkAt(Vector2 world)
    {
        var (point, area) = (Object.ToLocal(world), Object.LocalRect);
        var link = FitIn(area.Size).CharacterAt(new Vector2(point.X - area.X, area.Max.Y - point.Y))?.Style.Link;
        return link > 0 ? RichText.Join(Shaped.Where(character => character.Style.Link == link)) : null;
    }

    /// <summary>How far along an unwrapped line the first so many characters reach.</summary>
    internal float WidthOfFirst(int characters) =>
        characters == 0 ? 0 : LayOut(float.PositiveInfinity).RightOf(characters - 1);

    protected internal override void Draw(in DrawContext context)
    {
        var fitted = FitIn(new Vector2(context.Bounds.Width, context.Bounds.Height));
        if (!ReferenceEquals(_painted?.Text, fitted) || _painted.VisibleCharacters != MaxVisibleCharacters)
        {
            _painted?.Dispose();
            _painted = new PaintedText(fitted, MaxVisibleCharacters);
        }

        _painted.Draw(context, Color);
    }

    private TextLayout LayOut(float maxWidth)
    {
        if (!Wrap || float.IsPositiveInfinity(maxWidth))
            return _unwrapped ??= new TextLayout(Shaped, Style, float.PositiveInfinity);

        return _wrapped?.MaxWidth == maxWidth ? _wrapped : _wrapped = new TextLayout(Shaped, Style, maxWidth);
    }

    private FittedText FitIn(Vector2 room) =>
        _fitted?.Room == room ? _fitted : _fitted = FittedText.Fit(LayOut(room.X), room, this);

    private void ForgetLayout()
    {
        _painted?.Dispose();
        (_characters, _unwrapped, _wrapped, _fitted, _painted) = (null, null, null, null, null);
    }
}
