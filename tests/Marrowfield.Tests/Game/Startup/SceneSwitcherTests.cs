/*
 * Tests the switcher that covers the screen, loads a scene behind the cover and uncovers it again.
 * A real NightfallCover runs in a headless host, whose steps advance the fades, so the tests can
 * look at any moment of a transition. The switcher and the cover are created here and bound into
 * the project, which lets the tests hold the same objects that the scenes use.
 */
using Marrowfield.UI.Effects;

namespace Marrowfield.Tests.Game.Startup;

public sealed class SceneSwitcherTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly NightfallCover _cover = new();
    private readonly PSceneSwitcher _switcher;

    public SceneSwitcherTests()
    {
        _switcher = new PSceneSwitcher(_cover);
        _host.Start(new AppDefinition("Test", "0", project => project.Add(_switcher, _cover),
        [
            new("First", _ => { }),
            new("Second", _ => { }),
            new("Detour", _ => _switcher.LoadScene("Second")),
        ]));
        // Lets the first scene and its transition finish, so that each test begins at rest.
        _host.Run(1);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_cover_blocks_input_at_once_and_calls_back_after_the_fade_and_its_delay()
    {
        ETransitionState? stateAtEnd = null;

        _switcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, () => stateAtEnd = _switcher.CurrentState, 0.25f);
        Assert.True(_cover.BlocksInput);
        // The callback is due on the 46th step, after the fade and the extra 0.25 seconds. One
        // step earlier it must not have come.
        _host.Step(45);
        Assert.Null(stateAtEnd);
        _host.Step();

        Assert.Equal((ETransitionState.Visible, 0f), (stateAtEnd, _cover.Angle));
        _switcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
        // Input is free as soon as the lifting begins, without a wait for its end.
        Assert.False(_cover.BlocksInput);
    }

    [Fact]
    public void A_lifting_cover_still_takes_the_pointer_where_it_lies()
    {
        var canvas = Display.CanvasRect;
        // The vertical axis points up, so 0.95 of the height is near the top edge.
        var (upperLeft, lowerRight) = (canvas.Min + canvas.Size * new Vector2(0.05f, 0.95f),
            canvas.Min + canvas.Size * new Vector2(0.95f, 0.05f));
        _switcher.ShowTransitionNoLoad(TransitionType.LoadingStarted);
        _host.Run(1);

        _switcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
        _host.Step();
        Assert.NotNull(App.Renderer.HitTest(lowerRight));
        _host.Run(0.25f);
        // The cover clears the lower right corner first. Halfway through, the upper left is still
        // under it and takes the hit.
        Assert.Equal((true, false), (App.Renderer.HitTest(upperLeft) != null, App.Renderer.HitTest(lowerRight) != null));
        _host.Run(0.3f);
        Assert.Null(App.Renderer.HitTest(upperLeft));
    }

    [Fact]
    public void An_overtaken_transition_calls_back_but_leaves_the_newer_cover_alone()
    {
        bool calledBack = false;
        _switcher.ShowTransitionNoLoad(TransitionType.LoadingEnded, () => calledBack = true);
        _host.Run(0.3f);

        // Covering starts while the uncovering is only 0.3 seconds old. The older callback must
        // still come, but must not set the state to Hidden or release the input.
        _switcher.ShowTransitionNoLoad(TransitionType.LoadingStarted);
        _host.RunUntil(() => calledBack);

        Assert.Equal(ETransitionState.Starting, _switcher.CurrentState);
        Assert.True(_cover.BlocksInput);
    }

    [Fact]
    public void A_scene_is_loaded_behind_the_cover_with_what_it_was_handed()
    {
        (ETransitionState, float, string)? atLoad = null;

        _switcher.LoadScene(
            "Second",
            additionalBindings: container =>
            {
                container.Bind("parcel");
                // Records what holds at the moment of binding: the cover is closed, the loading
                // indicator is fully shown, and Second already counts as the active scene.
                atLoad = (_switcher.CurrentState, _cover.LoadingIndicatorAlpha, App.Scenes.Active.Name);
            });
        _host.Run(2);

        Assert.Equal((ETransitionState.Visible, 1f, "Second"), atLoad);
        Assert.Equal("parcel", App.Scenes.Active.Container.Resolve<string>());
        Assert.Equal((ETransitionState.Hidden, 0f), (_switcher.CurrentState, _cover.LoadingIndicatorAlpha));
    }

    [Fact]
    public void A_scene_that_asks_for_another_as_it_loads_is_never_uncovered()
    {
        _switcher.LoadScene("Detour");
        _host.RunUntil(() => App.Scenes.Active.Name == "Detour");

        // An angle other than 0 means that the cover has begun to lift. By then Detour must have
        // given way to Second.
        _host.RunUntil(() => _cover.Angle != 0);

        Assert.Equal("Second", App.Scenes.Active.Name);
    }

    [Fact]
    public void The_screen_stays_covered_for_an_additive_load_that_is_still_running()
    {
        // The flag stays set throughout, so the scene itself loads but the cover never lifts.
        _switcher.IsLoadingAdditiveScene = true;

        _switcher.LoadScene("Second");
        _host.Run(3);

        Assert.Equal(("Second", ETransitionState.Visible), (App.Scenes.Active.Name, _switcher.CurrentState));
    }
}
