using System.Diagnostics;
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Bench;

/// <summary>A life with every frame drawn, and a rest on each new screen to see whether the game rests too.</summary>
internal sealed class DrawnLifeTrial
{
    // With fewer frames than this, the 99th percentile is only the first showing.
    private const int EnoughFrames = 300;

    private readonly Dictionary<string, List<double>> _drawnByScreen = [];
    private readonly Dictionary<string, List<double>> _restingBytesByScreen = [];
    private (double Milliseconds, string Screen) _longest;
    private Frame _latest;

    public static void Run()
    {
        var trial = new DrawnLifeTrial();
        using var player = new AutoPlayer(new PlayOptions(Seed: 1, PlayStyle.Careless));
        using var meter = new FrameMeter(player.Host);
        meter.Measured += trial.Note;
        player.Hand.AboutToAct += () => trial.RestIfNew(player.Host);
        player.Play().OrThrow();
        trial.Print();
    }

    /// <summary>Every place counts as the one screen, at every age.</summary>
    private static string Screen()
    {
        if (Sight.IsCovered)
            return "Transition";
        if (Sight.Find<ExamScreen>() != null)
            return "Exam";

        var subject = Camera.Subject().Split('-');
        return subject[1] == "" ? subject[0] : subject[1].Contains('_') ? "Place" : subject[1];
    }

    private void Note(Frame frame)
    {
        _latest = frame;
        if (frame.WasCovered)
            return;

        var screen = Screen();
        if (frame.WasDrawn && !_drawnByScreen.TryAdd(screen, [frame.Milliseconds]))
            _drawnByScreen[screen].Add(frame.Milliseconds);
        if (frame.Milliseconds > _longest.Milliseconds)
            _longest = (frame.Milliseconds, $"{screen}, turn {Sight.Turn}");
    }

    private void RestIfNew(HeadlessHost host)
    {
        var screen = Screen();
        if (!_restingBytesByScreen.TryAdd(screen, []))
            return;

        host.Run(seconds: 4f);
        for (var i = 0; i < 20; i++)
        {
            host.Step();
            if (!_latest.WasDrawn)
                _restingBytesByScreen[screen].Add(_latest.Bytes);
        }
    }

    private void Print()
    {
        // Every screen that is seen long enough, so that each run prints the same ones, however they rank.
        var screens = _drawnByScreen.Where(screen => screen.Value.Count >= EnoughFrames)
            .Select(screen => (Name: screen.Key, Worst: screen.Value.Percentile(99), Frames: screen.Value))
            .OrderBy(screen => screen.Name, StringComparer.Ordinal);
        foreach (var (name, worst, frames) in screens)
        {
            var note = $"median {frames.Percentile(50):0.0} of {frames.Count} drawn";
            Figure.Print($"a frame, 99th percentile: {name}", worst, 8, "ms", note);
        }

        Figure.Print("the longest frame outside a covered screen", _longest.Milliseconds, 33, "ms", _longest.Screen);
        PrintAllocation();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        Figure.Print("peak memory in a life", peak, 300, "MB", "headless");
    }

    /// <summary>By each screen's median, since a timer that ends, or a new tune, is work that doesn't show.</summary>
    private void PrintAllocation()
    {
        var (where, bytes) = _restingBytesByScreen.Where(screen => screen.Value.Count > 0)
            .Select(screen => (screen.Key, Bytes: screen.Value.Percentile(50))).MaxBy(screen => screen.Bytes);
        var frames = _restingBytesByScreen.Values.SelectMany(screen => screen).ToList();
        var note = $"{frames.Count(frame => frame > 0)} of {frames.Count} allocated at all {(bytes > 0 ? where : "")}";
        Figure.Print("allocation in an unchanged frame", bytes, 0, "bytes", note);
    }
}
