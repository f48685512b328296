using Marrowfield.UI.Activity;

namespace Marrowfield.Tests.UI.Controls;

public sealed class ControlTests
{
    [Fact]
    public void A_number_picker_wraps_both_ways_and_never_reaches_its_maximum()
    {
        NumberPicker picker = null!;
        using var host = HeadlessHost.WithScene(scene => scene.Add(picker = new NumberPicker(1, 5).At(Anchor.Center)));
        List<int> shown = [];
        picker.OnValueChanged += shown.Add;

        host.Click(picker.DecrementButton);
        host.Click(picker.IncrementButton);
        picker.AddValue(-10);

        Assert.Equal([4, 1, 3], shown);
    }

    [Theory]
    [InlineData(-3, "-3", -1)]
    [InlineData(0, "0", 0)]
    [InlineData(2, "+2", 1)]
    public void A_bonus_counts_to_a_single_sign_in_its_own_colour(int value, string text, int sign)
    {
        PBonusValueDisplay bonus = null!;
        using var host = HeadlessHost.WithScene(scene => scene.Add(bonus = new PBonusValueDisplay(Theme.Body())));
        bonus.SetValue(5, tween: false);

        bonus.SetValue(value, tween: true);
        host.Run(1f);

        Assert.Equal(text, bonus.ValueLabel.Text);
        var colour = sign switch { > 0 => bonus.PositiveColor, < 0 => bonus.NegativeColor, _ => bonus.ZeroColor };
        Assert.Equal(colour, bonus.ValueLabel.Color);
    }

    [Fact]
    public void A_flip_book_loops_at_its_own_speed_unless_that_is_overridden()
    {
        var player = new PSpriteSequencePlayer();
        using var host = HeadlessHost.WithScene(scene => scene.Add(player));
        var sequence = new PSpriteSequence { FPS = 2f };
        sequence.SetSequence(Enumerable.Repeat(Theme.Sprite("ui/star")!, 3));
        var (frames, loops) = (0, 0);
        player.EventFrameAdvanced += () => frames++;
        player.EventAnimationLooped += () => loops++;
        player.SetSpriteSequence(sequence);

        player.Play();
        host.Run(1.7f);
        Assert.Equal((4, 1), (frames, loops));

        player.SetFPSOverride(0f);
        host.Run(2f);
        Assert.Equal(4, frames);

        player.SetFPSOverride(-1f);
        host.Run(0.1f);
        Assert.Equal(5, frames);
    }
}
