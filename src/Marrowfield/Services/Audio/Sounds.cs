using System.Collections.Concurrent;
using Marrowfield.Engine.Audio;
using Marrowfield.Engine.Audio.Scores;

namespace Marrowfield.Services.Audio;

/// <summary>
/// The game's clips and cues by name, each read from content/audio when it is first wanted. One that is missing or
/// has a mistake is logged as an error and stays silent.
/// </summary>
public static class Sounds
{
    private static readonly ScoreLibrary Scores = new(ContentFiles.PathOf("audio"));
    private static readonly ConcurrentDictionary<string, QMSoundCue> Cues = [];

    private static readonly Lazy<Dictionary<string, CueEntry>> Entries = new(() => new(
        ContentFiles.LoadJson<Dictionary<string, CueEntry>>("audio/cues.json"), StringComparer.OrdinalIgnoreCase));

    public static IEnumerable<string> CueNames => Entries.Value.Keys;

    public static AudioClip? Clip(string address)
    {
        try
        {
            return Scores.Load(address);
        }
        catch (ContentException mistake)
        {
            Log.Error($"[Sounds.Clip] Cannot load '{address}': {mistake.Message}");
            return null;
        }
    }

    public static QMSoundCue? Cue(string name)
    {
        var cue = FindCue(name);
        if (cue is null)
            Log.Error($"[Sounds.Cue] There is no cue '{name}'");
        return cue;
    }

    /// <summary>Null for a place that has none.</summary>
    public static QMSoundCue? Ambience(string locationID) => FindCue("ambience/" + locationID);

    /// <summary>Null for a speaker without a voice of their own, who then uses the cue "typewriter/default".</summary>
    public static QMSoundCue? Typewriter(string? characterID) => FindCue("typewriter/" + characterID);

    private static QMSoundCue? FindCue(string name) =>
        Entries.Value.TryGetValue(name, out var entry)
            ? Cues.GetOrAdd(name.ToLowerInvariant(), _ => entry.ToCue())
            : null;

    private sealed record CueEntry(
        string[] Clips,
        QMSoundCue.SoundCategory Category = QMSoundCue.SoundCategory.Sfx,
        float Volume = 1,
        float[]? Pitch = null,
        bool Loop = false)
    {
        public QMSoundCue ToCue() => new()
        {
            Clips = [.. Clips.Select(Clip).OfType<AudioClip>()],
            Category = Category,
            Volume = Volume,
            PitchOffsetRange = Pitch is [var min, var max] ? (min, max) : default,
            Loop = Loop,
        };
    }
}
