using System.Globalization;

namespace Marrowfield.Engine.Widgets;

/// <summary>A line of text with a caret and a selection. Positions index it, but never split a letter.</summary>
internal sealed class TextEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The most letters the text may hold, or 0 for any number.</summary>
    public int Limit { get; set; }

    public int SelectionStart => Math.Min(Caret, _anchor);

    public int SelectionEnd => Math.Max(Caret, _anchor);

    public bool HasSelection => Caret != _anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every position at which the caret may stand, in order.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void MoveTo(int position, bool select = false)
    {
        Caret = Stops.LastOrDefault(stop => stop <= position);
        if (!select)
            _anchor = Caret;
    }

    public void Move(int direction, bool byWord, bool select)
    {
        if (HasSelection && !select)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd);
        else
            MoveTo(NextStop(direction, byWord), select);
    }

    public void SelectAll()
    {
        _anchor = 0;
        Caret = Text.Length;
    }

    public void Delete(int direction, bool byWord)
    {
        if (!HasSelection)
            MoveTo(NextStop(direction, byWord), select: true);
        Insert("");
    }

    /// <summary>
    /// Replaces the selection with as much of the text as the limit allows, on one line and printable, with a space
    /// for each line break or tab.
    /// </summary>
    public void Insert(string text)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var added = PrintableText.Name(text);
        var letters = new StringInfo(added);
        var room = Math.Max(0, Limit - new StringInfo(before + after).LengthInTextElements);
        if (Limit > 0 && letters.LengthInTextElements > room)
            added = room > 0 ? letters.SubstringByTextElements(0, room) : "";

        Text = before + added + after;
        Caret = _anchor = before.Length + added.Length;
    }

    private int NextStop(int direction, bool byWord)
    {
        var stops = Stops.Where(stop => !byWord || StartsWord(stop));
        return direction < 0
            ? stops.LastOrDefault(stop => stop < Caret)
            : stops.FirstOrDefault(stop => stop > Caret, Text.Length);
    }

    private bool StartsWord(int at) => at > 0 && at < Text.Length && Text[at - 1] == ' ' && Text[at] != ' ';
}
