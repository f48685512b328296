/*
 * Checks which maps the generator makes from a settings row, and how a row is chosen for a turn.
 * One test runs many seeds through a single controller: it sets a row, seeds the random numbers,
 * regenerates, then hands the map to the shape and count checks at the end of the class. The other
 * tests open a Thinker on one altered row, or ask the manager directly, and look at a single
 * outcome. Logged rule errors count as results too, so tests read them from the game as well as
 * the cells.
 */
using Marrowfield.Framework.Tables;
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Minigames.Brainmap;

public sealed class GenerationTests
{
    [Fact]
    public void Every_shipped_row_makes_sound_maps_whatever_the_seed()
    {
        using var game = TestGame.OnScreen(SmallWorld.Tables);
        var map = game.Get<PBrainmapController>();
        foreach (var row in DesignTables.Load().BrainmapGeneration.Rows)
        {
            // These maps are all made within one turn, so the per-turn limit on next levels is
            // lifted to keep it from shaping them. The cap for a single map stays in force and is
            // checked below against the row.
            map.SetBrainmapSettings(row with { MaxNextLevelsPerTurn = int.MaxValue });
            for (var seed = 0; seed < 60; seed++)
            {
                // Seeding right before each map ties its random draws to the seed, not to how much
                // the maps before it drew.
                Rng.Seed(seed);
                map.Regenerate();

                AssertShapeIsSound(map);
                AssertCountsAreWithinCaps(map, row);
                // Whatever is not locked on a fresh map is a starting cell. At least one is
                // demanded even if the row's range begins at zero, since a map with none would
                // offer nothing to buy.
                var starts = map.ActiveBrainCells.Where(cell => cell.State != PBrainmapCellState.Locked).ToList();
                Assert.InRange(starts.Count, 1, row.StartingCellCountRange.Y);
                Assert.DoesNotContain(starts, cell => cell.IsConnectedToHex() || cell.IsConnectedToDeadEnd());
            }
        }

        Problems.None(game.RuleErrors);
    }

    [Fact]
    public void A_row_that_always_removes_too_much_ends_with_the_whole_lattice()
    {
        // Both ends are 0.9, so no draw can ask for less than nine tenths of the cells to go,
        // while a sound map keeps two thirds. The generator has to give up removing, and still
        // leave a cell that can be bought.
        using var child = new Thinker(SmallWorld.Brainmap with { CellRemovePercentageRange = new(0.9f, 0.9f) });

        Assert.Equal(child.Map.AllAvailableBrainCells, child.Map.ActiveBrainCells);
        Assert.True(child.Map.CanBuyAnyCell);
    }

    /// <summary>
    /// The Thinker opens its map on turn 2, so a lone row for turn 5 leaves that turn without any.
    /// The other two cases have a row in force whose attribute list is refused.
    /// </summary>
    [Theory]
    [InlineData(5, "Charm", "could not be resolved for turn 2")]
    [InlineData(1, "", "row Plain, column GeneratedAttributes")]
    [InlineData(1, "Charm Luck", "row Plain, column GeneratedAttributes")]
    public void A_missing_or_faulty_row_is_reported_and_leaves_the_map_empty(int turn, string attributes, string error)
    {
        var ids = attributes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var child = new Thinker(SmallWorld.Brainmap with { Turn = turn, GeneratedAttributes = ids });

        Assert.Contains(child.Game.RuleErrors, logged => logged.Contains(error));
        Assert.Empty(child.Map.ActiveBrainCells);
    }

    [Fact]
    public void A_row_holds_until_the_next_and_the_first_of_two_for_a_turn_stays()
    {
        var row = SmallWorld.Brainmap;
        var tables = Thinker.TablesWith(row, row with { ID = "Later", Turn = 5 }, row with { ID = "Twin" });
        using var game = new TestGame(tables);
        var manager = game.Get<PBrainmapManager>();

        // Turn 4 still falls under the row for turn 1, and turn 40 under the one for turn 5. Twin
        // shares turn 1 with Plain, so it is dropped with one error and never returned.
        Assert.Equal(
            ["Plain", "Plain", "Later", "Later"],
            new[] { 1, 4, 5, 40 }.Select(turn => manager.GetBrainmapGenerationDataForTurn(turn)!.ID));
        Assert.Contains("Duplicate turn number (1)", Assert.Single(game.RuleErrors));
    }

