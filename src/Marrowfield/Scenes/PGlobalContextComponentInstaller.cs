/*
 * Queues components that its creator has already made, each under its own type. The properties are
 * required, so leaving one out does not compile, but a newly added property is bound only if
 * InstallBindings queues it too.
 */
using Marrowfield.Services.Music;
using Marrowfield.UI.Figures;

namespace Marrowfield.Scenes;

/// <summary>Binds the components of the project-wide scene.</summary>
public sealed class PGlobalContextComponentInstaller : KXObservableDataObjectInstaller
{
    public required PSceneSwitcher SceneSwitcher { get; init; }

    public required PAchievementManager AchievementManager { get; init; }

    public required PMusicPlayer MusicPlayer { get; init; }

    public required QMSoundManager SoundManager { get; init; }

    public required PCharacterRTManager RTManager { get; init; }

    protected override void InstallBindings()
    {
        QueueInstance(SceneSwitcher);
        QueueInstance(AchievementManager);
        QueueInstance(MusicPlayer);
        QueueInstance(SoundManager);
        QueueInstance(RTManager);
    }
}
