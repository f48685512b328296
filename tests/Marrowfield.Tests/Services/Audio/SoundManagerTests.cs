/*
 * Checks sound playback on a headless host: pooling of emitters, end-of-sound reports, cues that
 * repeat after a gap, and the random choice of clips. The test framework builds a new instance for
 * each case, so each starts with an empty pool on its own stage, torn down by Dispose. Tests start
 * sounds through the stage's manager and then step its host, because sounds end and gaps run out
 * only as the host advances.
 */
using Marrowfield.Tests.Engine.Audio;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Services.Audio;

public sealed class SoundManagerTests : IDisposable
{
    private readonly SoundStage _stage = new();
    private readonly QMSoundCue _once = new() { Clips = [TestScores.Hum(1)] };
    private readonly QMSoundCue _looped = new() { Clips = [TestScores.Hum(1)], Loop = true };

    private QMSoundManager Sounds => _stage.Sounds;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_finished_sound_reports_once_and_frees_its_emitter_but_not_while_the_window_is_unfocused()
    {
        var emitter = Sounds.Play(_once)!;
        var ends = 0;
        emitter.EventForceStopped += _ => ends++;

        _stage.Focus(false);
        // Long enough for the clip to have ended had the window kept its focus, so zero reports
        // shows that a paused sound is not taken for a finished one.
        _stage.Host.Run(2);
        Assert.Equal(0, ends);
        _stage.Focus(true);
        _stage.Host.Step(5);

        Assert.Equal(1, ends);
        // Getting the same instance back proves that the emitter returned to the pool.
        Assert.Same(emitter, Sounds.Play(_once));
    }

    [Fact]
    public void A_full_pool_gives_up_the_farthest_sound_or_else_the_first_that_is_neither_looped_nor_reserved()
    {
        Sounds.Play(_looped);
        Sounds.Play(_once)!.IsPoolable = false;
        var first = Sounds.Play(_once);
        var spatial = new QMSoundCue { Clips = _once.Clips, SpatialBlend = 1 };
        var near = Sounds.Play(spatial, new Vector2(10, 0), 1);
        var far = Sounds.Play(spatial, new Vector2(0, -900), 1)!;
        var told = false;
        far.EventForceStopped += _ => told = true;
        // Five emitters are already taken, so counting from 5 fills the pool exactly and the next
        // Play has to evict.
        for (var i = 5; i < QMSoundManager.MaxEmitterCount; i++)
            Sounds.Play(_once);

        // The far sound at 900 goes before the near one at 10. With no spatial sound left, the
        // looped and the reserved emitters are passed over and the first plain one is taken.
        Assert.Equal([far, near, first], [Sounds.Play(_once), Sounds.Play(_once), Sounds.Play(_once)]);
        Assert.True(told);
    }

    [Fact]
    public void Emitters_that_looped_are_all_usable_again_once_released()
    {
        // The second round can fill the pool only if releasing also clears what looping left on
        // the emitters.
        for (var round = 0; round < 2; round++)
        {
            Assert.All(Enumerable.Range(0, QMSoundManager.MaxEmitterCount), _ => Assert.NotNull(Sounds.Play(_looped)));
            Assert.Null(Sounds.Play(_once));
            Assert.Contains("Audio emitter allocation failed!", _stage.Host.Warnings);
            Sounds.ForceReleaseAllEmitters();
        }
    }

    [Fact]
    public void A_cue_player_repeats_after_its_gap_and_its_emitter_survives_its_object()
    {
        var player = new QMSoundCuePlayer
        {
            TargetSoundCue = _once,
            RetriggerAfterEnd = true,
            RetriggerDelayRange = (1, 1),
        };
        App.Scenes.Active.Add(player);

        _stage.Host.Run(1.5f);
        // At 1.5 the clip is over but its gap of 1 is not; at 2.5 the gap has passed and the cue
        // plays again.
        Assert.False(player.ActiveEmitter!.IsPlaying);
        _stage.Host.Run(1);
        Assert.True(player.ActiveEmitter.IsPlaying);
        player.Object.Destroy();
        _stage.Host.Step();

        Assert.Same(player.ActiveEmitter, Sounds.Play(_once));
        Assert.True(player.ActiveEmitter.IsPlaying);
        Problems.None(_stage.Host.Errors);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Only_a_cue_of_two_clips_plays_one_twice_running(int clips, bool repeats)
    {
        var cue = new QMSoundCue { Clips = [.. Enumerable.Range(1, clips).Select(TestScores.Hum)] };

        // A hundred picks make it practically certain that each clip turns up and that a permitted
        // repeat shows.
        var picks = Enumerable.Range(0, 100).Select(_ => cue.GetRandomClip()).ToList();

        Assert.Equal(clips, picks.Distinct().Count());
        Assert.Equal(repeats, picks.Zip(picks.Skip(1)).Any(pair => pair.First == pair.Second));
    }
}
