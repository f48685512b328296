using Marrowfield.Playtest.Playing;
using Marrowfield.Scenes;
using Marrowfield.UI.Effects;
using Marrowfield.UI.Menu;

namespace Marrowfield.Playtest.Bench;

/// <summary>Continue, in a process that has shown only the menu. As for any player, the game has run before.</summary>
internal static class ContinueTrial
{
    private const string What = "Continue on a late save, without the fades";

    // About as soon as a player could click.
    private const float SecondsInMenu = 2f;

    public static void Run(string folder)
    {
        // Left by the window trial's runs of the game; without one the runtime compiles as if the game had never run.
        var isWarm = File.Exists(Path.Combine(folder, "data", WarmUp.FileName));
        using var host = new HeadlessHost(folder: folder);
        using var meter = new FrameMeter(host);
        host.Start(MarrowfieldApp.Define());
        RunInRealTime(host, until: () => Clock.Time > SecondsInMenu);
        if (Sight.Find<TitlePage>()?.ContinueButton is not { Object.Active: true } button)
        {
            Figure.PrintUnmeasured(What, "run \"life\" first, which leaves the save");
            return;
        }

        // Everything from the frame that loads the game to the first that shows any of it.
        var total = 0.0;
        var isShowing = false;
        meter.Measured += frame =>
        {
            total += Sight.Turn > 0 ? frame.Milliseconds : 0;
            isShowing = Sight.Turn > 0 && Sight.Find<NightfallCover>()!.Angle > 0;
        };
        host.Click(button);
        RunInRealTime(host, until: () => isShowing);
        var note = isWarm ? "" : "; cold, as no window could open to leave what a run compiles";
        Figure.Print(What, total, 300, "ms", $"turn {Sight.Turn}{note}");
    }

    private static void RunInRealTime(HeadlessHost host, Func<bool> until) => host.RunUntil(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(host.FrameSeconds));
        return until();
    });
}
