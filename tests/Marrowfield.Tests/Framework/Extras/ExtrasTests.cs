/*
 * Covers event chains, fade panels and tooltip texts from the extras, in a headless scene that
 * holds a KXUIManager. The host supplies the clock for delays and fades, and collects the errors
 * the tests count.
 */
using Marrowfield.Framework.Extras.Events;
using Marrowfield.Framework.Extras.HoverTooltips;
using Marrowfield.Framework.Extras.Panels;

namespace Marrowfield.Tests.Framework.Extras;

public sealed class ExtrasTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(scene => scene.Add(new KXUIManager()));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Chained_events_come_first_a_loop_is_cut_and_a_destroyed_listener_hears_nothing()
    {
        List<string> heard = [];
        KXEventOneParameter<int> first = new(), second = new();
        var main = new KXEventOneParameter<int> { EventsToPropagate = [first, null, second] };
        // Closes a loop from main to second and back. The loop is reported as one error, and the
        // listeners still hear the value once.
        second.EventsToPropagate.Add(main);
        first.Event += value => heard.Add($"first {value}");
        second.Event += value => heard.Add($"second {value}");
        var listener = new KXEventOneParameterListener<int> { Event = main, EventResponse = _ => heard.Add("main") };
        App.Scenes.Active.Add(listener);

        main.Invoke(1);
        Assert.Single(_host.Errors);
        listener.Destroy();
        main.Invoke(2);

        Assert.Equal(["first 1", "second 1", "main", "first 2", "second 2"], heard);
    }

    [Fact]
    public void Hiding_cancels_a_delayed_show_even_in_mid_fade_and_calls_back_once()
    {
        var (panel, calls) = (new KXFadePanel(new SceneObject()), 0);
        App.Scenes.Active.Add(panel);
        panel.SetOnHideOnceCallback(() => calls++);

        panel.Hide();
        panel.Show(force: true, delay: 0.5f);
        panel.Hide();
        // Runs past the 0.5 second delay, when a show that was not cancelled would have made the
        // panel active.
        _host.Run(1f);
        Assert.False(panel.Object.Active);

        panel.Show();
        _host.Run(0.2f);
        Assert.Equal((true, 1f), (panel.Object.Active, panel.CanvasGroup.Alpha));
        panel.ForceHideImmediate();
        // The panel has been hidden three times by now, yet the callback ran once.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Plain_entries_merge_and_missing_texts_say_so()
    {
        // The empty entry is dropped, so "a" and "b" merge into one row. The entry with a second
        // argument stands alone and keeps "d" apart from them, and the additional text joins the
        // last row after a blank line.
        var listed = new KXTooltip { TooltipElements = [new("a"), new(), new("b"), new("c", "1"), new("d")] };
        listed.SetAdditionalLocalizedTooltipText("more");

        Assert.Equal(["a\nb", "c", "d\n\nmore"], Rows(listed));
        Assert.Equal(["Text not set !!!!"], Rows(new KXTooltip()));
        Assert.Equal(["Wrong Localization!!!! No/Term"], Rows(new() { TooltipText = "No/Term", ToLocalize = true }));

        static IEnumerable<string> Rows(KXTooltip source) =>
            source.GetFinalTooltipElements(ignoreFail: false).Select(element => element.Text);
    }
}
