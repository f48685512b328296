/*
 * Leads every way of starting a sound to StartSource. The short forms fill in an emitter, a
 * position or a volume multiplier of 1; the two full forms check the arguments, record the cue on
 * the emitter and place its source, either at a world position or attached to an object.
 * StartEmitter then reads that cue back, so the cue must be set before it is called.
 */
using Marrowfield.Engine.Audio;

namespace Marrowfield.Services.Audio;

// Starting sounds. Every form answers with the emitter, or with null when nothing plays.
public sealed partial class QMSoundManager
{
    /// <summary>
    /// The cue is checked before an emitter is allocated, so a null cue takes no slot from the
    /// pool.
    /// </summary>
    public AudioEmitter? Play(QMSoundCue? cue) =>
        cue is null ? Refuse("Trying to play a null sound cue!") : Play(cue, Vector2.Zero, 1);

    /// <summary>
    /// For a caller that keeps its own emitter, such as the ambience with its two reserved ones.
    /// </summary>
    public AudioEmitter? Play(AudioEmitter? emitter, QMSoundCue? cue) =>
        cue is null ? Refuse("Trying to play a null sound cue!") : Play(emitter, cue, Vector2.Zero, 1);

    public AudioEmitter? Play(QMSoundCue? cue, Vector2 position, float volumeMultiplier) =>
        Play(AllocateEmitter(), cue, position, volumeMultiplier);

    public AudioEmitter? Play(QMSoundCue? cue, SceneObject parent, float volumeMultiplier) =>
        Play(AllocateEmitter(), cue, parent, volumeMultiplier);

    public AudioEmitter? Play(AudioEmitter? emitter, QMSoundCue? cue, Vector2 position, float volumeMultiplier)
    {
        if (cue is null)
            return Refuse($"Trying to play a null sound cue on position {position}!");
        if (emitter is null)
            return Refuse($"Trying to play a cue attached to position {position} with a null emitter!");

        // Recorded on the emitter because StartEmitter reads it from there, and so do the emitter
        // fades in PAudioUtil.
        emitter.Cue = cue;
        emitter.Source.Object.WorldPosition = position;
        StartEmitter(emitter, volumeMultiplier);
        return emitter;
    }

    public AudioEmitter? Play(AudioEmitter? emitter, QMSoundCue? cue, SceneObject parent, float volumeMultiplier)
    {
        if (cue is null)
            return Refuse($"Trying to play a null sound cue attached to transform {parent.Name}!");
        if (emitter is null)
            return Refuse($"Trying to play a cue attached to transform {parent.Name} with a null emitter!");

        emitter.Cue = cue;
        parent.Add(emitter.Source);
        // Set after attaching, so that zero means the parent's own place and the sound comes from
        // there.
        emitter.Source.Object.Position = Vector2.Zero;
        StartEmitter(emitter, volumeMultiplier);
        return emitter;
    }

    /// <summary>
    /// The result lines up with the input index by index, with null where a cue was refused. A null
    /// array gives null.
    /// </summary>
    public AudioEmitter?[]? PlayAll(QMSoundCue?[]? cues) => cues?.Select(cue => Play(cue, Vector2.Zero, 1)).ToArray();

    public void StartEmitter(AudioEmitter emitter, float volumeMultiplier)
    {
        // An emitter that has not been given a cue is left as it is.
        if (emitter.Cue is { } cue)
            StartSource(emitter.Source, cue, volumeMultiplier);
    }

    public void StartSource(AudioSource source, QMSoundCue cue, float volumeMultiplier)
    {
        // What it played before must fade out as it was, not with the new settings.
        source.Stop();
        // Picked anew on each start, so replaying a cue can give another clip.
        source.Clip = cue.GetRandomClip();
        // An offset range of -0.1 to 0.1 gives a pitch between 0.9 and 1.1, and the default range
        // of zeros leaves it at 1.
        source.Pitch = 1 + Rng.Range(cue.PitchOffsetRange.Min, cue.PitchOffsetRange.Max);
        // The multiplier scales the cue's own volume: 0.8 with a multiplier of 0.5 plays at 0.4.
        source.Volume = cue.Volume * volumeMultiplier;
        source.SpatialBlend = cue.SpatialBlend;
        // Written on every start, since the slot may still carry the setting of its last sound or
        // the false left by ForceStop.
        source.Loop = cue.Loop;
        source.Output = MixerGroups[cue.Category];
        source.Play();
    }

    /// <summary>
    /// Never returns an emitter; the nullable return type only lets callers log and leave in one
    /// expression.
    /// </summary>
    private static AudioEmitter? Refuse(string reason)
    {
        Log.Warning(reason);
        return null;
    }
}
