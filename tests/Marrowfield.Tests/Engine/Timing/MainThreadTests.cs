/*
 * Checks that work posted to other threads is answered within the next step, which waits for it,
 * so that a stepped game gives the same result however slow the work is.
 */
namespace Marrowfield.Tests.Engine.Timing;

public sealed class MainThreadTests
{
    [Fact]
    public void A_stepped_game_hears_work_done_elsewhere_on_the_next_frame_however_long_it_takes_and_if_it_fails()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var heard = new List<(int Answer, long Frame)>();
        foreach (var milliseconds in new[] { 100, 10, -1 })
        {
            MainThread.PostWhenDone(
                () =>
                {
                    // The negative number makes the work throw before it sleeps. Its answer is
                    // still called, with the default 0, beside the logged error.
                    Thread.Sleep(milliseconds >= 0 ? milliseconds : throw new IOException("refused"));
                    return milliseconds;
                },
                answer => heard.Add((answer, Clock.Frame)));
        }

        var asked = Clock.Frame;
        host.Step();

        // Sorted by answer, since the order in which the three pieces finish is not part of the
        // claim.
        Assert.Equal([(0, asked + 1), (10, asked + 1), (100, asked + 1)], heard.Order());
        Assert.Contains("IOException: refused", Assert.Single(host.Errors));
    }
}
