/*
 * Lends out emitters from a fixed array and takes them back. AllocateEmitter picks an idle slot or
 * stops and takes a busy one, ReleaseEmitter stops a slot and moves its source back under the
 * shared parent, and OnUpdate releases slots that have fallen silent. SetupEmitters has to run
 * first, since the array is empty until then and there is nothing to hand out or steal.
 */
using Marrowfield.Engine.Audio;

namespace Marrowfield.Services.Audio;

// Handing emitters out and taking them back.
public sealed partial class QMSoundManager
{
    public const int MaxEmitterCount = 128;

    private readonly SceneObject _emitterParent = new("SoundSystem");
    private AudioEmitter[] _emitterPool = [];
    private bool _hasFocus = true;

    public IReadOnlyList<AudioEmitter> EmitterPool => _emitterPool;

    public static bool IsEmitterAllocated(AudioEmitter emitter) => emitter.IsAllocated;

    /// <summary>
    /// Looks only at playback and IsPoolable, so callers test IsAllocated themselves. A holder that
    /// clears IsPoolable keeps a silent emitter from being swept up.
    /// </summary>
    public static bool IsEmitterFreeForRelease(AudioEmitter emitter) =>
        emitter is { IsPoolable: true, IsPlaying: false, IsLooped: false };

    /// <summary>A free emitter, or else one stolen from the sound that will be missed least.</summary>
    public AudioEmitter? AllocateEmitter()
    {
        // Steal runs only when no slot is idle, and it does not look at IsAllocated, so the slot
        // may come from a current holder.
        var emitter = Array.Find(_emitterPool, slot => !slot.IsAllocated && IsEmitterFreeForRelease(slot)) ?? Steal();
        if (emitter is null)
            return Refuse("Audio emitter allocation failed!");

        // Has to come before BringHome, which does nothing for a source that is gone.
        ReplaceLostSource(emitter);
        BringHome(emitter);
        emitter.IsAllocated = true;
        return emitter;
    }

    public void ReleaseEmitter(AudioEmitter emitter)
    {
        // Set again here, or a slot whose holder had cleared it would never pass the free test.
        emitter.IsPoolable = true;
        if (emitter.IsPlaying || emitter.IsLooped)
            emitter.ForceStop();
        emitter.IsAllocated = false;
        BringHome(emitter);
    }

    public void ForceReleaseAllEmitters() => Array.ForEach(_emitterPool, ReleaseEmitter);

    protected override void OnFocusChanged(bool focused) => _hasFocus = focused;

    protected override void OnUpdate()
    {
        // Without focus nothing is swept, so an emitter that reports no playback in that time
        // keeps its slot until focus returns.
        if (!_hasFocus)
            return;

        foreach (var emitter in _emitterPool)
        {
            ReplaceLostSource(emitter);
            if (!emitter.IsPlaying && !emitter.IsLooped)
                emitter.ForceStop();
            if (emitter.IsAllocated && IsEmitterFreeForRelease(emitter))
                ReleaseEmitter(emitter);
        }
    }

    private void SetupEmitters() =>
        _emitterPool = [.. Enumerable.Range(0, MaxEmitterCount).Select(_ => new AudioEmitter(CreateAudioSource()))];

    private AudioSource CreateAudioSource()
    {
        var source = new AudioSource();
        _emitterParent.Add(new SceneObject("SoundEmitter").With(source));
        return source;
    }

    private AudioEmitter? Steal()
    {
        // Of sounds at distances 0, 4 and 9 the one at 9 goes. Non-spatial sounds count as 0, so
        // they go last, and on a tie the first slot in the array is taken. Looped and unpoolable
        // emitters are left alone, so the result is null when there are no others.
        var farthest = _emitterPool.Where(slot => slot.IsPoolable && !slot.IsLooped).MaxBy(DistanceToListener);
        farthest?.ForceStop();
        return farthest;
    }

    private float DistanceToListener(AudioEmitter emitter) =>
        emitter.Source.IsAlive() && emitter.Source.SpatialBlend > float.Epsilon
            ? Vector2.Distance(emitter.Source.Object.WorldPosition, Mixer.ListenerPosition)
            : 0;

    // A source goes down with the object that it was attached to.
    private void ReplaceLostSource(AudioEmitter emitter)
    {
        if (!emitter.Source.IsAlive())
            emitter.Source = CreateAudioSource();
    }

    private void BringHome(AudioEmitter emitter)
    {
        // A lost source is left for the next allocation or update to replace.
        if (!emitter.Source.IsAlive())
            return;

        var holder = emitter.Source.Object;
        if (holder.Parent != _emitterParent)
            _emitterParent.Add(holder);
        emitter.Source.Enabled = true;
        holder.Active = true;
        holder.Position = Vector2.Zero;
    }
}
