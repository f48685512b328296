/*
 * Checks curves through keys with slopes, and the easing functions, by their values at chosen
 * times.
 */
namespace Marrowfield.Tests.Engine.Timing;

public sealed class CurveTests
{
    /// <summary>
    /// Between the keys at 2 and 6 the middle is (4 + 1) / 2 plus 4 / 8 times the slope difference
    /// 2 - 0, which gives 3.5. A key without a slope is thus level.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(2f, 4f)]
    [InlineData(4f, 3.5f)]
    [InlineData(9f, 1f)]
    public void A_curve_follows_its_keys_and_their_slopes_and_is_level_beyond_them(float time, float value)
    {
        var curve = new Curve(new(0f, 0f, Slope: 2f), new(2f, 4f, Slope: 2f), new(6f, 1f));

        Assert.Equal(value, curve.Evaluate(time), 0.001f);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // The fixed 0 and 1 at the ends turn a wrong first or last value into a jump, which the
        // limit of 0.02 between neighbours then catches.
        float[] path = [0f, .. Enumerable.Range(0, 1001).Select(step => ease.Apply(step / 1000f)), 1f];

        Assert.InRange(path.Zip(path[1..], (from, to) => MathF.Abs(to - from)).Max(), 0f, 0.02f);
    });
}
