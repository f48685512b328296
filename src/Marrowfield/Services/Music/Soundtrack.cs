/*
 * Turns stage names and piece names into playable music assets. Shipped reads the JSON once, on
 * first use; Piece, Intro and Playlist then load clips on demand and keep the assets in one shared
 * cache. Callers rely on that cache for identity: PMusicManager compares assets by reference to
 * tell whether a tune is already playing.
 */
using System.Collections.Concurrent;
using Marrowfield.Engine.Audio;

namespace Marrowfield.Services.Music;

/// <summary>
/// Which music plays where, as content/audio/soundtrack.json has it. Scores are read only when wanted.
/// </summary>
public sealed class Soundtrack
{
    private static readonly Lazy<Soundtrack> Loaded =
        new(() => ContentFiles.LoadJson<Soundtrack>("audio/soundtrack.json"));

    /// <summary>
    /// Overrides are keyed by name and tunes by score in this one dictionary, so the two sets of
    /// keys must not overlap, or the first one loaded answers for both.
    /// </summary>
    private readonly ConcurrentDictionary<string, PMusicAsset> _pieces = [];

    public static Soundtrack Shipped => Loaded.Value;

    public string MenuFirst { get; init; } = "";
    public string MenuLoop { get; init; } = "";
    public string[] Credits { get; init; } = [];

    /// <summary>By the name of the age stage.</summary>
    public Dictionary<string, StageMusic> Stages { get; init; } = [];

    public Dictionary<string, Override> Overrides { get; init; } = [];

    public PMusicAsset? Piece(string name)
    {
        if (Overrides.TryGetValue(name, out var entry))
            return _pieces.GetOrAdd(name, _ => entry.Load());

        Log.Error($"[Soundtrack.Piece] There is no piece '{name}'");
        return null;
    }

    public PMusicAsset? Intro(string stage) => Stages.GetValueOrDefault(stage)?.Intro is { } name ? Piece(name) : null;

    /// <summary>
    /// Each call wraps the same cached tunes in a new list. An unknown stage gives null, and
    /// PMusicManager then starts nothing.
    /// </summary>
    public PMusicPlaylistAsset? Playlist(string stage) =>
        Stages.TryGetValue(stage, out var music)
            ? new() { Playlist = [.. music.Tunes.Select(score => _pieces.GetOrAdd(score, LoadTune))] }
            : null;

    private static PMusicAsset LoadTune(string score)
    {
        Dictionary<PMusicAsset.EMusicType, AudioClip> clips = [];
        foreach (var type in Enum.GetValues<PMusicAsset.EMusicType>())
        {
            // A score "x" asks for "x:Morning" and "x:Afternoon". A null clip is left out, and
            // TryPlayAsset then returns false for that time of day.
            if (Sounds.Clip($"{score}:{type}") is { } clip)
                clips[type] = clip;
        }

        return new PMusicAsset { SynchronizedClips = clips };
    }

    /// <summary>
    /// The override that greets the stage, and scores that each have a Morning and an Afternoon clip.
    /// </summary>
    public sealed record StageMusic(string? Intro, string[] Tunes);

    public sealed record Override(string Clip, bool Loop = false, bool Dialogue = false)
    {
        public PMusicAsset Load() =>
            new() { IsMusicOverride = true, OverrideClip = Sounds.Clip(Clip), Loop = Loop, IsDialogueMusic = Dialogue };
    }
}
