/*
 * Drives the developer terminal through a headless host by typing, pressing keys and clicking,
 * then reads its window, overlay and log output. Start builds the host and registers a "say"
 * command that records its arguments in _heard. Some tests dispose the host and start another with
 * a different platform or permission, so the window parts are looked up afresh at each use.
 * Commands and AllowTerminalUI are static and outlive a host.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Foundation.Terminal;

public sealed class TerminalTests : IDisposable
{
    private readonly bool _wasAllowed = PTerminal.AllowTerminalUI;
    private readonly List<string> _heard = [];
    private HeadlessHost _host;

    public TerminalTests() => _host = Start(allowed: true);

    private static PTerminalView Window => App.Scenes.FindAll<PTerminalView>().Single();
    private static InputField Input => Window.Object.GetAll<InputField>().Single();
    private static Label Output => Window.Object.GetAll<ScrollView>().Single().Content.Get<Label>()!;
    private static PDebugVarDisplay Overlay => App.Scenes.FindAll<PDebugVarDisplay>().Single();

    public void Dispose()
    {
        _host.Dispose();
        PTerminal.AllowTerminalUI = _wasAllowed;
    }

    /// <summary>
    /// A quote opens a group only at the start of a token, so the apostrophe in don't is plain
    /// text. An escaped quote does not close the group and keeps its backslash, a closing quote
    /// ends the token even without a blank, and an unclosed one runs to the end of the line.
    /// </summary>
    [Theory]
    [InlineData(" \t ")]
    [InlineData("say 'hello world' \"x\\\"y\"", "say", "hello world", "x\\\"y")]
    [InlineData("\"it's\"here don't", "it's", "here", "don't")]
    [InlineData("a \"never closed", "a", "never closed")]
    [InlineData("a '", "a", "")]
    public void Lines_split_at_blanks_and_quotes(string line, params string[] tokens) =>
        Assert.Equal(tokens, PTerminalUtils.TokenizeString(line));

    [Fact]
    public void Typed_commands_run_in_any_case_and_their_failures_are_only_printed()
    {
        PTerminal.AddCommand("break", _ => throw new InvalidOperationException("broken"));
        // Names ignore case and the first registration wins, so this handler is refused and never
        // reaches _heard.
        PTerminal.AddCommand("SAY", _ => _heard.Add("an impostor"));
        _host.Press(Key.Backquote);

        Enter("break");
        Enter("shout");
        Enter("sAy Hello");

        Assert.Equal(["Hello"], _heard);
        Assert.Contains("Command say has been already registered!", Output.PlainText);
        Assert.EndsWith("broken\n> shout\n• Unknown command: shout\n> sAy Hello", Output.PlainText);
    }

    [Fact]
    public void The_arrows_walk_through_earlier_lines_and_back_to_the_one_being_typed()
    {
        _host.Press(Key.Backquote);
        for (var line = 1; line <= 60; line++)
            Enter($"say {line}");

        _host.Type("draft");

        Assert.Equal("say 60", After(Key.Up, times: 1));
        // From "say 60", 48 steps back lead to 60 - 48 = 12. One more shows an empty line, and 49
        // steps down from there bring the draft back.
        Assert.Equal("say 12", After(Key.Up, times: 48));
        Assert.Equal("", After(Key.Up, times: 1));
        Assert.Equal("draft", After(Key.Down, times: 49));
    }

    [Fact]
    public void Command_files_run_within_the_frame_may_repeat_each_other_but_cannot_run_themselves()
    {
        var outer = Path.Combine(_host.Folders.PersistentData, "outer.cfg");
        var inner = Path.ChangeExtension(outer, "inner");
        File.WriteAllLines(outer, ["say outer", "", $"exec '{inner}'", $"  exec '{inner}'"]);
        // The inner file calls the outer one while that is still running, which is refused;
        // running the inner file twice in a row is allowed.
        File.WriteAllLines(inner, ["say inner", $"exec '{outer}'"]);
        Window.RequestOpen();

        PTerminal.EnqueueInput($"exec '{outer}'");
        _host.Step();

        Assert.Equal(["outer", "inner", "inner"], _heard);
        Assert.Contains("runs itself", Output.PlainText);
    }

    [Fact]
    public void The_window_shows_the_end_of_the_log_and_keeps_typing_from_the_hotkeys()
    {
        for (var line = 1; line <= 300; line++)
            Log.Info($"line {line}");

        _host.Press(Key.Backquote);

        // Of 300 lines the last 250 are shown, 51 to 300.
        Assert.StartsWith("• line 51\n", Output.PlainText);
        var view = Window.Object.GetAll<ScrollView>().Single();
        // Y grows upwards, so equal Y values mean that the bottom edges meet and the view is
        // scrolled to the end.
        Assert.Equal(view.Object.WorldRect.Y, Output.Object.WorldRect.Y, tolerance: 1f);
        Assert.InRange(view.Object.Size.Y, Window.Object.Size.Y / 2, Window.Object.Size.Y);
        Assert.True(PDebugInput.IsBlocked());

        _host.Press(Key.Escape);
        Assert.False(PDebugInput.IsBlocked());
        Assert.Null(Keyboard.Focus);
    }

    [Fact]
    public void The_window_and_the_overlay_outlive_the_reset_of_a_new_game()
    {
        PTerminal.Initialize();
        PDebugVars.Initialize();
        var turn = 1;
        PDebugVars.RegisterObservedVariable(" Turn ", () => $"{turn}");
        _host.Press(Key.Backquote);

        Enter("dvar_toggle TURN");
        Enter("dvar_toggle avg_fps");
        // Changed after the toggle, to show that the overlay asks the delegate again instead of
        // keeping the first value.
        turn = 2;
        _host.Run(1f);

        Assert.Equal("turn: 2\navg_fps: 60", Overlay.Object.GetAll<Label>().Single().Text);
        Assert.True(Overlay.Visible);
        Enter("dvar_clear");
        Assert.False(Overlay.Visible);
        Problems.None(_host.Errors);
    }

    [Fact]
    public void Clicking_a_variable_in_the_legend_copies_its_name()
    {
        _host.Press(Key.Backquote);
        Enter("dvar_legend");

        // Measured from the bottom of the text, 1.5 line heights is the middle of the second line
        // from the end.
        var lastButOneLine = new Vector2(70f, 1.5f * Output.Style.Size * Output.Style.LineHeight);
        _host.Click(Output.Object.WorldRect.Min + lastButOneLine);

        Assert.Equal("avg_fps", _host.Window.Clipboard);
    }

    [Fact]
    public void On_a_phone_three_taps_open_the_window_if_they_are_quick()
    {
        _host.Dispose();
        _host = Start(allowed: true, PlatformKind.Android);
        var corner = App.Scenes.FindAll<PMobileTerminalOpener>().Single();

        // The limit applies to the gap between taps. The 1.1 second pause breaks the first run, so
        // counting restarts at the third tap, and the fifth opens the window although it comes 1.6
        // seconds after the third.
        foreach (var pause in new[] { 0.1f, 1.1f, 0.8f, 0.8f })
        {
            _host.Click(corner);
            _host.Run(pause);
            Assert.False(Window.IsOpen);
        }

        _host.Click(corner);
        Assert.True(Window.IsOpen);
    }

    [Fact]
    public void A_release_build_has_no_window_and_no_hotkeys()
    {
        _host.Dispose();
        _host = Start(allowed: false);

        Assert.Empty(App.Scenes.FindAll<PTerminalView>());
        Assert.True(PDebugInput.IsBlocked());
        Problems.None(_host.Errors);
    }

    private HeadlessHost Start(bool allowed, PlatformKind platform = PlatformKind.Linux)
    {
        PTerminal.AllowTerminalUI = allowed;
        var host = new HeadlessHost { Platform = platform };
        host.Start(new AppDefinition("Test", "0", scene => scene.Add(new PDeveloperTools()), [new("Empty", _ => { })]));
        host.Step();
        // A command left by an earlier host would block the new registration and keep writing to
        // another test's list.
        PTerminal.RemoveCommand("say");
        PTerminal.AddCommand(" Say ", _heard.AddRange);
        return host;
    }

    private void Enter(string line)
    {
        _host.Type(line);
        _host.Press(Key.Enter);
    }

    private string After(Key key, int times)
    {
        for (var i = 0; i < times; i++)
            _host.Press(key);

        return Input.Text;
    }
}
