/*
 * Measures the windowed game from outside, as a process: how long until its log names the menu,
 * and how much processor time it uses there and in a late turn. Run owns the virtual screen, and
 * Measure starts the games on it one after another, on the saves of one folder. A headless game
 * first works out where the continue button lies, because the window can only be clicked by pixel.
 */
using System.ComponentModel;
using System.Diagnostics;
using Marrowfield.Playtest.Playing;
using Marrowfield.Scenes;
using Marrowfield.UI.Menu;

namespace Marrowfield.Playtest.Bench;

/// <summary>The real executable on a virtual screen, playing its music to a sound card that is not there.</summary>
internal static class WindowTrial
{
    private const string Start = "process start to the menu's first frame";
    private const string Still = "processor use, still and with music";

    public static void Run(string folder)
    {
        try
        {
            using var screen = new VirtualScreen();
            Measure(screen, folder);
        }
        catch (Win32Exception)
        {
            // Process.Start throws this exception when a program cannot be started, as when it is
            // not installed.
            Figure.PrintUnmeasured(Start, "this needs Xvfb and xdotool");
            Figure.PrintUnmeasured(Still, "this needs Xvfb and xdotool");
        }
    }

    private static void Measure(VirtualScreen screen, string folder)
    {
        var continueButton = FindContinueButton(folder);

        // As on a new machine: without what an earlier run noted down for the runtime to compile early.
        var starts = Enumerable.Range(0, 5).Select(_ =>
        {
            File.Delete(Path.Combine(folder, "data", WarmUp.FileName));
            var watch = Stopwatch.StartNew();
            // Disposed only after the elapsed time has been read, so shutting down is not counted.
            using var run = new WindowedGame(screen, folder);
            run.WaitForScene("Menu");
            return watch.Elapsed.TotalMilliseconds;
        }).ToList();
        // A list, since a lazy sequence would launch five more games for each of the three figures
        // taken from it.
        Figure.Print(Start, starts.Percentile(50), 1000, "ms", $"median of 5 first runs, {starts.Min():0} to {starts.Max():0}");

        using var game = new WindowedGame(screen, folder);
        game.WaitForScene("Menu");
        Figure.Print($"{Still}: the menu", game.PercentOfCoreOnceSettled(), 5, "%");
        if (continueButton is not { } point)
            return;

        screen.ClickInGame(point);
        game.WaitForScene(new PProjectDefaults().GameScene);
        Figure.Print($"{Still}: a late turn", game.PercentOfCoreOnceSettled(), 5, "%");
    }

    /// <summary>
    /// Null when the button is inactive, and then the late turn is not measured. The headless host
    /// is disposed on return, before any window opens on the same folder.
    /// </summary>
    private static Vector2? FindContinueButton(string folder)
    {
        using var host = new HeadlessHost(folder: folder);
        host.Start(MarrowfieldApp.Define());
        host.Run(seconds: 3f);
        var button = Sight.Find<TitlePage>()!.ContinueButton.Object;
        return button.Active ? Display.ToPixels(button.WorldRect.Center) : null;
    }
}
