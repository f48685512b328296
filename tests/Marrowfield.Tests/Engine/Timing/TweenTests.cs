/*
 * Checks tweens that are held after their first step while a condition lasts. The values a tween
 * reports are collected in a list, whose length shows whether it stood still and whose last entry
 * shows how far it came.
 */
namespace Marrowfield.Tests.Engine.Timing;

public sealed class TweenTests
{
    private readonly SceneObject _owner = new();
    private readonly List<float> _values = [];

    [Fact]
    public void A_held_tween_stands_after_its_first_step_and_then_runs_its_whole_course()
    {
        var waiting = true;
        using var host = HeadlessHost.WithScene(scene => scene.Add(_owner));
        Tween.Value(_owner, 0f, 1f, seconds: 0.1f, _values.Add).HeldWhile(() => waiting, atMost: 10f);

        // These 30 frames last half a second, five times the tween's length. Had the time of the
        // hold counted, the release would jump straight to the end.
        host.Step(30);
        Assert.Single(_values);
        Assert.InRange(_values[0], 0.01f, 0.5f);

        waiting = false;
        host.Step(3);
        Assert.InRange(_values[^1], _values[0] + 0.1f, 0.99f);
        host.Run(seconds: 0.1f);
        Assert.Equal(1f, _values[^1]);
        Assert.Equal(_values.Order(), _values);
    }

    [Fact]
    public void A_tween_is_held_no_longer_than_it_was_told_nor_again_once_it_went_on()
    {
        var waiting = true;
        using var host = HeadlessHost.WithScene(scene => scene.Add(_owner));
        Tween.Value(_owner, 0f, 1f, seconds: 0.5f, _values.Add).HeldWhile(() => waiting, atMost: 0.2f);

        host.Run(seconds: 0.2f);
        Assert.Single(_values);
        // The condition still holds here, but the 0.2 seconds are used up, so the tween moves on
        // regardless.
        host.Step(6);
        waiting = false;
        host.Step(6);
        waiting = true;
        // The two sets of 6 frames and this run make 0.55 seconds, enough for the 0.5 of the
        // tween. A second hold would leave it short of 1.
        host.Run(seconds: 0.35f);
        Assert.Equal(1f, _values[^1]);
    }
}
