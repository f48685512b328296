using Marrowfield.Narrative.Stories;
using Marrowfield.Services.Cloud;
using Marrowfield.Services.GameServices;
using Marrowfield.Services.Music;
using Marrowfield.Services.Review;
using Marrowfield.Services.Settings;

namespace Marrowfield.Game.Startup;

/// <summary>Starts the services that last for the whole run, each after those it relies on.</summary>
public sealed class PGlobalContextInitializer : SceneComponent
{
    [Inject] private readonly PMusicPlayer _musicPlayer = null!;
    [Inject] private readonly QMSoundManager _soundManager = null!;
    [Inject] private readonly PSettingsManager _settingsManager = null!;
    [Inject] private readonly PCloudSaveManager _cloudSaveManager = null!;
    [Inject] private readonly PGameServicesManager _gameServicesManager = null!;
    [Inject] private readonly PStoryParseManager _storyParseManager = null!;

    protected override void OnCreated()
    {
        Log.Info("[PGlobalContextInitializer] Initializing global context...");
        Log.Info(Welcome(App.Host.System));

        // The cloud saves subscribe to an event on the game services' state, so all states come first.
        _cloudSaveManager.PreInitialize();
        _gameServicesManager.PreInitialize();
        _storyParseManager.PreInitialize();

        // Only the main thread may ask for the folders, and the services below start threads that use them.
        PSaveIO.InitializeNonThreadedVariables();

        _musicPlayer.Initialize();
        _soundManager.Initialize();
        _settingsManager.Initialize();
        _gameServicesManager.Initialize();
        _cloudSaveManager.Initialize();
        _storyParseManager.Initialize();
        PStoreReview.Initialize();
    }

    protected override void OnStart() => _settingsManager.LoadVolumes();

    protected override void OnDestroyed()
    {
        _cloudSaveManager.Dispose();
        PStoreReview.Dispose();
    }

    private static string Welcome(SystemInfo system) => string.Join('\n',
        $"[MFInit] Welcome to Marrowfield ({App.Version})",
        "= System Info =",
        $"OS:  {system.OperatingSystem}",
        $"CPU:  {system.Processor}",
        $"RAM:  {system.MemoryMegabytes / 1000f:0.00} GB",
        $"Freq:  {system.ProcessorMegahertz / 1000f:0.00} GHz",
        $"Threads:  {system.ProcessorCount}");
}
