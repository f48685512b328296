/*
 * Activates every shipped expectation in one game and checks that each becomes a usable quest with
 * its texts filled in, with no errors logged along the way.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Development.Expectations;

public sealed class ShippedExpectationTests
{
    [Fact]
    public void Every_shipped_expectation_starts_a_working_quest_with_finished_texts()
    {
        var tables = DesignTables.Load();
        using var game = new TestGame(tables);
        game.Host.ClearLog();

        foreach (var row in tables.Expectations.Rows)
        {
            var wish = game.Activate(row.ID);

            Assert.True(wish.Deadline >= 2, row.ID);
            // A target of 0 is accepted only for a wish that succeeds by still being active at its
            // deadline.
            Assert.True(wish.TargetValue > 0 || wish.IsSuccessIfActiveAtDeadline, row.ID);
            Assert.DoesNotContain("[", wish.GetName() + wish.Description + wish.LongDescription);
        }

        Assert.NotEmpty(game.Expected);
        Problems.None(game.Host.Errors);
    }
}
