using Marrowfield.Foundation.Tables;
using Marrowfield.Game.Characters;
using Marrowfield.Services.Audio;
using Marrowfield.Services.Music;
using Marrowfield.Tests.Engine.Audio;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Services.Audio;

namespace Marrowfield.Tests.Content;

public sealed class AudioContentTests : IDisposable
{
    private const float ShortestTuneSeconds = 45;

    private readonly SoundStage _stage = new(recording: true);
    private readonly Soundtrack _music = Soundtrack.Shipped;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_place_has_an_ambience_and_every_friend_and_mentor_a_voice()
    {
        var tables = DesignTables.Load();

        Assert.All(tables.Locations.Rows, place =>
            Assert.True(Sounds.Ambience(place.ID) is { Loop: true, Category: QMSoundCue.SoundCategory.Ambient }));
        Assert.All(tables.UniqueCharacters.Rows, character => Assert.NotNull(Sounds.Typewriter(character.ID)));
    }

    // A clip that cannot be played at all is reported by AudioCheck, at its file and line, and logged as an error
    // when it is wanted; these measure what can be played.
    [Fact]
    public void Every_cue_can_be_heard_with_room_to_spare_and_every_effect_has_its_cue()
    {
        Assert.All(Sounds.CueNames.Where(name => Sounds.Cue(name)!.Clips.Count > 0), name =>
        {
            _stage.Sounds.Play(Sounds.Cue(name));
            var peak = _stage.Host.Listen(0.7f).Peak();
            _stage.Sounds.ForceReleaseAllEmitters();
            _stage.Host.Step(2);
            Assert.InRange(peak, 0.003f, 0.6f);
        });
        Assert.All(
            typeof(PSFXManager).GetProperties().Where(property => property.PropertyType == typeof(QMSoundCue)),
            effect => Assert.NotNull(effect.GetValue(null)));
        Problems.None(_stage.Host.Errors);
    }

    [Fact]
    public void Every_age_of_childhood_has_long_tunes_in_two_arrangements_of_equal_length()
    {
        var childhood =
            Enum.GetValues<PCharacter.AgeStage>().Except([PCharacter.AgeStage.None, PCharacter.AgeStage.Adult]);

        Assert.All(childhood, age =>
        {
            Assert.NotNull(_music.Intro($"{age}")?.OverrideClip);
            Assert.All(_music.Playlist($"{age}")!.Playlist, tune =>
            {
                var clips = tune.SynchronizedClips;
                if (clips.TryGetValue(PMusicAsset.EMusicType.Morning, out var morning)
                    && clips.TryGetValue(PMusicAsset.EMusicType.Afternoon, out var afternoon))
                {
                    Assert.Equal(morning.Samples, afternoon.Samples);
                    Assert.True(morning.LoopLength >= ShortestTuneSeconds, morning.Name);
                }
            });
        });
    }

    [Fact]
    public void All_other_music_loads_and_is_long_enough_to_repeat()
    {
        string[] clips =
        [
            _music.MenuFirst, _music.MenuLoop, .. _music.Credits,
            .. _music.Overrides.Values.Where(piece => piece.Loop).Select(piece => piece.Clip),
            "music/intro", "music/new-generation", "music/good-ending", "music/bad-ending",
        ];

        Assert.All(clips, clip => Assert.True(Sounds.Clip(clip)?.LoopLength >= ShortestTuneSeconds, clip));
    }
}
