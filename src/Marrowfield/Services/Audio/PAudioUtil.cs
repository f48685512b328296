/*
 * Fades a source by tweening a share between 0 and 1 and multiplying it by the full volume. The
 * emitter forms take that volume from the emitter's cue and pass on to the source forms, which
 * meet in Fade. The caller owns the tween slot and must keep it with its source, as
 * PAmbientSoundManager does when it swaps both together.
 */
using Marrowfield.Engine.Audio;
using static Marrowfield.Services.Audio.QMSoundManager;

namespace Marrowfield.Services.Audio;

/// <summary>
/// The volume fades of music and ambience. Each takes over a tween slot, ending the fade that was in it.
/// </summary>
public static class PAudioUtil
{
    public static void TryFadeSourceIn(
        AudioSource? source, float volumeMultiplier, ref int tweenID, float fadeTime, Action? onComplete = null)
    {
        // StartSource leaves the source at its full volume, so it is silenced here without relying
        // on when the tween takes its first step.
        UpdateSourceVolume(source, 0, volumeMultiplier);
        Fade(source, from: 0, volumeMultiplier, ref tweenID, fadeTime, onComplete);
    }

    /// <summary>
    /// Starts from the full volume whatever the source's volume is now, so call it for a sound that
    /// is at full volume.
    /// </summary>
    public static void TryFadeSourceOut(
        AudioSource? source, float volumeMultiplier, ref int tweenID, float fadeTime, Action? onComplete = null) =>
        Fade(source, from: 1, volumeMultiplier, ref tweenID, fadeTime, onComplete);

    public static void TryFadeEmitterIn(
        AudioEmitter? emitter, ref int tweenID, float fadeTime, Action? onComplete = null)
    {
        // Without a cue there is no volume to fade to, so nothing happens: the slot keeps its
        // tween and onComplete is not called.
        if (emitter?.Cue is { } cue)
            TryFadeSourceIn(emitter.Source, cue.Volume, ref tweenID, fadeTime, onComplete);
    }

    public static void TryFadeEmitterOut(
        AudioEmitter? emitter, ref int tweenID, float fadeTime, Action? onComplete = null)
    {
        if (emitter?.Cue is { } cue)
            TryFadeSourceOut(emitter.Source, cue.Volume, ref tweenID, fadeTime, onComplete);
    }

    public static void UpdateSourceVolume(AudioSource? source, float amount, float multiplier)
    {
        // Checked again on each step, because the source may be destroyed while its fade is
        // running.
        if (source.IsAlive())
            source.Volume = amount * multiplier;
    }

    private static void Fade(
        AudioSource? source, float from, float multiplier, ref int tweenID, float fadeTime, Action? onComplete)
    {
        if (!source.IsAlive())
            return;

        // Two fades on one source would overwrite each other's volume, so the old one ends before
        // the slot is reused.
        Tween.Cancel(ref tweenID);
        // The target is 1 - from, so 0 fades in and 1 fades out. With a multiplier of 0.6, a share
        // of 0.5 gives a volume of 0.3.
        tweenID = Tween.Value(source, from, 1 - from, fadeTime, share => UpdateSourceVolume(source, share, multiplier))
            .Eased(Ease.OutExpo)
            .Unscaled()
            .Then(onComplete);
    }
}
