/*
 * Typed text, keys, pointer and code change the text or caret through Edit, which runs the change
 * on _editor, refreshes the view and reports a changed text. The focus belongs to Keyboard: Focus
 * and Unfocus only ask for it, and IsFocused follows when OnKeyboardFocus is called. Player input
 * is dropped unless the control reacts, whereas the setters work regardless.
 */
namespace Marrowfield.Engine.Widgets;

/// <summary>One line of text that the player edits. What is typed is always shown literally.</summary>
public sealed partial class InputField : Control, IKeyboardHandler, IDragHandler
{
    private readonly TextEditor _editor = new();

    /// <summary>Raised for every change, whether typed or set from code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed. The field keeps the focus.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => _editor.Text;
        set => Edit(() =>
        {
            // With everything selected, the insert replaces the old text instead of adding to it.
            _editor.SelectAll();
            _editor.Insert(value);
        });
    }

    /// <summary>The most letters that may be entered, or 0 for any number.</summary>
    public int CharacterLimit
    {
        get => _editor.Limit;
        set => _editor.Limit = value;
    }

    public int CaretPosition
    {
        get => _editor.Caret;
        set => Edit(() => _editor.MoveTo(value));
    }

    public string Selection => _editor.Selection;

    public bool IsFocused { get; private set; }

    private static bool Selecting => Keyboard.IsHeld(Key.Shift);

    // Some keyboards report the key that types accented letters as Control and Alt together.
    private static bool Commanding => Keyboard.IsHeld(Key.Control) && !Keyboard.IsHeld(Key.Alt);

    public void Focus() => Keyboard.Focus = this;

    public void Unfocus()
    {
        // Without this check, unfocusing this field would take the focus from another one.
        if (IsFocused)
            Keyboard.Focus = null;
    }

    public void SelectAll() => Edit(_editor.SelectAll);

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        if (!Reacts)
            return;

        Focus();
        // With Shift held, the press extends the selection to the nearest stop instead of only
        // moving the caret.
        Edit(() => _editor.MoveTo(StopNearest(Pointer.Position), Selecting));
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        // Focus stands for a press that was accepted, since OnPointerDown returns before focusing
        // when the control does not react.
        if (IsFocused)
            Edit(() => _editor.MoveTo(StopNearest(Pointer.Position), select: true));
    }

    void IKeyboardHandler.OnKeyboardFocus(bool focused)
    {
        // Must precede Show, which reads it to decide whether the selection is visible.
        IsFocused = focused;
        Show();
        FocusChanged?.Invoke(focused);
    }

    void IKeyboardHandler.OnText(string text)
    {
        if (Reacts)
            Edit(() => _editor.Insert(text));
    }

    void IKeyboardHandler.OnKey(Key key)
    {
        if (Reacts && key == Key.Enter)
            Submitted?.Invoke(Text);
        else if (Reacts && ActionOf(key) is { } action)
            Edit(action);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    /// <summary>
    /// Returns the change without running it, so a key with no meaning here gives null and skips
    /// Edit. A letter without its command modifier also gives null; its character arrives through
    /// OnText.
    /// </summary>
    private Action? ActionOf(Key key) => key switch
    {
        Key.Left => () => _editor.Move(-1, Commanding, Selecting),
        Key.Right => () => _editor.Move(1, Commanding, Selecting),
        Key.Home => () => _editor.MoveTo(0, Selecting),
        Key.End => () => _editor.MoveTo(Text.Length, Selecting),
        Key.Backspace => () => _editor.Delete(-1, Commanding),
        Key.Delete => () => _editor.Delete(1, Commanding),
        Key.A when Commanding => _editor.SelectAll,
        Key.C or Key.X when Commanding && _editor.HasSelection => () => Copy(cut: key == Key.X),
        Key.V when Commanding => () => _editor.Insert(App.Host.Window.Clipboard),
        _ => null,
    };

    private void Copy(bool cut)
    {
        // The copy comes first, because the insert below removes the selection that it reads.
        App.Host.Window.Clipboard = Selection;
        if (cut)
            _editor.Insert("");
    }

    private void Edit(Action change)
    {
        // Comparing texts keeps caret and selection moves from raising ValueChanged. The view is
        // refreshed before the event, so handlers find it up to date; one that sets Text enters
        // Edit again.
        var before = Text;
        change();
        Show();
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }
}
