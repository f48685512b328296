/*
 * Drives buttons, scroll lists, edge fades, toggles, sliders and dropdowns in a HeadlessHost with
 * pointer, wheel and keys. Every test builds its own scene, sends input, lets frames run, then
 * checks the widgets' state or the pixels of a captured frame. No state passes from one test to
 * the next, and each host is disposed with its test.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Theming;

namespace Marrowfield.Tests.Engine.Widgets;

public sealed class ControlTests
{
    [Fact]
    public void A_button_takes_a_click_within_one_frame_may_destroy_itself_and_obeys_its_group()
    {
        var group = new CanvasGroup { Interactable = false };
        var button = new Button().Sized(100f);
        // The button destroys itself from inside its own click, so being alive tells below whether
        // a click got through, and the empty error log shows that the host bore it.
        button.Clicked += button.Object.Destroy;
        using var host = HeadlessHost.WithScene(scene => scene.Add(group.Holding(button)));

        host.Click(button);
        Assert.True(button.IsAlive());

        group.Interactable = true;
        // Press and release are both posted before the one step, so a button that compared only
        // the pointer's state between frames would miss the click.
        host.Post(new InputEvent.PointerButton(IsDown: true));
        host.Post(new InputEvent.PointerButton(IsDown: false));
        host.Step();
        Assert.False(button.IsAlive());
        Problems.None(host.Errors);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        List<int> clicked = [];
        List<Button> rows = [.. Enumerable.Range(0, 30).Select(i => new Button(() => clicked.Add(i)).Tall(100f))];
        var view = new ScrollView(new Column(rows)).Sized(400f);
        using var host = HeadlessHost.WithScene(scene => scene.Add(view));

        // Row 5 starts 500 down in a view 400 tall, so it is out of sight and must not take the
        // click.
        host.Click(rows[5]);
        host.Drag(new Vector2(0f, -150f), new Vector2(0f, 150f));
        Assert.Empty(clicked);
        host.Run(1f);
        // The drag alone accounts for 300, so anything past 350 comes from the glide after
        // release.
        Assert.True(view.Offset.Y > 350f, "a flung list glides on");

        host.Wheel(-50f);
        host.Run(1f);
        host.Click(rows[29]);
        // Thirty rows of 100 make 3000, less the 400 in view: the furthest offset is 2600, where
        // the wheel must stop.
        Assert.Equal(2600f, view.Offset.Y);
        Assert.Equal([29], clicked);
    }

    [Fact]
    public void A_cut_list_fades_out_at_each_edge_beyond_which_it_goes_on()
    {
        var view = new ScrollView(new Column(Enumerable.Range(0, 10).Select(_ => new Box(Color.White).Tall(100f))));
        var fade = new ScrollFade(view, Color.Black, 50f);
        using var host = HeadlessHost.WithScene(scene => scene.Add(new Layers(view, fade.Fill()).Sized(400f)));
        host.Step();

        (bool Top, bool Bottom) Faded()
        {
            using var shot = host.Capture();
            var rect = view.Object.WorldRect;
            // White rows read 255 where nothing covers them, so red under 200 means the black fade
            // lies over that height.
            bool Dim(float y)
            {
                var pixel = Display.ToPixels(new Vector2(rect.Center.X, y));
                return shot.GetPixel((int)pixel.X, (int)pixel.Y).Red < 200;
            }

            return (Dim(rect.Max.Y - 4f), Dim(rect.Min.Y + 4f));
        }

        Assert.Equal((false, true), Faded());
        view.Offset = new Vector2(0f, 300f);
        host.Step();
        Assert.Equal((true, true), Faded());
        // Range is the furthest offset, here 1000 - 400 = 600, so nothing is left below to fade
        // towards.
        view.Offset = view.Range;
        host.Step();
        Assert.Equal((true, false), Faded());
    }

    [Fact]
    public void Toggles_sliders_and_dropdowns_follow_the_pointer()
    {
        var (toggle, slider, dropdown) = (Theme.Toggle(), Theme.Slider(max: 10f), Theme.Dropdown());
        dropdown.SetOptions(["One", "Two", "Three"], 0);
        using var host = HeadlessHost.WithScene(scene => scene.Add(Theme.Column(dropdown, toggle, slider).Wide(400f)));

        host.Click(toggle);
        // Three quarters of the way along the track, which runs half a knob in from either end.
        host.Drag(slider.Object.WorldRect.Center, new Vector2(-200f + slider.Inset + 0.75f * (400f - 2f * slider.Inset), -400f));
        host.Click(dropdown);
        // Single throws unless exactly one label reads "Three", so the list must be open by now.
        host.Click(dropdown.Object.GetAll<Label>().Single(label => label.Text == "Three"));
        Assert.Equal((true, 7.5f, 2, false), (toggle.IsOn, slider.Value, dropdown.Value, dropdown.IsOpen));

        host.Click(dropdown);
        // A click outside closes the list and leaves the choice at 2.
        host.Click(new Vector2(700f, 0f));
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));

        // A press on the track moves the slider there and gives it the keys, which it keeps until a press elsewhere.
        host.Click(slider.Object.WorldRect.Center);
        host.Wheel(1f);
        host.Press(Key.Right);
        // End goes to the maximum of 10 and Down takes off half a unit, which gives 9.5.
        host.Press(Key.End);
        host.Press(Key.Down);
        Assert.Equal(9.5f, slider.Value, 0.01f);
        host.Click(new Vector2(700f, 0f));
        // Home would change the value if the slider still had the keys.
        host.Press(Key.Home);
        Assert.Equal(9.5f, slider.Value, 0.01f);
    }
}
