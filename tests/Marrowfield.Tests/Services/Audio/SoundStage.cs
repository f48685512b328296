/*
 * Starts a headless host with an empty scene, initializes the music player and the sound manager
 * by hand, and steps once, so that tests receive a running stage.
 */
using Marrowfield.Services.Music;

namespace Marrowfield.Tests.Services.Audio;

/// <summary>An application that holds nothing but the sound manager and the music player.</summary>
internal sealed class SoundStage : IDisposable
{
    public SoundStage(bool recording = false)
    {
        Host.Audio.IsRecording = recording;
        Host.Start(new AppDefinition(
            "Test", "0", scene => scene.Add(scene.Bind(Sounds), scene.Bind(Player)), [new("Empty", _ => { })]));
        Player.Initialize();
        Sounds.Initialize();
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();
    public QMSoundManager Sounds { get; } = new();
    public PMusicPlayer Player { get; } = new();

    /// <summary>
    /// The event is only queued here; it takes effect when the host next runs.
    /// </summary>
    public void Focus(bool focused) => Host.Post(new InputEvent.FocusChanged(focused));

    public void Dispose() => Host.Dispose();
}
