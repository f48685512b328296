using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Marrowfield.Engine.Audio;

/// <summary>
/// Adds up everything that plays and hands it to the host. When nobody listens it only keeps time, by the frame
/// clock, and synthesises nothing.
/// </summary>
public sealed class AudioMixer : SceneComponent
{
    /// <summary>
    /// A change of volume is spread over one stretch, which is too short to hear and too long to click.
    /// </summary>
    private const int StretchFrames = 512;

    private readonly Dictionary<string, AudioMixerGroup> _parameters = [];
    private readonly Dictionary<string, float> _snapshots = [];
    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private volatile float _masterGain = 1;
    private int _transition = Tween.None;
    private bool _isHeard;

    public AudioListener? Listener { get; set; }

    public Vector2 ListenerPosition => Listener.IsAlive() ? Listener.Object.WorldPosition : Vector2.Zero;

    public AudioMixerGroup AddGroup(string volumeParameter) => _parameters[volumeParameter] = new(this);

    /// <summary>A snapshot is a named level for the whole mix.</summary>
    public void AddSnapshot(string name, float decibels) => _snapshots[name] = ToGain(decibels);

    public float GetFloat(string parameter) => _parameters[parameter].Decibels;

    public void SetFloat(string parameter, float decibels) => _parameters[parameter].Decibels = decibels;

    public void TransitionTo(string snapshot, float seconds)
    {
        Tween.Cancel(ref _transition);
        bool isSilent = _voices.Count == 0 && _arrivals.IsEmpty;
        if (isSilent)
            _masterGain = _snapshots[snapshot];
        else
            _transition = Tween.Value(this, _masterGain, _snapshots[snapshot], seconds, SetMasterGain).Unscaled();
    }

    internal static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    internal void Add(Voice voice) => _arrivals.Enqueue(voice);

    protected override void OnCreated() => _isHeard = App.Host.Audio.Start(Render);

    protected override void OnDestroyed() => App.Host.Audio.Stop();

    protected override void OnLateUpdate()
    {
        if (_isHeard)
            return;

        RefreshVoices();
        foreach (Voice voice in _voices)
            voice.Skip(Clock.UnscaledDelta * AudioFormat.SampleRate);
    }

    private void SetMasterGain(float gain) => _masterGain = gain;

    private void Render(Span<float> samples)
    {
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        while (!frames.IsEmpty)
        {
            // The remainder joins the last stretch, so that no fade is squeezed into a few frames.
            Span<Vector2> stretch = frames.Length < 2 * StretchFrames ? frames : frames[..StretchFrames];
            RefreshVoices();
            foreach (Voice voice in _voices)
                voice.MixInto(stretch, _masterGain);
            _limiter.Apply(stretch);
            frames = frames[stretch.Length..];
        }
    }

    private void RefreshVoices()
    {
        _voices.RemoveAll(static voice => voice.IsFinished);
        while (_arrivals.TryDequeue(out Voice? voice))
            _voices.Add(voice);
    }
}
