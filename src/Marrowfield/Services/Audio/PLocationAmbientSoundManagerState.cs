namespace Marrowfield.Services.Audio;

/// <summary>
/// The ambience of one game: the cue that is wanted, and the two emitters that hand over to each other.
/// </summary>
public sealed class PLocationAmbientSoundManagerState : KXSerializableDataObject
{
    // Fields, because fades take their slot by reference.
    internal int ActiveTweenID = Tween.None;
    internal int FadeTweenID = Tween.None;

    public QMSoundCue? ActiveCue { get; set; }
    public QMSoundManager.AudioEmitter? ActiveEmitter { get; set; }
    public QMSoundManager.AudioEmitter? FadeEmitter { get; set; }

    // The emitters go back to the pool with the game, and a fade must not follow them to their next sound.
    protected override void HandleDestroy()
    {
        Tween.Cancel(ref ActiveTweenID);
        Tween.Cancel(ref FadeTweenID);
        base.HandleDestroy();
    }
}
