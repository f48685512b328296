/*
 * Applies and stores the three volumes and the mute switch through Change, so setting them has no
 * effect before Initialize. Each volume setter uses ApplyVolume, which clamps the value, passes it
 * to the sound manager if there is one, and stores it. Initialize does not read the stored
 * volumes; LoadVolumes does, and has to come after it.
 */
using static Marrowfield.Services.Audio.QMSoundCue;

namespace Marrowfield.Services.Settings;

// The three volumes, each linear from 0 to 1, and the mute switch.
public sealed partial class PSettingsManager
{
    [Inject(Optional = true)] private readonly QMSoundManager? _soundManager = null;

    /// <summary>
    /// Handlers are kept in RuntimeState, so one added before Initialize is dropped, and a newly
    /// created state starts without the earlier ones.
    /// </summary>
    public event Action EventVolumeSettingsLoaded
    {
        add => RuntimeState?.EventVolumeSettingsLoaded += value;
        remove => RuntimeState?.EventVolumeSettingsLoaded -= value;
    }

    public bool VolumeSettingsLoaded => RuntimeState?.VolumeSettingsLoaded ?? false;

    public float MusicVolume
    {
        get => RuntimeState?.MusicVolume ?? 1;
        set => Change(state => state.MusicVolume = ApplyVolume(SoundCategory.Music, MusicVolumeKey, value));
    }

    public float SFXVolume
    {
        get => RuntimeState?.SFXVolume ?? 1;
        set => Change(state => state.SFXVolume = ApplyVolume(SoundCategory.Sfx, SFXVolumeKey, value));
    }

    public float AmbientVolume
    {
        get => RuntimeState?.AmbientVolume ?? 1;
        set => Change(state => state.AmbientVolume = ApplyVolume(SoundCategory.Ambient, AmbientVolumeKey, value));
    }

    public bool MuteSounds
    {
        get => RuntimeState?.MuteSounds ?? false;
        set => Change(state =>
        {
            state.MuteSounds = value;
            _soundManager?.SetMuted(value);
            Preferences.Set(MuteSoundKey, value ? 1 : 0);
        });
    }

    public void LoadVolumes()
    {
        MusicVolume = Preferences.GetFloat(MusicVolumeKey, 1);
        SFXVolume = Preferences.GetFloat(SFXVolumeKey, 1);
        AmbientVolume = Preferences.GetFloat(AmbientVolumeKey, 1);
        MuteSounds = Preferences.GetInt(MuteSoundKey) == 1;
        // Set before the event, so that handlers already read VolumeSettingsLoaded as true.
        RuntimeState?.VolumeSettingsLoaded = true;
        RuntimeState?.EventVolumeSettingsLoaded?.Invoke();
    }

    private float ApplyVolume(SoundCategory category, string key, float volume)
    {
        volume = Maths.Clamp01(volume);
        _soundManager?.SetVolume(category, volume);
        Preferences.Set(key, volume);
        // The clamped value goes back to the setter, so that state and preference agree: 1.4 is
        // kept as 1 in both.
        return volume;
    }
}
