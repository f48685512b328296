using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.Playtest.Playing;
using SkiaSharp;

namespace Marrowfield.Playtest.Bench;

/// <summary>
/// The brainmap and the exam as they stand in the middle of play, each drawn whole: the most a frame of theirs can
/// cost once its pictures are baked.
/// </summary>
internal static class MinigamesTrial
{
    private const int Draws = 101;

    // Late enough that the map holds hexes and bonus cells.
    private const int BrainmapTurn = 10;

    public static void Run()
    {
        using var player = new AutoPlayer(new PlayOptions(Seed: 1, PlayStyle.Attentive));
        using var window = SKSurface.Create(new SKImageInfo(1920, 1080, SKImageInfo.PlatformColorType));

        player.PlayUntil(() => Sight.Turn >= BrainmapTurn && IsBrainmapHalfBought()).OrThrow();
        Print("drawing the brainmap whole", window, player.Host);

        player.PlayUntil(IsExamUnderWay).OrThrow();
        Print("drawing the exam whole", window, player.Host);
    }

    private static bool IsBrainmapHalfBought() =>
        Sight.IsInTown && Sight.Get<PBrainmapController>() is { IsSettled: true } brainmap
        && brainmap.ActiveBrainCells.Any(cell => cell.State == PBrainmapCellState.Active);

    private static bool IsExamUnderWay() =>
        !Sight.IsCovered && Sight.Find<ExamScreen>() is { } exam && exam.MovesLeft < 5
        && Sight.Find<PExamFaderController>()!.IsVisible();

    private static void Print(string what, SKSurface window, HeadlessHost host)
    {
        // Whatever was still falling or fading comes to rest, and the pictures are baked.
        host.Run(seconds: 1f);
        App.Renderer.Draw(window.Canvas, whole: true);
        var took = Figure.MedianMilliseconds(Draws, () => App.Renderer.Draw(window.Canvas, whole: true));
        Figure.Print(what, took, 8, "ms", $"turn {Sight.Turn}, median of {Draws}");
    }
}
