using Marrowfield.Services.Settings;

namespace Marrowfield.Services.Music;

/// <summary>
/// The menu's music: an opening heard once in a run, a tune after it, and a shuffled set for the credits.
/// </summary>
public sealed class PMainMenuMusicController : SceneComponent
{
    /// <summary>The player lives for exactly one run, so remembering it is remembering the run.</summary>
    private static PMusicPlayer? _playerThatOpened;

    [Inject] private readonly PMusicPlayer _musicPlayer = null!;
    [Inject] private readonly PSettingsManager _settingsManager = null!;
    private readonly List<string> _creditMusicDeck = [];

    public enum EState
    {
        None,
        PlayingMenuMusic,
        PlayingCreditsMusic,
    }

    public PUIWindow? CreditsWindow { get; init; }
    public EState State { get; private set; }

    private bool HasPlayedFirstMusic => _playerThatOpened == _musicPlayer;

    protected override void OnStart()
    {
        // Starting any sooner would play a moment at full volume to someone who had turned it down.
        if (_settingsManager.VolumeSettingsLoaded)
            PlayMenuMusic();
        else
            _settingsManager.EventVolumeSettingsLoaded += PlayMenuMusic;

        _musicPlayer.EventActiveAudioStoppedPlaying += OnTrackEnded;
        CreditsWindow?.EventWindowShown += PlayCreditsMusic;
        CreditsWindow?.EventWindowHidden += OnCreditsHidden;
    }

    protected override void OnDestroyed()
    {
        _settingsManager.EventVolumeSettingsLoaded -= PlayMenuMusic;
        _musicPlayer.EventActiveAudioStoppedPlaying -= OnTrackEnded;
    }

    private void PlayMenuMusic()
    {
        State = EState.PlayingMenuMusic;
        Play(HasPlayedFirstMusic ? Soundtrack.Shipped.MenuLoop : Soundtrack.Shipped.MenuFirst);
        _playerThatOpened = _musicPlayer;
    }

    private void PlayCreditsMusic()
    {
        State = EState.PlayingCreditsMusic;
        if (_creditMusicDeck.Count == 0)
            _creditMusicDeck.AddRange(Soundtrack.Shipped.Credits);
        if (_creditMusicDeck.Count == 0)
            return;

        var drawn = _creditMusicDeck.GetRandomElement()!;
        _creditMusicDeck.Remove(drawn);
        Play(drawn);
    }

    // The window also reports being hidden when it was never shown.
    private void OnCreditsHidden()
    {
        if (State == EState.PlayingCreditsMusic)
            PlayMenuMusic();
    }

    private void OnTrackEnded()
    {
        if (State == EState.PlayingMenuMusic)
            PlayMenuMusic();
        else if (State == EState.PlayingCreditsMusic)
            PlayCreditsMusic();
    }

    private void Play(string clip) =>
        _musicPlayer.Play(Sounds.Clip(clip), synchronize: false, volumeMultiplier: 1, loop: false);
}
