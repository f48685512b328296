/*
 * Builds the field from a clipped viewport and lays its parts out from the state of _editor. Show
 * does the whole layout and runs after edits, focus changes, enabling and resizing, while OnUpdate
 * only blinks the caret. Offsets are measured along the label's text, and the scroll is then
 * subtracted from each position.
 */
namespace Marrowfield.Engine.Widgets;

// The text, selection and caret, which slide sideways together to keep the caret in view.
public sealed partial class InputField
{
    private const float CaretWidth = 3f;
    private const float BlinkSeconds = 1.1f;

    private readonly Label _label;
    private readonly Box _selection;
    private readonly Box _caret;
    private readonly SceneObject _viewport;
    private float _scroll;
    private float _sinceEdit;

    /// <param name="accent">The colour of the caret and, paler, of the selection.</param>
    /// <param name="padding">Between the field's edges and its text.</param>
    public InputField(TextStyle style, Color accent, Edges padding = default)
    {
        var line = style.Size * style.LineHeight;
        style = style with { Align = TextAlign.Left };
        Placeholder = new Label("", style with { Color = style.Color.WithAlpha(0.5f) }) { Wrap = false };
        _label = new Label("", style) { Rich = false, Wrap = false, Overflow = TextOverflow.Spill };
        _selection = new Box(accent.WithAlpha(0.25f));
        _caret = new Box(accent, CaretWidth / 2);
        _viewport = new SceneObject("Viewport").With(new Clip()).Fill(padding).Add(
            _selection.At(Anchor.Left).Sized(0, line),
            Placeholder.Fill(new Edges(CaretWidth, 0)),
            _label.At(Anchor.Left),
            _caret.At(Anchor.Left).Sized(CaretWidth, line));
        Object.Add(_viewport).MinSize = new Vector2(0, line + padding.Total.Y);
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>
    /// Show does nothing until the field runs, so text set earlier first reaches the label here.
    /// </summary>
    protected override void OnEnabled() => Show();

    protected override void OnResized() => Show();

    protected override void OnUpdate()
    {
        _sinceEdit += Clock.UnscaledDelta;
        _caret.Enabled = IsFocused && _sinceEdit % BlinkSeconds < BlinkSeconds / 2;
    }

    private void Show()
    {
        if (!IsRunning)
            return;

        // The label needs the new text first, because OffsetOf measures what it holds.
        _label.Text = Text;
        // Restarts the blink, so the caret is visible right after a change.
        _sinceEdit = 0;
        Placeholder.Enabled = Text.Length == 0;

        var room = Math.Max(0, _viewport.Size.X - CaretWidth);
        var caret = OffsetOf(_editor.Caret);
        // With room 100, caret 250 and scroll 0, the clamp gives 150. The minimum then closes any
        // gap after the text's end, and goes negative for text shorter than the room, which the
        // next line turns into 0.
        _scroll = Math.Min(Math.Clamp(_scroll, caret - room, caret), OffsetOf(Text.Length) - room);
        _scroll = Math.Max(0, _scroll);

        var start = OffsetOf(_editor.SelectionStart);
        _label.Object.Position = new Vector2(-_scroll, 0);
        _caret.Object.Position = new Vector2(caret - _scroll, 0);
        _selection.Object.Position = new Vector2(start - _scroll, 0);
        _selection.Object.Width = OffsetOf(_editor.SelectionEnd) - start;
        _selection.Enabled = IsFocused && _editor.HasSelection;
    }

    /// <summary>
    /// Editor positions count UTF-16 units but the label counts runes, so a surrogate pair before
    /// the position must count once.
    /// </summary>
    private float OffsetOf(int position) => _label.WidthOfFirst(Text[..position].EnumerateRunes().Count());

    private int StopNearest(Vector2 world)
    {
        // The label itself is shifted by the scroll, so its local x needs no correction.
        var x = _label.Object.ToLocal(world).X;
        return _editor.Stops.MinBy(stop => Math.Abs(OffsetOf(stop) - x));
    }
}
