/*
 * Works the command console and the test scenes of the Workbench tool, which the base constructor
 * opens before each test. Commands are typed, completed, recalled or picked from the menu, and the
 * tests then read the console's output, its input line and the host's log. The last test leaves
 * the console aside and follows a falling ball and a flip book through time.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tools.Cli;
using Marrowfield.Tools.Workbench;

namespace Marrowfield.Tests.Tools;

public sealed class WorkbenchTests() : ToolSceneTest("Workbench")
{
    private static CLIManager Console => Find<CLIManager>();

    /// <summary>
    /// A null log means that no message starting with "Variable" may appear. A command whose
    /// argument does not fit stays in the input to be corrected, while an unknown command is
    /// cleared away.
    /// </summary>
    [Theory]
    [InlineData("CommandsController.SetMultiple 3 abc", "Variable set to 3 and abc", "Return value: null\n", "", 0)]
    [InlineData("CommandsController.SetInt 4 5", "Variable set to 4", "Return value: null\n", "", 1)]
    [InlineData("CommandsController.SetInt x", null, "SetInt x\n", "CommandsController.SetInt x", 2)]
    [InlineData("Help", null, "'Help' is not a valid command!\n", "", 0)]
    public void A_typed_line_runs_or_says_why_not(string line, string? logged, string printed, string left, int errors)
    {
        Host.Type(line);
        Host.Press(Key.Enter);

        Assert.Equal(logged, Logged.Find(message => message.StartsWith("Variable", StringComparison.Ordinal)));
        Assert.EndsWith(printed, Console.Output.Text);
        Assert.Equal((left, errors), (Console.Input.Text, Host.Errors.Count));
    }

    [Fact]
    public void The_keys_complete_recall_and_repeat_and_the_menu_runs_commands_too()
    {
        Assert.Equal(["CommandsController... ", "Clear "], Console.GetSuggestions("c").Select(each => $"{each}"));
        Host.Type("Help.hot");
        Host.Press(Key.Tab);
        Host.Press(Key.Enter);
        Host.Press(Key.Up);
        Assert.Equal("Help.HotKeysInfo", Console.Input.Text);
        // Steps from the recalled command back to an empty line; otherwise the next typing would
        // be added to it.
        Host.Press(Key.Down);
        Host.Type("CLAR");
        // Puts the caret after C, and Right moves it past L, so the E lands inside CLAR and makes
        // CLEAR. Running that empties the output, which is why the comparison below can list the
        // whole text.
        Console.Input.CaretPosition = 1;
        Host.Press(Key.Right);
        Host.Type("E");
        Host.Press(Key.Enter);

        Click("CommandsController");
        Click("Ping");
        Host.Press(Key.F4);
        Assert.Equal("Ping\nPong\nReturn value: null\n\nPong\n", Console.Output.Text);
        Assert.Empty(Console.Menu.OpenPanels);
    }

    [Fact]
    public void Q_drops_the_ball_once_and_restarts_the_flip_book()
    {
        var (ball, tester) = (Find<UITweenTest>().Object, Find<PSpriteSequencePlayerTester>());
        Host.Press(Key.F1);
        Host.Press(Key.Q);
        Assert.True(ball.Position.Y > 800f);
        // A second press during the fall must not throw the ball up again: it is down at 0 after
        // 1.7 seconds.
        Host.Press(Key.Q);
        Host.Run(1.7f);
        Assert.Equal((0f, false), (ball.Position.Y, tester.ShowFinalFrame));

        Host.Run(0.6f);
        Assert.True(tester.ShowFinalFrame);
        Host.Press(Key.Q);
        // This press starts the flip book over, and the flag must stay down for the following 3.2
        // seconds, although the first showing had raised it after about 2.3.
        Assert.False(tester.ShowFinalFrame);
        Host.Run(3.2f);
        Assert.False(tester.ShowFinalFrame);
        Problems.None(Host.Errors);
    }
}
