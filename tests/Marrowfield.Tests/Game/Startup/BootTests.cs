/*
 * Starts the whole application on a headless host with made-up hardware and checks that the menu
 * ends up uncovered and the system details are in the log.
 */
using Marrowfield.Scenes;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Startup;

public sealed class BootTests
{
    [Fact]
    public void The_application_greets_the_log_and_uncovers_the_menu()
    {
        using var host = new HeadlessHost { System = new("Plan B", "Abacus", 4, 2400, 8192, "Desk", "English") };

        host.Start(MarrowfieldApp.Define(SmallWorld.Tables));
        host.Run(1);

        Assert.Equal("Menu", App.Scenes.Active.Name);
        Assert.Equal(ETransitionState.Hidden, App.Scenes.Project.Container.Resolve<PSceneSwitcher>().CurrentState);
        // Both figures are divided by 1000 and rounded to two places: 8192 gives 8.19 GB and 2400
        // gives 2.40 GHz.
        Assert.Contains(host.Logged, entry => entry.Message.EndsWith(
            "= System Info =\nOS:  Plan B\nCPU:  Abacus\nRAM:  8.19 GB\nFreq:  2.40 GHz\nThreads:  4"));
        Problems.None(host.Errors);
    }
}
