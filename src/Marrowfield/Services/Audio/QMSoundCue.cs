using Marrowfield.Engine.Audio;

namespace Marrowfield.Services.Audio;

/// <summary>
/// A sound as the game asks for it: one of a few clips, with its volume and a little variety of pitch.
/// </summary>
public sealed class QMSoundCue
{
    public enum SoundCategory
    {
        Sfx,
        Ambient,
        Music,
    }

    public SoundCategory Category { get; init; }
    public IReadOnlyList<AudioClip> Clips { get; init; } = [];
    public float Volume { get; init; } = 1;

    /// <summary>Added to a pitch of 1.</summary>
    public (float Min, float Max) PitchOffsetRange { get; init; }

    public float SpatialBlend { get; init; }
    public bool Loop { get; init; }
    public int LastRandomClipIndex { get; private set; }

    /// <summary>
    /// From three clips up, never the same twice running. With two, that would be a plain alternation.
    /// </summary>
    public AudioClip? GetRandomClip()
    {
        if (Clips.Count == 0)
            return null;

        LastRandomClipIndex = Clips.Count < 3
            ? Rng.Range(0, Clips.Count)
            : (LastRandomClipIndex + Rng.Range(1, Clips.Count)) % Clips.Count;
        return Clips[LastRandomClipIndex];
    }
}
