/*
 * Checks how the music player changes tracks and when it reports that one has stopped. A sound
 * stage supplies the player, the host that moves time on and the focus of the window. The
 * constructor counts the reported stops in a field, and the tests compare that running total after
 * each step.
 */
using Marrowfield.Services.Music;
using Marrowfield.Tests.Engine.Audio;
using Marrowfield.Tests.Services.Audio;

namespace Marrowfield.Tests.Services.Music;

public sealed class MusicPlayerTests : IDisposable
{
    private readonly SoundStage _stage = new();
    private int _ends;

    public MusicPlayerTests() => Player.EventActiveAudioStoppedPlaying += () => _ends++;

    private PMusicPlayer Player => _stage.Player;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Tracks_started_in_quick_succession_leave_only_the_last_playing_and_count_as_no_end()
    {
        var last = TestScores.Hum(5);
        foreach (var clip in new[] { TestScores.Hum(5), TestScores.Hum(5), last })
        {
            // The next track starts only 0.2 seconds later. Replacing a track must neither leave
            // it sounding on the fade source nor count as an end.
            Player.Play(clip, synchronize: false, volumeMultiplier: 0.7f, loop: false);
            _stage.Host.Run(0.2f);
        }

        _stage.Host.Run(1);

        Assert.Equal(
            (last, true, 0.7f), (Player.ActiveSource.Clip, Player.ActiveSource.IsPlaying, Player.ActiveSource.Volume));
        Assert.False(Player.FadeSource.IsPlaying);
        Assert.Equal(0, _ends);
    }

    [Fact]
    public void An_end_is_reported_once_and_waits_for_the_window_to_be_focused()
    {
        Player.Play(TestScores.Hum(1), synchronize: false, volumeMultiplier: 1, loop: false);
        _stage.Focus(false);
        // Time enough for the clip to run out, yet the end is held back until the window has focus
        // again.
        _stage.Host.Run(2);
        Assert.Equal(0, _ends);

        _stage.Focus(true);
        _stage.Host.Run(1);
        Assert.Equal(1, _ends);

        // A looped clip passes its end several times in three seconds without a report, so the
        // total stays at 1; the forced stop then raises it to 2.
        Player.PlayLooped(TestScores.Hum(1));
        _stage.Host.Run(3);
        Assert.Equal(1, _ends);

        Player.ForceStop();
        _stage.Host.Run(1);
        Assert.Equal(2, _ends);
    }
}
