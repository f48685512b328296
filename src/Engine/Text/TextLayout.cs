namespace Marrowfield.Engine.Text;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>; y runs downwards.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height, float Baseline);

/// <summary>Shaped characters broken into lines no wider than a limit.</summary>
internal sealed class TextLayout
{
    // Lines are set so that capitals sit in their middle, whatever metrics a font declares for itself.
    public const float HalfCapHeight = 0.35f;

    // A label given exactly its preferred width must not wrap over a rounding error.
    public const float Tolerance = 0.05f;

    private readonly TextStyle _style;
    private readonly float[] _left;

    public TextLayout(List<TextCharacter> characters, TextStyle style, float maxWidth)
    {
        Characters = characters;
        MaxWidth = maxWidth;
        _style = style;
        _left = new float[characters.Count];

        var start = 0;
        while (start < characters.Count)
        {
            var end = FillLine(start);
            AddLine(start, end);
            start = end;
        }
    }

    public List<TextCharacter> Characters { get; }

    public List<TextLine> Lines { get; } = [];

    public float MaxWidth { get; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Where a character begins, from the start of its line.</summary>
    public float LeftOf(int index) => _left[index];

    public float RightOf(int index) => _left[index] + Characters[index].Advance;

    /// <summary>Places characters until the line is full, and returns where the next line starts.</summary>
    private int FillLine(int start)
    {
        var x = 0f;
        var lastBreak = start;
        for (var i = start; i < Characters.Count; i++)
        {
            var character = Characters[i];
            _left[i] = x = Indented(x, character.Style.Indent) + character.Gap;
            x += character.Advance;
            if (character.Code == '\n')
                return i + 1;

            if (x > MaxWidth + Tolerance && !character.IsBlank && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (CanBreakAfter(i))
                lastBreak = i + 1;
        }

        return Characters.Count;
    }

    private float Indented(float x, Vector2 indent) => indent == Vector2.Zero
        ? x
        : Math.Max(x, indent.X + (float.IsFinite(MaxWidth) ? indent.Y * MaxWidth : 0));

    private bool CanBreakAfter(int index)
    {
        var character = Characters[index];
        if (character.Style.NoBreak)
            return false;

        // A dash ends a line only inside a word, so that "-3" stays whole.
        var isDash = character.Code is '-' or '–' or '—';
        var isIdeograph = character.Code is >= 0x3000 and <= 0x9FFF;
        return character.IsBlank || isIdeograph
            || (isDash && index > 0 && Characters[index - 1] is { IsBlank: false, IsSprite: false });
    }

    private void AddLine(int start, int end)
    {
        float width = 0, size = 0, height = 0;
        for (var i = start; i < end; i++)
        {
            var style = Characters[i].Style;
            if (!Characters[i].IsBlank)
                width = Math.Max(width, RightOf(i));
            size = Math.Max(size, style.Size);
            height = Math.Max(height, style.Size * style.LineHeight * _style.LineHeight);
        }

        Lines.Add(new TextLine(start, end, width, Size.Y, height, Size.Y + height / 2 + size * HalfCapHeight));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }
}
