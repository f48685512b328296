/*
 * Checks which stage is in force as turns pass or a save is loaded, and what entering a stage
 * brings about: a new age, achievements and systems switched on or off. SkipToTurn walks the game
 * into later stages. Reload then loads the save, if need be with other tables or with files
 * removed while the game is closed, to show how a saved stage is matched with the tables.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Stages;

public sealed class StageTests
{
    [Fact]
    public void Only_a_stage_of_a_new_age_ages_the_child_and_earns_an_achievement()
    {
        using var game = new TestGame();
        List<string> heard = [];
        game.Stages.RegisterOnNewStage(stage => heard.Add(stage.Data.ID));
        game.Stages.EventAgeStageChanged += () => heard.Add($"now {game.Player.Look.Age}");

        game.SkipToTurn(11);

        // The stage is reported before the change of age that it causes. Toddler brings no age
        // event, because the child stays a baby.
        Assert.Equal(["Toddler", "School", "now Elementary", "Finals", "now HighSchool"], heard);
        Assert.Equal(["ach_hello_world", "ach_the_big_world"], game.Achievements);
    }

    [Fact]
    public void A_saved_stage_that_no_longer_exists_gives_way_to_the_one_in_force()
    {
        using var game = new TestGame();
        game.SkipToTurn(6);
        // Only the ID changes. The row keeps its turns, so Juniors is the stage that covers turn 6
        // when School can't be found.
        var renamed = SmallWorld.Tables.Stages.Rows
            .Select(row => row.ID == "School" ? row with { ID = "Juniors" } : row);

        game.Reload(SmallWorld.Tables with { Stages = new() { Rows = [.. renamed] } });

        Assert.Equal(("Juniors", 12), (game.Stages.GetCurrentStage().Data.ID, game.ActionPoints.ActionPointCap));
        Assert.Equal(["Save file corrupted or outdated! Stage School could not be found!"], game.Host.Errors);
    }

    [Fact]
    public void A_game_whose_stage_file_is_lost_is_not_played_on_with_a_stage_that_it_never_saved()
    {
        using var game = new TestGame();
        game.SkipToTurn(6);

        game.Reload(whileClosed: folder =>
        {
            Directory.Delete(Path.Combine(game.Host.Folders.PersistentData, "Local account", "Saved games"), true);
            // The stage file goes from the data and from the turn's snapshot, and the account's
            // saved games are deleted too, so no copy is left to restore.
            foreach (var within in (string[])["data", "snapshots/turn"])
                Array.ForEach(Directory.GetFiles(Path.Combine(folder, within), "stage_data.*"), File.Delete);
        });

        Assert.Equal("Menu", App.Scenes.Active.Name);
        Assert.False(PSaveIO.DoesProfileExist(game.ProfileID));
    }

    [Fact]
    public void The_latest_stage_to_mention_a_system_decides_it_and_bad_entries_are_only_reported()
    {
        // Turn 3 switches action points on again, with spaces that must be ignored. In the last
        // stage every entry is bad: a mutator in the wrong case, an unknown system and an entry
        // without a mutator.
        StagesTuple[] stages =
        [
            SmallWorld.Stage("A", 1, "Baby") with { SystemToggle = ["ActionPoints:disable", "Perks:enable"] },
            SmallWorld.Stage("B", 3, "Baby") with { SystemToggle = [" ActionPoints : enable "] },
            SmallWorld.Stage("C", 5, "Baby") with { SystemToggle = ["Perks:Disable", "Weather:enable", "Perks"] },
        ];
        using var game = new TestGame(SmallWorld.Tables with { Stages = new() { Rows = stages } });
        List<bool> changes = [];
        // Subscribed after the first stage has already disabled the system, so the list holds only
        // the change made by stage B.
        game.ActionPoints.EventSystemStateChanged += changes.Add;

        game.SkipToTurn(4);
        game.Reload();
        Assert.Equal([true], changes);
        Assert.True(game.ActionPoints.IsSystemEnabled);

        game.SkipToTurn(5);
        // The enable from stage A still holds, since the misspelt Disable of stage C was reported
        // and not applied.
        Assert.True(game.Perks.IsSystemEnabled);
        Assert.Collection(
            game.Host.Errors,
            error => Assert.Contains("incorrect mutator 'Disable'", error),
            error => Assert.Contains("'Weather' is missing", error),
            error => Assert.Contains("'Perks' is missing", error));
    }
}
