/*
 * Types, presses keys, pastes and drags in a single InputField, then checks its text, events,
 * selection and clipboard. xunit makes a new instance for each test, so the constructor gives
 * every test an empty field that a click has already focused, and Dispose ends its host.
 */
namespace Marrowfield.Tests.Engine.Widgets;

public sealed class InputFieldTests : IDisposable
{
    private readonly InputField _field = new(new TextStyle(Fonts.Body, 30, Color.Black), Color.Black);
    private readonly HeadlessHost _host;

    public InputFieldTests()
    {
        _host = HeadlessHost.WithScene(scene => scene.Add(_field.Wide(300)));
        _host.Click(_field);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Typing_edits_at_the_caret_and_enter_submits()
    {
        List<string> changes = [], submitted = [];
        _field.ValueChanged += changes.Add;
        _field.Submitted += submitted.Add;

        _host.Type("<b>😀a");
        _host.Press(Key.Left);
        // The caret stands before the "a", and one Backspace must take the whole emoji, which is
        // two chars in a string.
        _host.Press(Key.Backspace);
        _host.Type("Id");
        _host.Press(Key.Enter);

        Assert.Equal(["<b>😀a", "<b>a", "<b>Ida"], changes);
        Assert.Equal(["<b>Ida"], submitted);
        // The label's plain text still holds "<b>", so typed tags are shown as letters and not
        // read as markup.
        Assert.Contains(_field.Object.GetAll<Label>(), label => label.PlainText == "<b>Ida");
    }

    [Fact]
    public void Cut_and_paste_keep_to_one_line_and_the_limit()
    {
        _field.CharacterLimit = 8;
        _host.Type("Ann Lee");
        Holding(Key.Shift, () => Holding(Key.Control, () => _host.Press(Key.Left)));
        Holding(Key.Control, () => _host.Press(Key.X));
        Assert.Equal(("Ann ", "Lee"), (_field.Text, _host.Window.Clipboard));

        _host.Window.Clipboard = "Ma\nrrow";
        Holding(Key.Control, () => _host.Press(Key.V));

        // "Ann " leaves room for 4 of 8 characters; the line break becomes a space, so "Ma r" fits
        // and "row" is cut.
        Assert.Equal("Ann Ma r", _field.Text);
    }

    [Theory]
    [InlineData("Line\nTwo\tTab", "Line Two Tab")]
    [InlineData("Ro\u2028bin\u0085Lee\r\n", "Ro bin Lee ")]
    [InlineData("Ro{half a pair}bin\uE000\u0007", "Robin")]
    [InlineData("Zoë 👩\u200D👧\uFE0F", null)]
    [InlineData("Ewan 🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F", null)]
    [InlineData("\u200Fנועה\u200E", null)]
    public void Pasted_text_keeps_only_what_can_be_drawn_on_one_line_with_a_space_for_each_break(string pasted, string? shown)
    {
        // The test's name would not keep half a surrogate pair.
        _host.Window.Clipboard = pasted.Replace("{half a pair}", "\uD800");
        Holding(Key.Control, () => _host.Press(Key.V));

        // A null expectation means that the paste must come through unchanged, joiners and
        // direction marks included.
        Assert.Equal(shown ?? pasted, _field.Text);
    }

    [Fact]
    public void Long_text_scrolls_so_that_the_pointer_finds_the_letters_in_view()
    {
        _host.Type("a very long name that runs far past the end of the field");

        // The field is 300 wide about the origin, so this drags from its middle to just inside its
        // right edge. Were the scroll ignored, the selection would come from the start of the text
        // and not end in "field".
        _host.Drag(new Vector2(0, 0), new Vector2(149, 0));

        Assert.EndsWith("field", _field.Selection);
        Assert.InRange(_field.Selection.Length, 8, 14);
    }

    [Fact]
    public void A_click_elsewhere_or_hiding_the_field_ends_the_typing()
    {
        _host.Click(new Vector2(500, 300));
        _host.Type("lost");
        Assert.Equal("", _field.Text);

        _field.Focus();
        _field.Object.Active = false;

        // No frame runs after the field is hidden, so text input must stop at once.
        Assert.False(_host.Window.AcceptsText);
    }

    /// <summary>
    /// The key stays down for everything the action does, and calls nest to hold two keys together.
    /// </summary>
    private void Holding(Key key, Action action)
    {
        _host.Post(new InputEvent.KeyChanged(key, IsDown: true));
        action();
        _host.Post(new InputEvent.KeyChanged(key, IsDown: false));
    }
}
