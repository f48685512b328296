/*
 * Holds the disk in a failing state with a given error number, saves four more turns, and checks
 * that the trouble is reported once however many tries follow. When writes work again, the newest
 * turn must load whole.
 */
namespace Marrowfield.Tests.Foundation.Saves;

public sealed class FailingSaveTests
{
    [Theory]
    [InlineData(28, ESaveTrouble.DiskFull)]
    [InlineData(30, ESaveTrouble.CannotWrite)]
    public void While_saves_fail_the_game_says_why_once_and_keeps_every_turn_once_they_land_again(
        int error, ESaveTrouble trouble)
    {
        using var world = new SaveWorld();
        var profile = world.NewGame(1);
        WaitFor(() => !world.Saves.IsWriting);
        var (isFull, attempts) = (true, 0);
        // The counter stands last in the condition, so it counts only writes refused while the
        // disk is full. Its comparison is true at each count and never decides the outcome.
        PSaveIO.FileSystem = new FaultyDisk
        {
            ErrorCode = error,
            RetryPause = TimeSpan.FromMilliseconds(2),
            Fails = operation => operation.StartsWith("write ") && isFull && Interlocked.Increment(ref attempts) > 0,
        };
        world.Host.ClearLog();

        for (var turn = 2; turn <= 5; turn++)
            world.SaveAll(turn);
        WaitFor(() => world.Saves.SaveTrouble == trouble);
        var errorsAtFirst = world.Host.Errors.Count;
        var attemptsAtFirst = Volatile.Read(ref attempts);
        // Fifty more refused writes must add no error to the log.
        WaitFor(() => Volatile.Read(ref attempts) >= attemptsAtFirst + 50);
        Assert.Equal(errorsAtFirst, world.Host.Errors.Count);

        isFull = false;
        WaitFor(() => world.Saves.SaveTrouble == ESaveTrouble.None);

        Assert.Equal((5, 5), world.Continue(profile));
        Assert.Single(world.Host.Errors, message => message.Contains("Saving fails"));
        Assert.Single(world.Host.Logged, entry => entry.Message.Contains("Saving works again"));
    }

    private static void WaitFor(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)), "The save thread did not get there.");
}
