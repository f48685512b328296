/*
 * Follows a game from its first turn to its end: creation and first save, return to the turn's
 * snapshot, refusal of a damaged profile, and leaving for the menu or quitting. TestGame starts a
 * new game when constructed, and Reload closes it and loads it again, with whileClosed running in
 * between on the profile's folder. Snapshot gives the state in a form that can be compared before
 * and after.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Session;

public sealed class GameStartTests
{
    [Fact]
    public void A_new_game_opens_on_turn_one_with_a_baby_at_home_and_is_saved_at_once()
    {
        using var game = new TestGame();
        var born = game.Snapshot();

        Assert.Equal((1, "Cradle"), (game.Turn, game.Stages.GetCurrentStage().Data.ID));
        Assert.Equal(PCharacter.AgeStage.Baby, game.Player.Look.Age);
        Assert.Same(game.Locations.HomeLocation, game.Locations.GetCurrentLocation());
        Assert.True(game.Manager.IsNewGame());

        // Nothing was saved by hand, so the equal snapshot below shows that starting the game
        // wrote it.
        game.Reload();

        Assert.False(game.Manager.IsNewGame());
        Assert.Equal(born, game.Snapshot());
        Problems.None(game.Host.Errors);
    }

    [Fact]
    public void The_turn_snapshot_takes_back_what_was_done_during_the_turn()
    {
        using var game = new TestGame();
        game.SkipToTurn(2);
        game.Learn("Drawing");
        game.Reload();

        // With true as its second argument the command loads the turn's snapshot: the turn is
        // still 2, but the skill learned during it is gone.
        game.Command($"sm_loadprofile {game.ProfileID} true");
        game.Settle();

        Assert.Equal((2, false), (game.Turn, game.Skill("Drawing").IsAcquired));
    }

    [Fact]
    public void A_profile_without_a_readable_child_is_never_written_over_and_the_menu_comes_back()
    {
        using var game = new TestGame();
        game.SkipToTurn(6);

        game.Reload(whileClosed: folder =>
        {
            // Every source that the child could be read from has to go: the saved games of the
            // local account are deleted, and each copy of the table, in the data and in the turn's
            // snapshot, becomes broken JSON.
            Directory.Delete(Path.Combine(game.Host.Folders.PersistentData, "Local account", "Saved games"), true);
            foreach (var within in (string[])["data", "snapshots/turn"])
            {
                foreach (string copy in Directory.GetFiles(Path.Combine(folder, within), "global_char_table.*"))
                    File.WriteAllText(copy, "{");
            }
        });

        Assert.Equal("Menu", App.Scenes.Active.Name);
        Assert.Contains(game.Host.Errors, error => error.Contains($"Profile {game.ProfileID} is damaged"));
        Assert.Single(Directory.GetFiles(Path.Combine(game.Host.Folders.PersistentData, "Damaged profiles")));
    }

    [Fact]
    public void A_fade_that_outlives_its_game_starts_no_turn()
    {
        using var game = new TestGame();
        var turns = game.Turns;

        game.Manager.ReturnToMenu();
        game.Host.Run(0.4f);
        // The menu's fade is still under way when the old game's turns are asked to move on. The
        // count must stay at 1.
        turns.TransitionToNextTurn();
        game.Host.Run(3);

        Assert.Equal(("Menu", 1), (App.Scenes.Active.Name, turns.GetTurnCount()));
        Problems.None(game.Host.Errors);
    }

    [Fact]
    public void Quitting_waits_for_the_cover()
    {
        using var game = new TestGame();

        game.Manager.QuitGame();
        Assert.False(game.Host.WantsToQuit);
        game.Host.RunUntil(() => game.Host.WantsToQuit);

        Assert.Equal(ETransitionState.Visible, game.Switcher.CurrentState);
    }
}
