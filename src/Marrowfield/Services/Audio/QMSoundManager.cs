/*
 * Builds the mixer and controls its volumes, muting and listener. The constructor adds a group for
 * each sound category and the two snapshots; Initialize then fills the emitter pool, puts the
 * emitters' parent and the mixer into the project scene, and picks a listener. SetVolume writes
 * one category's parameter, while SetMuted moves between the snapshots and leaves those parameters
 * unwritten.
 */
using Marrowfield.Engine.Audio;
using static Marrowfield.Services.Audio.QMSoundCue;

namespace Marrowfield.Services.Audio;

/// <summary>Plays sound cues through a fixed pool of emitters, and owns the mixer with its three volumes.</summary>
public sealed partial class QMSoundManager : SceneComponent
{
    private const float SilenceDecibels = -144;
    private const float MuteSeconds = 0.3f;
    private const string DefaultSnapshot = "Default";
    private const string MutedSnapshot = "Muted";

    public QMSoundManager()
    {
        // The null-forgiving mark relies on each category having a name in
        // GetVolumeParameterForCategory, so a new category needs an arm there too.
        MixerGroups = Enum.GetValues<SoundCategory>()
            .ToDictionary(category => category, category => Mixer.AddGroup(GetVolumeParameterForCategory(category)!));
        Mixer.AddSnapshot(DefaultSnapshot, 0);
        Mixer.AddSnapshot(MutedSnapshot, SilenceDecibels);
    }

    public AudioMixer Mixer { get; } = new();
    public IReadOnlyDictionary<SoundCategory, AudioMixerGroup> MixerGroups { get; }

    /// <summary>
    /// 1 gives 0 dB, 0.5 about -6 and 0.1 gives -20. Zero and below take the floor, since their
    /// logarithm is not a finite number.
    /// </summary>
    public static float LinearVolumeToDecibels(float linear) => linear > 0 ? 20 * MathF.Log10(linear) : SilenceDecibels;

    public static string? GetVolumeParameterForCategory(SoundCategory category) => category switch
    {
        SoundCategory.Sfx => "sfx_volume",
        SoundCategory.Ambient => "ambient_volume",
        SoundCategory.Music => "music_volume",
        _ => null,
    };

    public void Initialize()
    {
        SetupEmitters();
        App.Scenes.Project.Add(_emitterParent.With(Mixer));
        // The listener is null when the scenes hold none.
        SetAudioListener(App.Scenes.FindAll<AudioListener>().FirstOrDefault());
    }

    /// <param name="category">The kind of sound.</param>
    /// <param name="volume">Linear, from 0 to 1.</param>
    public void SetVolume(SoundCategory category, float volume)
    {
        if (GetVolumeParameterForCategory(category) is { } parameter)
            Mixer.SetFloat(parameter, LinearVolumeToDecibels(volume));
        else
            Log.Error($"[QMSoundManager.SetVolume] Invalid category {category}!");
    }

    public void SetMuted(bool muted) => Mixer.TransitionTo(muted ? MutedSnapshot : DefaultSnapshot, MuteSeconds);

    public void SetAudioListener(AudioListener? listener) => Mixer.Listener = listener;
}
