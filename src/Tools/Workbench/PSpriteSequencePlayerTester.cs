namespace Marrowfield.Tools.Workbench;

/// <summary>Runs a flip-book as an activity would: a few loops, a pause, then a win or a failure. Q restarts.</summary>
public sealed class PSpriteSequencePlayerTester(PSpriteSequencePlayer player) : SceneComponent
{
    private float _finalFrameDelayTimeLeft;
    private int _animLoopCount;

    public int LoopCount { get; init; } = 2;

    public float FinalFrameDelay { get; init; } = 0.75f;

    /// <summary>Negative for the flip-book's own rate.</summary>
    public float FpsOverride { get; set; } = 2f;

    /// <summary>The loops are over, and the final frame is still to come.</summary>
    public bool ShowFinalFrame { get; private set; }

    public void Restart()
    {
        player.Stop();
        (ShowFinalFrame, _animLoopCount) = (false, 0);
        player.Play();
    }

    protected override void OnStart() => player.EventAnimationLooped += OnAnimationLooped;

    protected override void OnUpdate()
    {
        player.SetFPSOverride(FpsOverride);
        if (ShowFinalFrame && (_finalFrameDelayTimeLeft -= Clock.Delta) <= 0f)
        {
            ShowFinalFrame = false;
            player.ShowSpecialFrame(Rng.Value >= 0.5f ? "win" : "fail");
        }

        if (Keyboard.WasPressed(Key.Q))
            Restart();
    }

    private void OnAnimationLooped()
    {
        if (++_animLoopCount < LoopCount)
            return;
        player.Stop();
        (ShowFinalFrame, _finalFrameDelayTimeLeft) = (true, FinalFrameDelay);
    }
}
