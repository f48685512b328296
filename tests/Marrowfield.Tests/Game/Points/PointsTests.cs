/*
 * Checks the two point pools, action and brain, against their caps, turn refills and locks. Points
 * reads both as a pair, so one comparison covers the two managers.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Points;

public sealed class PointsTests : IDisposable
{
    private readonly TestGame _game = new();

    private (int Action, int Brain) Points => (_game.ActionPoints.ActionPoints, _game.BrainPoints.BrainPoints);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_turn_refills_to_caps_that_stages_raise_and_reloading_does_not()
    {
        // On turn 1 there are no action points yet, while brain points already stand at 20.
        Assert.Equal((0, 20), Points);

        _game.SkipToTurn(5);
        _game.ActionPoints.SubtractActionPoints(2);
        _game.BrainPoints.SubtractBrainPoints(5);
        _game.Reload();
        Assert.Equal((10, 20), Points);

        _game.SkipToTurn(6);
        Assert.Equal((12, 25), Points);
    }

    [Fact]
    public void Points_are_neither_overspent_nor_raised_above_the_cap()
    {
        _game.SkipToTurn(2);

        // The pools hold 10 and 20, so 11 and 21 are one too many. Negative amounts are refused as
        // well.
        Assert.False(_game.ActionPoints.SubtractActionPoints(11) || _game.ActionPoints.SubtractActionPoints(-1));
        Assert.False(_game.BrainPoints.SubtractBrainPoints(21) || _game.BrainPoints.SubtractBrainPoints(-1));
        _game.ActionPoints.AddActionPoints(5);
        _game.BrainPoints.AddBrainPoints(5);
        _game.BrainPoints.AddBrainPoints(-5);

        Assert.Equal((10, 20), Points);
    }

    [Fact]
    public void Locked_points_stay_as_they_are()
    {
        // 20 less 15 leaves 5, so the 2 added below fit under the cap and give 7.
        _game.BrainPoints.SubtractBrainPoints(15);
        Assert.Equal(["Added 3 action points. New value 3"], _game.Command("add_ap 3"));
        Assert.Equal(["Added 2 brain points. New value 7"], _game.Command("add_bp 2"));

        _game.Command("set_ap_locked yes");
        _game.Command("set_bp_locked yes");
        // Without the locks, turn 2 would refill the pools to 10 and 20.
        _game.SkipToTurn(2);

        Assert.Equal((3, 7), Points);
    }
}
