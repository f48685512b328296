/*
 * Tests the shipped sounds and music by loading, playing and measuring them. The cue test plays
 * each cue on the sound stage and reads its peak, while the music tests compare the lengths of
 * loaded clips. Each test gathers its problems and hands them to Problems.None together, so one
 * run shows them all. xUnit makes a new instance for each test, so none inherits another's stage.
 */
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

        // A null cue fails the pattern too, so a missing ambience, one that does not loop and one
        // in another category all end in the same message.
        Problems.None(tables.Locations.Rows
            .Where(place => Sounds.Ambience(place.ID) is not { Loop: true, Category: QMSoundCue.SoundCategory.Ambient })
            .Select(place => $"audio/cues.json: expected a cue \"ambience/{place.ID}\" that loops, in the Ambient "
                + $"category, for {place.ID} of tables/Locations.csv"));
        Problems.None(tables.UniqueCharacters.Rows.Where(character => Sounds.Typewriter(character.ID) is null)
            .Select(character => $"audio/cues.json: expected a cue \"typewriter/{character.ID}\", the voice of "
                + $"{character.ID} of tables/UniqueCharacters.csv"));
    }

    // A clip that cannot be played at all is reported by AudioCheck, at its file and line, and logged as an error
    // when it is wanted; these measure what can be played.
    [Fact]
    public void Every_cue_can_be_heard_with_room_to_spare_and_every_effect_has_its_cue()
    {
        List<string> problems = [];
        // A cue without clips is left out, since its silence would fall below the lowest peak
        // allowed.
        foreach (var name in Sounds.CueNames.Where(name => Sounds.Cue(name)!.Clips.Count > 0))
        {
            _stage.Sounds.Play(Sounds.Cue(name));
            var peak = _stage.Host.Listen(0.7f).Peak();
            // Releasing the emitters and stepping the host comes before the next cue, so that the
            // tail of this one is not measured with it.
            _stage.Sounds.ForceReleaseAllEmitters();
            _stage.Host.Step(2);
            // Both limits are themselves allowed: 0.6 passes, and 0.002 is reported as too quiet.
            if (peak is < 0.003f or > 0.6f)
                problems.Add($"audio/cues.json: expected \"{name}\" to peak at 0.003 to 0.6, not {peak:0.####}");
        }

        // Reflection brings in a new cue property without a change here. Such properties must be
        // static, as GetValue is given no instance.
        var effects = typeof(PSFXManager).GetProperties()
            .Where(property => property.PropertyType == typeof(QMSoundCue));
        problems.AddRange(effects.Where(effect => effect.GetValue(null) is null)
            .Select(effect => $"audio/cues.json: expected the cue of {nameof(PSFXManager)}.{effect.Name}"));
        // The host's own errors are added, so a cue with a good peak still fails the test if
        // playing it raised one.
        Problems.None([.. problems, .. _stage.Host.Errors]);
    }

    [Fact]
    public void Every_age_of_childhood_has_long_tunes_in_two_arrangements_of_equal_length()
    {
        // Leaving out two members, rather than listing the rest, means that a new age needs music
        // as well. Its name is the key into the soundtrack.
        var childhood =
            Enum.GetValues<PCharacter.AgeStage>().Except([PCharacter.AgeStage.None, PCharacter.AgeStage.Adult]);

        List<string> problems = [];
        foreach (var age in childhood)
        {
            if (_music.Intro($"{age}")?.OverrideClip is null)
                problems.Add($"audio/soundtrack.json: expected an Intro of {age} that plays");
            foreach (var tune in _music.Playlist($"{age}")!.Playlist)
            {
                var clips = tune.SynchronizedClips;
                if (!clips.TryGetValue(PMusicAsset.EMusicType.Morning, out var morning)
                    || !clips.TryGetValue(PMusicAsset.EMusicType.Afternoon, out var afternoon))
                    continue;

                // Samples are compared exactly, because the two arrangements play in step. With
                // equal lengths, measuring the morning's loop below covers the afternoon too.
                if (morning.Samples != afternoon.Samples)
                {
                    problems.Add($"{morning.Name}: expected the morning's {morning.Samples} samples in the afternoon "
                        + $"too, not {afternoon.Samples}");
                }

                if (morning.LoopLength < ShortestTuneSeconds)
                    problems.Add(TooShort(morning.Name, morning.LoopLength));
            }
        }

        Problems.None(problems);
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

        // For a clip that does not load, the comparison with null is false and the negation picks
        // it out; a plain "less than" would let it pass.
        Problems.None(clips.Where(clip => !(Sounds.Clip(clip)?.LoopLength >= ShortestTuneSeconds))
            .Select(clip => Sounds.Clip(clip) is { } loaded
                ? TooShort(clip, loaded.LoopLength)
                : $"audio/soundtrack.json: {clip} does not load"));
    }

    private static string TooShort(string clip, float seconds) =>
        $"{clip}: expected a loop of {ShortestTuneSeconds} s or more, not {seconds:0.#} s";
}
