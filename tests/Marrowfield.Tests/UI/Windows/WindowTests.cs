/*
 * Runs small scenes on a headless host and checks how windows, popups, tooltips, an info bar and
 * radio buttons answer to calls, pointer and keys. Callbacks append words to _events, and a test
 * compares the whole list, so order and repeats count as much as presence. Start puts the shared
 * _ui controller and the test's own nodes into one scene. Tests then run or step the host to reach
 * a moment within a fade or after it.
 */
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Tests.UI.Windows;

public sealed class WindowTests
{
    private readonly PUIController _ui = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so this list and _ui start fresh every time.
    /// </summary>
    private readonly List<string> _events = [];

    /// <summary>
    /// One window is offered twice with different callbacks, so the queue has to keep offers, not
    /// windows. No time passes between the last two hides and the check, so the queue must move on
    /// without waiting for a fade.
    /// </summary>
    [Fact]
    public void Popups_show_in_the_order_offered_each_once_with_its_own_content()
    {
        PUIWindow news = new(), other = new();
        using var host = Start(news, other);
        _ui.EventStoppedShowingPopups += () => _events.Add($"done {_ui.IsShowingPopup}");

        _ui.ShowOrEnqueuePopup(news, () => _events.Add("first"));
        _ui.ShowOrEnqueuePopup(news, () => _events.Add("second"));
        _ui.ShowOrEnqueuePopup(other, () => _events.Add("third"));
        news.Hide();
        host.Run(0.2f);
        Assert.Equal((true, false), (news.IsVisible(), other.IsVisible()));

        news.Hide();
        other.Hide();
        Assert.Equal(["first", "second", "third", "done False"], _events);
    }

    [Fact]
    public void A_deferred_event_follows_the_state_that_the_fade_reaches()
    {
        var window = new PQuickWindow
        {
            PerformEventAfterFaderFinished = true,
            OnShown = () => _events.Add("shown"),
            OnHidden = () => _events.Add("hidden"),
        };
        using var host = Start(window);

        window.Show();
        // Three frames leave the fade in unfinished, so hiding turns it back and "shown" must not
        // come at all.
        host.Step(3);
        window.Hide();
        Assert.Empty(_events);
        host.Run(0.15f);
        Assert.Equal(["hidden"], _events);
    }

    [Fact]
    public void One_press_of_Esc_closes_a_window_and_only_the_next_opens_the_pause_menu()
    {
        PUIWindow window = new() { IsClosableWithEsc = true }, pause = new() { IsClosableWithEsc = true };
        _ui.PauseMenu = pause;
        using var host = Start(window, pause);
        window.Show();
        host.Run(0.2f);

        // The first press closes the window and leaves the menu shut, the second opens the menu,
        // and the third closes it again.
        foreach (var expected in new[] { false, true, false })
        {
            host.Press(Key.Escape);
            host.Run(0.2f);
            Assert.Equal((false, expected), (window.IsVisible(), pause.IsVisible()));
        }
    }

    /// <summary>A fading window catches the pointer without reacting, and a hidden one lets it through.</summary>
    [Theory]
    [InlineData("press show release", "behind")]
    [InlineData("press show wait release", "behind")]
    [InlineData("show click", "")]
    [InlineData("show wait click", "window")]
    [InlineData("show wait press hide wait release", "")]
    [InlineData("show wait hide click", "")]
    [InlineData("show wait hide wait click", "behind")]
    public void A_click_goes_to_what_was_pressed_whatever_came_over_it_since(string gestures, string expected)
    {
        var window = new PUIWindow().Holding(new Button(() => _events.Add("window")).Fill());
        using var host = Start(new Button(() => _events.Add("behind")).Fill(), window);

        host.MoveTo(Vector2.Zero);
        foreach (var gesture in gestures.Split(' '))
        {
            // Any other word, here "wait", runs 0.2 seconds, enough for a fade to end. In "press
            // show release" the window arrives between press and release, yet the click still
            // belongs to the button behind.
            Action act = gesture switch
            {
                "press" => host.PointerDown,
                "release" => host.PointerUp,
                "click" => () => host.Click(Vector2.Zero),
                "show" => window.Show,
                "hide" => window.Hide,
                _ => () => host.Run(0.2f),
            };
            act();
        }

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void A_tooltip_is_pulled_back_inside_the_screen()
    {
        var corner = new SceneObject().Sized(20f).At(Anchor.BottomRight);
        var tooltip = new Tooltip().Sized(400f, 200f);
        using var host = Start(corner, tooltip);

        tooltip.SetAnchor(corner, ETooltipSide.TopRight);
        tooltip.EnsureIsConstrainedToScreen();

        // The tooltip spans x 525 to 925 and y -505 to -305, so it was moved and kept its size of
        // 400 by 200.
        Assert.Equal(new Rect(525f, -505f, 400f, 200f), tooltip.Object.WorldRect);
    }

    /// <summary>
    /// With a mouse, the first click brings the pointer over the trigger and only the move away
    /// hides the tooltip. On a phone each click is a short hold, so two clicks give two pairs.
    /// </summary>
    [Theory]
    [InlineData(false, "show hide")]
    [InlineData(true, "show hide show hide")]
    public void A_tooltip_shows_while_hovered_or_on_a_phone_while_held(bool mobile, string expected)
    {
        var trigger = new TooltipTrigger(() => _events.Add("show"), () => _events.Add("hide")).Sized(100f);
        using var host = HeadlessHost.WithScene(
            scene => scene.Add(scene.Bind(new PUIController { IsMobileLayout = mobile }), trigger));

        host.Click(trigger);
        host.Click(trigger);
        host.MoveTo(new Vector2(500f));

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void A_bar_counts_to_its_value_and_a_radio_group_keeps_one_button_pressed()
    {
        var bar = new PPlayerInfoBar(Theme.BarFill(Palette.Good), new PTweenedValueDisplay(Theme.Strong()));
        PRadioButton[] tabs = [Theme.Tab(null), Theme.Tab(null)];
        var group = new PRadioButtonGroup(Theme.Row(tabs)) { SelectFirstDefault = true };
        using var host = Start(bar.Holding(bar.FillImage, bar.FillValue), group);
        group.EventButtonSelected += index => _events.Add($"tab {index}");

        bar.SetRange(20f, 100f, tween: false);
        bar.SetValue(40f, tween: true);
        host.Run(0.25f);
        Assert.Equal("20/100", bar.FillValue.ValueLabel.Text);
        host.Run(0.25f);
        // The fill is measured from the lower end of the range: (40 - 20) / (100 - 20) = 0.25,
        // while the label shows the value against the maximum.
        Assert.Equal(("40/100", 0.25f), (bar.FillValue.ValueLabel.Text, bar.FillImage.FillAmount));

        // The first tab is already selected by default, so clicking it raises nothing. The second
        // tab raises one event, and clicking it again neither repeats the event nor releases the
        // button.
        foreach (var tab in new[] { 0, 1, 1 })
            host.Click(tabs[tab]);
        Assert.Equal(["tab 1"], _events);
        Assert.Equal([false, true], tabs.Select(tab => tab.IsPressed));
    }

    private HeadlessHost Start(params SceneNode[] nodes) => HeadlessHost.WithScene(scene =>
    {
        scene.Bind(new PTutorialManager());
        scene.Add([scene.Bind(_ui), .. nodes]);
    });

    private sealed class Tooltip : PTooltipController;
}
