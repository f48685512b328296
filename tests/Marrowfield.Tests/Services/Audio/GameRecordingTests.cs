/*
 * Records the sound of the running game and measures it, so that volume sliders and changes of
 * music are judged by what is heard. The constructor switches recording on. Listen reloads the
 * game, sets the sliders and records a short stretch through Record, which returns a Recording
 * with its loudness, peak, gaps and clicks.
 */
using Marrowfield.Services.Music;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Menu;

namespace Marrowfield.Tests.Services.Audio;

/// <summary>Listens to the shipped game in the baby's room.</summary>
public sealed class GameRecordingTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnScreen();

    public GameRecordingTests() => _game.Host.Audio.IsRecording = true;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Music_ambience_and_effects_each_follow_their_own_slider_and_mute_silences_all()
    {
        (float Music, float Ambience, float Effects)[] solos = [(1, 0, 0), (0, 1, 0), (0, 0, 1)];
        // One slider at a time is up while the others are at zero, and halving leaves the zeros
        // alone. Half the slider should give about half the loudness: 0.1 may fall to anything
        // from 0.045 to 0.055.
        foreach (var (music, ambience, effects) in solos)
        {
            var full = Listen(music, ambience, effects).Loudness;
            var half = Listen(music / 2, ambience / 2, effects / 2).Loudness;

            Assert.InRange(full, 0.002f, 0.3f);
            Assert.InRange(half / full, 0.45f, 0.55f);
        }

        Assert.InRange(Listen(0, 0, 0).Peak, 0f, 0.0005f);
        Assert.InRange(Listen(1, 1, 1, muted: true).Peak, 0f, 0.0005f);
    }

    [Fact]
    public void The_sound_runs_from_one_tune_into_the_next_without_clipping_gaps_or_clicks()
    {
        _game.Reload();
        var player = _game.Get<PMusicPlayer>();
        var first = player.ActiveSource.Clip;

        var heard = Record(() =>
        {
            // The recording covers the end of the first tune, the change, and three seconds of
            // what follows. The change must come within 300 seconds.
            _game.Host.RunUntil(() => player.ActiveSource.Clip != first, seconds: 300f);
            _game.Host.Run(3f);
        });

        Assert.InRange(heard.Peak, 0.05f, 0.89f);
        Assert.Equal((0, 0), (heard.Gaps, heard.Clicks));
    }

    // Each start draws the same random numbers, so every call hears the same moment.
    private Recording Listen(float music, float ambience, float effects, bool muted = false)
    {
        _game.Reload();
        var pauseMenu = _game.Find<PPauseMenuWindow>();
        var settings = pauseMenu.SettingsWindow;
        pauseMenu.Show();
        pauseMenu.ShowSettings();
        settings.MusicVolumeSlider.Value = music;
        settings.AmbientVolumeSlider.Value = ambience;
        settings.SFXVolumeSlider.Value = effects;
        settings.MuteToggle.IsOn = muted;
        // The new settings get a second to take hold before recording begins. Closing the window
        // happens inside the recording, so the sound of that click belongs to what is measured.
        _game.Host.Run(1f);

        return Record(() =>
        {
            _game.Host.Click(settings.CloseButton);
            _game.Host.Run(1f);
        });
    }

    private Recording Record(Action play)
    {
        // Clearing first keeps earlier sound out. Recording copies the samples, so the next call
        // can clear the buffer without changing a result already returned.
        _game.Host.Audio.Recorded.Clear();
        play();
        return new Recording(_game.Host.Audio.Recorded);
    }
}