    [Fact]
    public void The_map_behind_a_next_level_cell_leads_no_further_until_the_next_turn()
    {
        // Two bonus cells are wanted. A next level may fill only one, but its chance is a million
        // times that of a brain fart, so the first map can be relied on to hold it.
        using var child = new Thinker(Thinker.Plain with
        {
            BonusCellCountRange = new(2, 2),
            MaxNextLevelCountRange = new(1, 1),
            NextLevelSpawnChance = 1e6f,
            MaxBrainFartCountRange = new(2, 2),
            BrainFartSpawnChance = 1,
            MaxNextLevelsPerTurn = 1,
        });
        Assert.Equal(1, Holding<PNextLevelCellVariant>(child.Map));

        // Buying it uses up the one next level allowed for turn 2, so the map that follows has
        // none although the row still asks for one.
        child.Buy("next_level");
        Assert.Equal(0, Holding<PNextLevelCellVariant>(child.Map));

        child.Game.SkipToTurn(3);
        Assert.Equal(1, Holding<PNextLevelCellVariant>(child.Map));
    }

    /// <summary>
    /// Compares exact types, so a variant derived from T is not counted as T. A cell without a
    /// variant matches nothing.
    /// </summary>
    private static int Holding<T>(PBrainmapController map) =>
        map.ActiveBrainCells.Count(cell => cell.GetCellVariant()?.GetType() == typeof(T));

    private static void AssertShapeIsSound(PBrainmapController map)
    {
        var cells = map.ActiveBrainCells;
        // Floods the map from its first cell. The set grows while the loop walks it by index, and
        // it takes no cell twice, so the loop ends once no new neighbour turns up. Cells left out
        // of it belong to a separate island.
        OrderedSet<PBrainCell> reached = [cells[0]];
        for (var i = 0; i < reached.Count; i++)
            reached.UnionWith(reached[i].ConnectedCells);

        Assert.True(cells.ToHashSet().SetEquals(reached), "The map is not all of one piece.");
        // Two thirds in whole numbers: of 90 cells, 60 pass (180 against 180) and 59 fail (177).
        Assert.True(cells.Count * 3 >= map.AllAvailableBrainCells.Count * 2);
        Assert.Equal(cells.Count, map.AllAvailableBrainCells.Count(cell => cell.Object.Active));
        foreach (var cell in cells)
        {
            Assert.NotNull(cell.GetCellVariant());
            // Links must run both ways, and come from those laid down in the editor: a map may
            // drop such a link but not add one.
            Assert.True(cell.ConnectedCells.All(other => other.ConnectedCells.Contains(cell)));
            Assert.Empty(cell.ConnectedCells.Except(cell.EditorConnections));
            Assert.True(!cell.IsHexCenter() || (cell.ConnectedCells.Count == 6 && !cell.IsConnectedToHex()));
            Assert.True(!cell.IsDeadEnd() || cell.GetCellVariant() is PBonusCellVariant);
        }
    }

    private static void AssertCountsAreWithinCaps(PBrainmapController map, BrainmapGenerationTuple row)
    {
        // Knowledge cells must meet both ends of their range. The kinds listed below are held to
        // the upper end only, so a map may have fewer of them than the range's lower end.
        var (least, most) = row.KnowledgeCellCountRange;
        Assert.InRange(Holding<PKnowledgePointCellVariant>(map), least, most);
        (int Count, IntPair Cap)[] counts =
        [
            (map.ActiveBrainCells.Count(cell => cell.IsHexCenter()), row.HexCountRange),
            (map.ActiveBrainCells.Count(cell => cell.IsDeadEnd()), row.DeadEndCountRange),
            (Holding<PBrainPointCellVariant>(map), row.BrainPointsCellCountRange),
            (Holding<PRainbowHexVariant>(map), row.MaxRainbowHexCountRange),
            (Holding<PBrainPointHexVariant>(map), row.MaxBPHexCountRange),
            (Holding<PActionPointHexVariant>(map), row.MaxAPHexCountRange),
            (Holding<PKnowledgeHexVariant>(map), row.MaxKPHexCountRange),
            (Holding<PRandomCellVariant>(map), row.MaxSurpriseCountRange),
            (Holding<PTeleportCellVariant>(map), row.MaxTeleportCountRange),
            (Holding<PNextLevelCellVariant>(map), row.MaxNextLevelCountRange),
            (Holding<PSuperBPCellVariant>(map), row.MaxSuperBPCountRange),
            (Holding<PSuperKPCellVariant>(map), row.MaxSuperKPCountRange),
            (Holding<PShockwaveCellVariant>(map), row.MaxShockwaveCountRange),
            (Holding<PInsightCellVariant>(map), row.MaxInsightCountRange),
            (Holding<PSuperInsightCellVariant>(map), row.MaxSuperInsightCountRange),
            (Holding<PUberAttributeCellVariant>(map), row.MaxUberAttributeCountRange),
            (Holding<PBrainFartCellVariant>(map), row.MaxBrainFartCountRange),
        ];
        Assert.DoesNotContain(counts, kind => kind.Count > kind.Cap.Y);
    }
}
