using Marrowfield.Engine.Audio;

namespace Marrowfield.Services.Audio;

public sealed partial class QMSoundManager
{
    /// <summary>
    /// One slot of the pool. Whoever starts a sound may keep it, to cut the sound short or hear of its end.
    /// </summary>
    public sealed class AudioEmitter(AudioSource source)
    {
        /// <summary>
        /// The sound ended, was stopped or lost its slot. A handler is called once and then forgotten.
        /// </summary>
        public event Action<AudioEmitter>? EventForceStopped;

        public AudioSource Source { get; internal set; } = source;
        public QMSoundCue? Cue { get; internal set; }

        /// <summary>False reserves it for its owner: it is then neither taken back nor stolen.</summary>
        public bool IsPoolable { get; set; } = true;

        public bool IsPlaying => Source.IsAlive() && Source.IsPlaying;
        public bool IsLooped => Source.IsAlive() && Source.Loop;

        internal bool IsAllocated { get; set; }

        public void ForceStop()
        {
            Source.Stop();

            // A slot that still counted as looping would never be handed out again.
            Source.Loop = false;

            var handlers = EventForceStopped;
            EventForceStopped = null;
            handlers?.Invoke(this);
        }
    }
}
