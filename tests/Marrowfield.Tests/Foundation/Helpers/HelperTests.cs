/*
 * Checks the foundation's small helpers, from random picks, spawn tables and palettes to pools,
 * enum flags and geometry, against cases that can be worked out by hand. Every test gets its own
 * headless host with an empty scene, whose root holds the elements under test and whose error log
 * can be read back. Chance is tested by drawing many times through Outcomes and comparing the set
 * of results.
 */
namespace Marrowfield.Tests.Foundation.Helpers;

public sealed class HelperTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Random_picks_reach_every_allowed_result_and_no_other()
    {
        Assert.Equal([0, 1], Outcomes(() => PRandomUtils.RandomRangeInclusive(0, 1)));
        // The values passed in are the ones left out: without Warning, Info and Error remain, and
        // without any value there is nothing to pick, hence the exception below.
        Assert.Equal([LogLevel.Info, LogLevel.Error], Outcomes(() => PRandomUtils.RandomEnumValue(LogLevel.Warning)));
        Assert.Throws<ArgumentException>(() => PRandomUtils.RandomEnumValue(Enum.GetValues<LogLevel>()));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Outcomes(() =>
        {
            var letters = "abc".ToCharArray();
            letters.Shuffle();
            return new string(letters);
        }));
    }

    [Fact]
    public void A_spawn_table_follows_its_weights_and_reports_being_empty()
    {
        // Weights 1 and 3 give "rare" a quarter of the picks, about 250 in 1000. The negative
        // weight must never be drawn, which the sum of the other two proves.
        var table = new PSpawnTable<string> { GetTable = new() { ["rare"] = 1, ["never"] = -2, ["common"] = 3 } };

        var picks = Enumerable.Range(0, 1000).CountBy(_ => table.GetRandomElement()!).ToDictionary();

        Assert.InRange(picks["rare"], 200, 300);
        Assert.Equal(1000, picks["rare"] + picks["common"]);
        Assert.Null(new PSpawnTable<string> { Name = "Loot" }.GetRandomElement());
        Assert.Equal(["[PSpawnTable<String>.GetRandomElement] Table Loot is empty"], _host.Errors);
    }

    [Fact]
    public void A_palette_answers_every_miss_with_magenta()
    {
        var palette = new PColorPalette(null, new PColorSet(Color.White));

        Assert.Equal((Color.White, 1), (palette.GetValue(1), palette.GetSet(1)!.Index));
        // The only colour answers to number 1, so 0, -1 and 2 miss, as does a further colour
        // within set 1.
        Assert.All(
            [palette.GetValue(0), palette.GetValue(-1), palette.GetValue(2), palette.GetValue(1, 1)],
            miss => Assert.Equal(new Color(1, 0, 1, 1), miss));
    }

    [Fact]
    public void A_pool_grows_when_every_copy_is_in_use_and_reuses_the_first_free_one()
    {
        var list = App.Scenes.Active.Root;
        var pool = new PObjectPool<Button>(() => new Button(), list, 2);
        pool.Populate();

        // The pool begins with two copies, so the third request makes it grow; four children then
        // exist, but only the three in use are listed.
        Button?[] taken = [pool.GetItem(), pool.GetItem(), pool.GetItem()];

        Assert.Equal(taken, list.GetAll<Button>());
        Assert.Equal(4, list.Children.Count);
        pool.ClearChildren();
        // The expected side is evaluated first, so the item is taken before the list is read.
        Assert.Equal([pool.GetItem()!], list.GetAll<Button>());
        Assert.True(taken[0]!.IsRunning);
    }

    [Fact]
    public void Flags_split_into_their_names()
    {
        // GetFlags prefers combined names, GetIndividualFlags single bits. In the last case 9 is 1
        // + 8, and 8 has no name in FileShare, so nothing is returned.
        Assert.Equal([FileShare.ReadWrite, FileShare.Delete], (FileShare.ReadWrite | FileShare.Delete).GetFlags());
        Assert.Equal([FileShare.Read, FileShare.Write], FileShare.ReadWrite.GetIndividualFlags());
        Assert.Equal([FileShare.None], FileShare.None.GetFlags());
        Assert.Empty(FileShare.None.GetIndividualFlags());
        Assert.Empty(((FileShare)9).GetFlags());
    }

    /// <summary>
    /// The rectangle spans 0 to 4 across and 0 to 2 up. From x 6 to -2 the segment crosses both
    /// sides and meets 4 first; reversed, it meets 0. A segment wholly inside meets no edge and
    /// yields the zero point.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 5, true, 1, 2)]
    [InlineData(6, 1, -2, 1, true, 4, 1)]
    [InlineData(-2, 1, 6, 1, true, 0, 1)]
    [InlineData(1, 1, 2, 1, false, 0, 0)]
    public void A_segment_meets_a_rectangle_at_its_nearest_edge(
        int x1, int y1, int x2, int y2, bool meets, int x, int y)
    {
        Assert.Equal(meets, PUtil.GetIntersectionPoint(new Rect(0, 0, 4, 2), new(x1, y1), new(x2, y2), out var point));
        Assert.Equal(new Vector2(x, y), point);
    }

    /// <summary>
    /// The canvas is 1920 by 1080 about its centre, so with a margin of 10 the 200 wide element may
    /// start at 960 - 10 - 200 = 750 at most, and at -950 at least.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 750, 0)]
    [InlineData(-2000, 500, -950, 430)]
    [InlineData(100, -600, 100, -530)]
    [InlineData(100, 100, 100, 100)]
    public void An_element_over_the_edge_is_moved_back_inside(float x, float y, float expectedX, float expectedY)
    {
        var canvas = App.Scenes.Active.Root;
        var tip = new SceneObject().At(Anchor.Center, x, y).Pivoted(Anchor.BottomLeft).Sized(200, 100);
        canvas.Add(tip);

        var sticksOut = PUtil.CheckIfRectTransformNeedsAdjustment(canvas, tip, 10, out var corners);

        Assert.Equal((x, y) != (expectedX, expectedY), sticksOut);
        Assert.Equal(new(expectedX, expectedY), PUtil.GetAdjustedRectTransformPosition(tip, 1920, 1080, corners, 10));
    }

    /// <summary>
    /// Four steps of 0.5 give 0.5 * (0/2 + 0.25 + 1 + 2.25 + 4/2) = 2.75, where the exact integral
    /// is 8/3.
    /// </summary>
    [Fact]
    public void Integration_follows_the_trapezoid_rule() => Assert.Equal(2.75f, PUtil.Integrate(x => x * x, 0, 2, 4));

    /// <summary>
    /// With six equally likely results, 200 draws miss one of them about once in 10^15 runs. The
    /// sorted set lets the expected values be listed in order.
    /// </summary>
    private static SortedSet<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw())];
}
