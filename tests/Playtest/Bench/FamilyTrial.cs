/*
 * Plays one careless game on to its second and then its tenth generation, and prints by what
 * percentage the managed heap grew between them.
 */
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Bench;

/// <summary>Whether one generation leaves anything behind in memory for the next.</summary>
internal static class FamilyTrial
{
    public static void Run()
    {
        using var player = new AutoPlayer(new PlayOptions(Seed: 1, PlayStyle.Careless));
        // Both calls drive the same player, and run from left to right, so the earlier generation
        // must be asked for first.
        var (second, tenth) = (HeapAtEndOf(2), HeapAtEndOf(10));
        var note = $"{second / 1e6:0.0} MB, then {tenth / 1e6:0.0} MB";
        var growth = 100 * (tenth / second - 1);
        Figure.Print("growth of the heap from the 2nd to the 10th generation", growth, 5, "%", note);

        double HeapAtEndOf(int generation)
        {
            player.PlayUntil(() => player.Lives.Count >= generation).OrThrow();
            player.Host.Run(seconds: 2f);
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
