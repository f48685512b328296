/*
 * Plays a whole test game and checks which track the music manager picks as ages, places, brain
 * points and dialogues change. Tracks are told apart by clip name, whose ending gives the morning
 * or afternoon arrangement. Most tests first let the opening greeting run out with a shared
 * helper, because the tunes of an age begin only after it.
 */
using Marrowfield.Engine.Audio;
using Marrowfield.Services.Music;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Services.Music.PMusicManager;

namespace Marrowfield.Tests.Services.Music;

public sealed class GameMusicTests : IDisposable
{
    private readonly TestGame _game = new();

    private PMusicManager Music => _game.Get<PMusicManager>();
    private AudioSource Source => _game.Get<PMusicPlayer>().ActiveSource;
    /// <summary>
    /// A stopped source may still hold its clip, so the name counts only while it plays.
    /// </summary>
    private string Playing => Source.IsPlaying ? Source.Clip!.Name : "nothing";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_new_age_is_greeted_and_then_its_tunes_follow_one_another_but_a_reload_skips_the_greeting()
    {
        Assert.Equal("music/new-age:Baby", Playing);
        LetTrackEnd();
        var first = Playing;
        LetTrackEnd();
        Assert.All([first, Playing], name => Assert.StartsWith("music/baby/", name));
        Assert.NotEqual(first, Playing);

        _game.SkipToTurn(5);
        Assert.Equal("music/new-age:Elementary", Playing);
        _game.Reload();
        Assert.StartsWith("music/elementary/", Playing);
    }

    [Fact]
    public void Coming_home_moves_to_the_afternoon_arrangement_without_losing_the_place()
    {
        _game.SkipToTurn(5);
        // With the flag cleared, the tune that follows the greeting starts in its morning form,
        // and coming home is what changes it.
        _game.Locations.RuntimeState.HasPlayerBeenHomeThisTurn = false;
        LetTrackEnd();
        _game.Host.Run(3);
        var (morning, place) = (Playing, Source.TimeSamples);

        _game.Locations.SetHomeRoomLocation();

        Assert.EndsWith(":Morning", morning);
        // The name may differ only in its suffix and the sample position must be equal, as no
        // frame runs between reading the place and coming home.
        Assert.Equal((morning.Replace(":Morning", ":Afternoon"), place), (Playing, Source.TimeSamples));
    }

    [Fact]
    public void A_babys_afternoon_comes_when_its_brain_points_are_spent()
    {
        LetTrackEnd();
        Assert.EndsWith(":Morning", Playing);

        // Taking away the whole balance leaves zero, and the explicit update then makes the
        // manager choose the arrangement again.
        _game.BrainPoints.SubtractBrainPoints(_game.BrainPoints.BrainPoints);
        Music.UpdateTypeForCurrentlyPlayedMusic();

        Assert.EndsWith(":Afternoon", Playing);
    }

    [Fact]
    public void A_greeting_that_a_dialogue_interrupts_goes_on_where_it_was()
    {
        _game.Host.Run(3);
        // Without force, the greeting that is under way stays on; the resumed clip and place at
        // the end would differ if this call restarted it.
        Music.PlayCorrectMusicForStage(force: false);
        var place = Source.TimeSamples;

        // The second round caches while a dialogue track is playing. That must not replace the
        // greeting put aside in the first round, or the sad track would come back at the end.
        foreach (var mood in new[] { "dialogue/sad", "dialogue/happy" })
        {
            Music.CacheCurrentlyPlayedMusic();
            Music.TryPlayAsset(PMusicAsset.Named(mood));
            _game.Host.Run(1);
            Assert.Equal("music/" + mood, Playing);
        }

        Music.ResumePausedOverrideOrPlayCorrectMusicForStage();
        Assert.Equal(("music/new-age:Baby", place), (Playing, Source.TimeSamples));
    }

    [Fact]
    public void A_blocker_keeps_the_next_track_back_and_the_music_returns_after_it()
    {
        Music.SetAutoPlayBlock(EAutoMusicBlocker.Dialogue, true);
        LetTrackEnd();
        Assert.Equal("nothing", Playing);

        Music.SetAutoPlayBlock(EAutoMusicBlocker.Dialogue, false);
        Music.ResumePausedOverrideOrPlayCorrectMusicForStage();
        Assert.StartsWith("music/baby/", Playing);
    }

    /// <summary>
    /// Steps first so that a newly chosen track is really playing, then jumps to its last sample,
    /// and steps again so that its end is noticed and the next track can start. It needs a clip on
    /// the active source.
    /// </summary>
    private void LetTrackEnd()
    {
        _game.Host.Step(2);
        Source.TimeSamples = Source.Clip!.Samples - 1;
        _game.Host.Step(4);
    }
}
