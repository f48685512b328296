using Marrowfield.UI.Maps;

namespace Marrowfield.Services.Audio;

/// <summary>Plays the sounds of the place where the family is, or of the town while its map is open.</summary>
public sealed class PAmbientSoundManager : KXManagerWithState<PLocationAmbientSoundManagerState>
{
    [Inject] private readonly QMSoundManager _soundManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject(Optional = true)] private readonly PMapsController? _mapsController = null;

    public static QMSoundCue? CityMapAmbience => Sounds.Cue("city-map");

    public float AmbienceFadeTime { get; set; } = 0.5f;

    public void Initialize()
    {
        RuntimeState.ActiveEmitter = ReserveEmitter();
        RuntimeState.FadeEmitter = ReserveEmitter();
        _locationManager.EventLocationChanged += OnLocationChanged;
        _mapsController?.EventCityMapShown += PlayCityMapAmbience;
        _mapsController?.EventCityMapHidden += StopCityMapAmbience;
    }

    public void OnLocationChanged() => PlayAmbientSound(_locationManager.GetCurrentLocation()?.Asset.AmbientNoiseCue);

    public void PlayCityMapAmbience() => PlayAmbientSound(CityMapAmbience);

    public void StopCityMapAmbience() => OnLocationChanged();

    /// <summary>Crossfades to the cue, or to silence when there is none.</summary>
    public void PlayAmbientSound(QMSoundCue? cue)
    {
        var state = RuntimeState;
        if (!state.IsAlive() || cue == state.ActiveCue)
            return;

        // A fade-out starts from full volume, and would bring back a sound that had already faded away.
        var wasSilent = state.ActiveCue is null;
        state.ActiveCue = cue;
        SwapEmitters();
        if (!wasSilent)
            PAudioUtil.TryFadeEmitterOut(state.FadeEmitter, ref state.FadeTweenID, AmbienceFadeTime);
        if (cue is null)
            return;

        _soundManager.Play(state.ActiveEmitter, cue);
        PAudioUtil.TryFadeEmitterIn(state.ActiveEmitter, ref state.ActiveTweenID, AmbienceFadeTime);
    }

    public void SwapEmitters()
    {
        var state = RuntimeState;
        (state.ActiveEmitter, state.FadeEmitter) = (state.FadeEmitter, state.ActiveEmitter);
        (state.ActiveTweenID, state.FadeTweenID) = (state.FadeTweenID, state.ActiveTweenID);
    }

    private QMSoundManager.AudioEmitter? ReserveEmitter()
    {
        var emitter = _soundManager.AllocateEmitter();
        emitter?.IsPoolable = false;
        return emitter;
    }
}
