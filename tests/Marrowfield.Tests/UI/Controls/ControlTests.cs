/*
 * Tests single controls, each alone in a scene of its own headless host. The tests act on a
 * control, let the host run where something is animated or drawn, and then read events, labels or
 * pixels. The controls share nothing, but each must be in a running scene before it is clicked or
 * timed.
 */
using Marrowfield.UI.Activity;
using Marrowfield.UI.Controls;
using Marrowfield.UI.Theming;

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

        // The range is 1 to 4, since the maximum 5 is left out. Down from 1 wraps to 4, up from 4
        // wraps to 1, and ten down from 1 is two full rounds of four and two more steps, which
        // gives 3.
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
        // Starts from a positive number without animation, so that counting to -3 or 0 has to
        // change both sign and colour on the way.
        bonus.SetValue(5, tween: false);

        bonus.SetValue(value, tween: true);
        host.Run(1f);

        Assert.Equal(text, bonus.ValueLabel.Text);
        var colour = sign switch { > 0 => bonus.PositiveColor, < 0 => bonus.NegativeColor, _ => bonus.ZeroColor };
        Assert.Equal(colour, bonus.ValueLabel.Color);
    }

    [Theory]
    [InlineData(300f, true)]
    [InlineData(60f, false)]
    public void A_full_bar_shows_its_marks_only_while_each_section_can_be_seen_between_them(float width, bool marked)
    {
        // Sixty is as narrow as the bar of a skill on a card of the schedule, whose ten sections went white with marks.
        var bar = new PSectionedBar();
        using var host = HeadlessHost.WithScene(scene => scene.Add(bar.Wide(width).At(Anchor.Center)));
        bar.SetFillColor(Palette.Sun);
        bar.SetFill(1f);
        // Nine marks make ten sections, 30 wide on the bar of 300 and only 6 on the bar of 60.
        bar.SetSeparationPoints([.. Enumerable.Range(1, 9).Select(mark => mark / 10f)]);
        host.Step();

        using var screen = host.Capture();
        // Reads one row through the centre of a 1920 by 1080 screen, leaving out 8 pixels at
        // either end of the bar: x from 818 to 1101 for the wide one. The fill is complete, so a
        // card-coloured pixel in between is a mark. The query is lazy and must be used before the
        // capture is disposed.
        var middle = Enumerable.Range(960 - (int)width / 2 + 8, (int)width - 16).Select(x => screen.GetPixel(x, 540));

        Assert.Equal(marked, middle.Any(pixel => pixel == Palette.Card.ToSkia()));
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
        // At two frames a second the steps fall at 0.5, 1.0 and 1.5 seconds, and the third goes
        // round to the first of three frames. The count of four is one more than those steps.
        Assert.Equal((4, 1), (frames, loops));

        // An override of zero holds the picture still, whereas a negative one gives the sequence
        // its own speed back.
        player.SetFPSOverride(0f);
        host.Run(2f);
        Assert.Equal(4, frames);

        player.SetFPSOverride(-1f);
        host.Run(0.1f);
        // A whole frame lasts half a second, yet the next comes within a tenth, so a player set
        // going again does not wait a full frame first.
        Assert.Equal(5, frames);
    }
}
