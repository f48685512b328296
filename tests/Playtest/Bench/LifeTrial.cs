using Marrowfield.Minigames.Brainmap;
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Bench;

/// <summary>The rules alone: a life that nobody watches, and the heaviest work of its late turns.</summary>
internal static class LifeTrial
{
    private const int LateTurn = 40;

    public static void Run(string folder)
    {
        using (var player = new AutoPlayer(new PlayOptions(Seed: 1, PlayStyle.Attentive)))
            Figure.Print("a whole life headless, not drawn", player.Play().OrThrow().Took.TotalSeconds, 20, "s");

        using var late = new AutoPlayer(new PlayOptions(Seed: 1, PlayStyle.Attentive) { HomeFolder = folder });
        late.PlayUntil(() => Sight.Turn >= LateTurn && Sight.IsInTown && Hand.CanReach(MainButton)).OrThrow();
        Figure.Print("main-thread cost of a turn's saves", Figure.MedianMilliseconds(5, SaveTurn), 5, "ms");
        var brainmap = Sight.Get<PBrainmapController>();
        Figure.Print("generating a brainmap", Figure.MedianMilliseconds(51, brainmap.Regenerate), 5, "ms");
    }

    private static SceneNode MainButton => Sight.Get<UI.Hud.PMainButtonController>().Button;

    /// <summary>All is saved when a schedule ends, and again, with a snapshot, when the next turn begins.</summary>
    private static void SaveTurn()
    {
        var saves = Sight.Get<PSaveManager>();
        if (saves.IsBlocked)
            throw new InvalidOperationException($"Saving is blocked: {saves.SaveBlockers}");

        saves.SaveAll();
        saves.SaveAll();
        saves.SaveSnapshot(ESaveSnapshotType.Turn);
    }
}
