/*
 * Checks what the player is told while the disk is full, and that turns played meanwhile are still
 * saved afterwards. A faulty disk refuses writes until a flag is cleared, and WaitFor runs the
 * game until the save service reports the expected trouble. The notice and the pause menu text are
 * read in both conditions, and a reload at the end compares the turn.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Foundation.Saves;

namespace Marrowfield.Tests.UI.Menu;

public sealed class SaveNoticeTests
{
    [Fact]
    public void A_full_disk_is_told_on_screen_until_the_saves_land_and_no_turn_played_meanwhile_is_lost()
    {
        using var game = TestGame.OnScreen();
        game.ClearScreen();
        // The disk's rule captures this variable, so clearing it later lets the retries through
        // without replacing the disk.
        var isFull = true;
        PSaveIO.FileSystem = new FaultyDisk
        {
            ErrorCode = 28,
            RetryPause = TimeSpan.FromMilliseconds(2),
            Fails = operation => isFull && operation.StartsWith("write "),
        };
        try
        {
            // Several turns pass while nothing can be written, so more than one save is
            // outstanding when space returns.
            for (var turns = 0; turns < 3; turns++)
            {
                game.Turns.NextTurn(forceSchedulePerform: false);
                game.ClearScreen();
            }

            WaitFor(game, () => game.Saves.SaveTrouble == ESaveTrouble.DiskFull);
            Assert.Contains("The game cannot save", game.Texts);
            game.Press(Key.Escape);
            Assert.Contains("Nothing is saved just now: the disk is full.", game.Texts);
            Assert.DoesNotContain("The game saves itself as you play.", game.Texts);

            isFull = false;
            WaitFor(game, () => game.Saves.SaveTrouble == ESaveTrouble.None);
            Assert.Contains("The game saves again", game.Texts);
            // The pause menu has stayed open since Escape, so its text has to change in place.
            Assert.Contains("The game saves itself as you play.", game.Texts);
            // The good news goes away by itself, within ten seconds of game time.
            game.Host.Run(10f);
            Assert.DoesNotContain("The game saves again", game.Texts);

            var turn = game.Turn;
            // Loads from disk, so the turn matches only if the saves delayed by the full disk were
            // written in the end.
            game.Reload();
            Assert.Equal(turn, game.Turn);
        }
        finally
        {
            // Puts the real disk back even when a check fails, since the file system is shared by
            // all tests.
            PSaveIO.FileSystem = new PDiskFileSystem();
        }
    }

    private static void WaitFor(TestGame game, Func<bool> condition)
    {
        game.Host.RunUntil(() =>
        {
            // Retries wait in real time while the host steps through game time, so a short sleep
            // per check keeps the game from running far ahead.
            Thread.Sleep(1);
            return condition();
        });
        // One more second lets the screen show the new state before its texts are read.
        game.Host.Run(1f);
    }
}
