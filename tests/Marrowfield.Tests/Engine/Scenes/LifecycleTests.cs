/*
 * Checks the order in which scenes, components, routines and tweens are run. Probe components
 * write their callbacks into the list _calls, and the tests compare that list with the expected
 * order, clearing it where earlier entries would be in the way. The host moves time only when a
 * test calls Step or Run, with sixty frames to the second, so waits can be checked to the frame.
 */
namespace Marrowfield.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_inactive_objects_wait()
    {
        var sleeper = new Probe("sleeper", _calls).Inactive();
        using var host = HeadlessHost.WithScene(
            scene => scene.Add(new Probe("a", _calls), sleeper, new Probe("b", _calls)));
        // The sleeper stands between the two others in the scene but has no entry at all: even its
        // creation waits until it is first made active.
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a start", "b start"], _calls);

        _calls.Clear();
        sleeper.Object.Active = true;
        host.Step();
        // Destroying takes effect at once: both closing callbacks are in the list without a
        // further step, disabled before destroyed.
        sleeper.Object.Destroy();
        Assert.Equal(
            ["sleeper created", "sleeper enabled", "sleeper start", "sleeper disabled", "sleeper destroyed"], _calls);
        Assert.False(sleeper.IsAlive());
    }

    [Fact]
    public void The_old_scene_ends_before_the_new_one_begins_and_an_additive_one_sees_its_bindings()
    {
        var guest = new Guest();
        using var host = new HeadlessHost();
        host.Start(new AppDefinition("Test", "1", project => project.Container.Bind(7),
        [
            new("First", scene => scene.Add(new Probe("first", _calls))),
            new("Second", scene => scene.Add(new Probe("second", _calls))),
            new("Extra", scene => scene.Add(guest)),
        ]));

        _calls.Clear();
        // Both loads are asked for before a frame passes and are carried out in order within one
        // step. The guest of the additive scene can therefore find the text bound for Second, as
        // well as the 7 bound for the project.
        App.Scenes.LoadAsync("Second", extraBindings: container => container.Bind("handed over"));
        App.Scenes.LoadAsync("Extra", LoadMode.Additive);
        host.Step();

        Assert.Equal(["first disabled", "first destroyed", "second created", "second enabled", "second start"], _calls);
        Assert.Equal((7, "handed over"), (guest.Number, guest.Text));
        // The index counts the scenes of the definition, so 0 is First. A load that is not
        // additive also removes the additive scene, while Project stays.
        App.Scenes.Load(0);
        host.Step();
        Assert.Equal(["Project", "First"], App.Scenes.Loaded.Select(scene => scene.Name));

        host.Stop();
        Assert.Equal("first destroyed", _calls[^1]);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        var updates = 0;
        // The failing probe comes first, so the second one is updated only if the exception is
        // caught for each component separately.
        using var host = HeadlessHost.WithScene(scene => scene.Add(
            new Probe("bad", _calls) { Updated = () => throw new InvalidOperationException("boom") },
            new Probe("good", _calls) { Updated = () => updates++ }));

        host.Step();

        Assert.Equal(1, updates);
        Assert.Contains("boom", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_stops_with_its_host()
    {
        var owner = new Probe("owner", []);
        using var host = HeadlessHost.WithScene(scene => scene.Add(owner));
        var ticks = 0;

        var routine = owner.StartRoutine(Ticking());
        Assert.Equal(1, ticks);
        // Half a second is 30 frames: after 29 the routine still waits, and the next one wakes it.
        host.Step(29);
        Assert.Equal(1, ticks);
        host.Step();
        Assert.Equal(2, ticks);

        // Switching the owner off ends the routine for good. Were it only paused, the two seconds
        // that follow would add further ticks.
        owner.Object.Active = false;
        owner.Object.Active = true;
        host.Run(2f);
        Assert.Equal((2, false), (ticks, routine.IsRunning));

        IEnumerator<Wait> Ticking()
        {
            // The count goes up before the first wait, which is why it is already 1 when
            // StartRoutine returns.
            for (ticks++; ; ticks++)
                yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_tween_ends_exactly_on_its_target_unless_cancelled_and_may_ignore_the_time_scale()
    {
        var owner = new SceneObject();
        using var host = HeadlessHost.WithScene(scene => scene.Add(owner));
        float scaled = 0f, unscaled = 0f;
        int id = Tween.Value(owner, 0f, 1f, 1f, x => scaled = x).Then(() => _calls.Add("cancelled one ended"));
        Tween.Value(owner, 0.1f, 0.7f, 0.9f, x => unscaled = x).Eased(Ease.OutElastic).Unscaled();

        Clock.Scale = 0.5f;
        // One real second at half speed brings the scaled tween to 0.5, while the unscaled one has
        // passed its 0.9 seconds and ended.
        host.Run(1f);
        Tween.Cancel(ref id);
        // Long enough for the cancelled tween to have finished, so neither its value nor its
        // closing action may change now.
        host.Run(2f);

        Assert.Equal(0.5f, scaled, 0.001f);
        // Compared without tolerance: the last step must give the target itself, not a sum that
        // comes close to it.
        Assert.Equal(0.7f, unscaled);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_frame_runs_updates_then_routines_and_tweens_then_late_updates_and_then_its_end()
    {
        // The probe gets a list of its own, so that its creation and start do not appear among the
        // steps of the frame.
        var owner = new Probe("owner", [])
        {
            Updated = () => _calls.Add("update"),
            LateUpdated = () => _calls.Add("late update"),
        };
        using var host = HeadlessHost.WithScene(scene => scene.Add(owner));
        // The tween is set up before the routine and still runs after it: the order comes from the
        // parts of the frame, not from who asked first.
        Tween.Delay(owner, 0f, () => _calls.Add("tween"));
        owner.StartRoutine(Steps());

        host.Step();

        Assert.Equal(["update", "routine", "tween", "late update", "end of frame"], _calls);

        IEnumerator<Wait> Steps()
        {
            // StartRoutine runs up to this wait at once, so the entry below is made in the next
            // frame. The wait after it resumes within that same frame, behind the late updates.
            yield return Wait.Frame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end of frame");
        }
    }

    private sealed class Guest : SceneComponent
    {
        [Inject] public int Number { get; private set; }
        [Inject] public string? Text { get; private set; }
    }

    /// <summary>
    /// Records its lifecycle callbacks in the list it is given. Updates are not recorded; they call
    /// the optional actions, so a test can count, log or throw there.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : SceneComponent
    {
        public Action? Updated { get; init; }

        public Action? LateUpdated { get; init; }

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => Updated?.Invoke();

        protected override void OnLateUpdate() => LateUpdated?.Invoke();

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
