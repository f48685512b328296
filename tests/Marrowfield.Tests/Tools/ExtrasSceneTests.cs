/*
 * Checks the extras scene: a guest book with saving and loading, the hover panel, and the fixed
 * tooltips with their frame. The pointer is moved onto controls, found by their text or created by
 * the test, and time is run on before the result is read. Hovering over the scene's plain title
 * serves to let go of a tooltip.
 */
using Marrowfield.Framework.Extras.FixedTooltips;
using Marrowfield.Framework.Extras.HoverTooltips;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tools.Extras;

namespace Marrowfield.Tests.Tools;

public sealed class ExtrasSceneTests() : ToolSceneTest("Extras")
{
    private static KXTooltipManager Panel => KXTooltipManager.Instance!;

    [Fact]
    public void The_bell_brings_guests_who_come_back_from_the_save()
    {
        var book = Find<GuestBookCard>().Book;
        Click("Ring  (R)");
        Assert.Contains("Ding dong!", Texts);
        Host.Press(Key.R);
        // A new list of names, taken before the save. The guest rung in after it must be gone
        // again once the save is loaded.
        var names = book.Guests.ConvertAll(guest => guest.Name);
        Click("Save  (S)");
        Host.Press(Key.R);
        Click("Load  (L)");

        Assert.Equal(names, book.Guests.Select(guest => guest.Name));
        // Same object, not just an equal one: links between guests must point into the loaded
        // list.
        Assert.Same(book.Guests[0], book.Guests[1].InvitedBy);
        Host.Run(2f);
        Assert.DoesNotContain("Ding dong!", Texts);
        Problems.None(Host.Errors);
    }

    [Fact]
    public void The_hover_panel_waits_scrolls_a_long_text_and_dumps_marked_fields()
    {
        // After 0.4 seconds the panel is still waiting and must be fully transparent.
        Hover("Long enough to scroll", 0.4f);
        Assert.Equal(0f, Panel.FadePanel.CanvasGroup.Alpha);
        // Runs until the text has scrolled and stands at the end of its range; a second later it
        // must be back at the top.
        Host.RunUntil(() => Panel.ScrollView.Offset.Y > 0f && Panel.ScrollView.Offset == Panel.ScrollView.Range);
        Host.Run(1f);
        Assert.Equal(Vector2.Zero, Panel.ScrollView.Offset);

        Hover("Debug dump");
        Assert.Contains(Texts, text => text.StartsWith("DEBUG:\n\nInspected\n\nWidth:   ", StringComparison.Ordinal));
        Hover("Extras");
        Assert.False(Panel.Object.Active);
    }

    /// <summary>
    /// At x 0 the panel opens to the right, and at 900 it has to flip to the left. A fixed side
    /// overrules both, so fixed right stays right even at the edge.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false, false)]
    [InlineData(900f, false, false, true)]
    [InlineData(900f, false, true, false)]
    [InlineData(0f, true, false, true)]
    public void The_hover_panel_flips_at_the_edge_unless_a_side_is_fixed(float x, bool left, bool right, bool opensLeft)
    {
        var source = new KXTooltip { TooltipText = "Wider than the room", FixedLeft = left, FixedRight = right };
        App.Scenes.Active.Add(source.Sized(40f).Moved(x, 0f));
        Host.MoveTo(source);
        Host.Run(1f);

        // The side is read from the panel's centre compared with the position of the control.
        Assert.Equal(opensLeft, Panel.Object.WorldRect.Center.X < x);
    }

    [Fact]
    public void The_frame_goes_to_the_innermost_control_back_to_the_outer_and_lets_go_of_the_pointer()
    {
        var outer = Find<KXDescriptiveFixedTooltip>();
        // The last tooltip found beneath the outer control is the nested one; it must win while
        // the pointer is over both.
        Host.MoveTo(outer.Object.GetAll<KXFixedTooltip>()[^1]);
        Host.Step(2);
        Assert.Contains("The inner control", Texts);
        Hover("Nested");
        Assert.Contains("The outer control", Texts);
        Assert.DoesNotContain("The inner control", Texts);

        Hover("At the pointer");
        Assert.Contains("Follows the pointer", Texts);
        Hover("Extras");
        Assert.False(outer.Tooltip.Object.Active);
    }

    /// <summary>
    /// Each control sits near an edge that the wanted side would cross. The correction turns to the
    /// opposite side, and for a corner it turns both directions, from TopRight to BottomLeft.
    /// </summary>
    [Theory]
    [InlineData(920f, 0f, ETooltipOrientation.Right, ETooltipOrientation.Left)]
    [InlineData(920f, 0f, ETooltipOrientation.TopRight, ETooltipOrientation.BottomLeft)]
    [InlineData(0f, 510f, ETooltipOrientation.Top, ETooltipOrientation.Bottom)]
    public void A_fixed_tooltip_stays_on_screen_and_its_frame_outlives_its_control(
        float x, float y, ETooltipOrientation wanted, ETooltipOrientation used)
    {
        var tooltip = new KXFixedTooltip { Text = "Hello", Orientation = wanted };
        tooltip.SetContentTemplate(() => new(Theme.Body()));
        App.Scenes.Active.Add(tooltip.Sized(40f).Moved(x, y));
        Host.MoveTo(tooltip);
        Host.Step(2);
        // Taken before the control is destroyed, since the frame has to be examined afterwards.
        var frame = tooltip.Tooltip.Object;

        Assert.Equal(used, tooltip.CorrectedOrientation);
        Assert.True(Display.CanvasRect.Contains(frame.WorldRect.Max));
        tooltip.Object.Destroy();
        Assert.True(frame.IsAlive());
    }

    /// <summary>
    /// Moves the pointer onto the control with this text and lets time pass; the default second
    /// outlasts the panel's delay.
    /// </summary>
    private void Hover(string text, float seconds = 1f)
    {
        Host.MoveTo(Saying(text));
        Host.Run(seconds);
    }
}
