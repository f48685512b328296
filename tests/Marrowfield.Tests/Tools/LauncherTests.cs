/*
 * Drives the launcher with key presses, first inside one host and then through the whole loop of
 * ToolsApp.Run. The first test goes through the tools in their listed order and back again. The
 * second hands Run a delegate that plays the user: it starts a headless host for whichever
 * application Run asks for, presses one key and lets the host end. The platforms collected on the
 * way show that launcher and game took turns.
 */
using Marrowfield.Services.Consent;
using Marrowfield.Services.Expansion;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tools.Launcher;

namespace Marrowfield.Tests.Tools;

public sealed class LauncherTests : ToolSceneTest
{
    [Fact]
    public void Every_tool_opens_by_its_key_and_escape_leads_back()
    {
        foreach (var (index, tool) in ToolsApp.Tools.Index())
        {
            // The key is worked out from the tool's place in the list: index 0 gives D1, index 1
            // gives D2. Reordering the tools moves their keys too.
            Host.Press(Key.D1 + index);
            AwaitScene(tool.Name);
            Host.Press(Key.Escape);
            AwaitScene(ToolsApp.LauncherSceneName);
        }

        Problems.None(Host.Errors);
    }

    [Theory]
    [InlineData(Key.F2, PlatformKind.Windows, "menu", false)]
    [InlineData(Key.F4, PlatformKind.Android, "expansion file", true)]
    [InlineData(Key.F5, PlatformKind.IOS, "consent", true)]
    public void The_game_runs_as_if_on_the_chosen_platform_and_then_the_launcher_returns(
        Key key, PlatformKind chosen, string firstScreen, bool mobile)
    {
        // The base class has already started a launcher, which must stop before the delegate
        // starts hosts of its own.
        Host.Stop();
        List<PlatformKind?> runs = [];

        ToolsApp.Run((definition, platform) =>
        {
            runs.Add(platform);
            using var host = new HeadlessHost { Platform = platform ?? PlatformKind.Linux };
            host.Start(definition);
            host.Run(2f);
            if (runs.Count == 1)
            {
                host.Press(key);
            }
            else if (runs.Count == 2)
            {
                Assert.Equal(firstScreen, FirstScreen());
                ToolsApp.Open(new PProjectDefaults().GameScene);
                host.Run(3f);
                Assert.Equal(mobile, Find<PUIController>().IsMobileLayout);
                host.Press(Key.F12);
            }

            // The launcher in run 1 and the game in run 2 quit on their key. Run 3 gets no key, so
            // its host does not want to quit, and Run returns instead of asking for a fourth.
            Assert.Equal(runs.Count < 3, host.WantsToQuit);
            return 0;
        });

        Assert.Equal([null, chosen, null], runs);
    }

    /// <summary>What a phone asks before anything else.</summary>
    private static string FirstScreen() =>
        App.Scenes.FindAll<POBBDownloader>().SingleOrDefault() is { State: POBBDownloader.EState.Prompt }
            ? "expansion file"
            : Find<PGDPRController>().GDPRPromptFader.CurrentState == PCanvasGroupFader.State.Visible
                ? "consent"
                : "menu";
}
