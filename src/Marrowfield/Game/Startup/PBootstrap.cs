using Marrowfield.Services.Expansion;
using Marrowfield.Services.Settings;

namespace Marrowfield.Game.Startup;

/// <summary>The boot scene's one job: to get the application to the main menu.</summary>
public sealed class PBootstrap(POBBDownloader obbDownloader) : SceneComponent
{
    public const int MainMenuSceneIndex = 1;

    private const int BootFrameRate = 60;

    [Inject] private readonly PSettingsManager _settingsManager = null!;

    protected override void OnStart()
    {
        // A rate that the player chose has been applied already, and must not be undone.
        if (_settingsManager.FramerateLevel == PSettingsManager.EFPSLevel.Auto)
            App.Host.Window.TargetFrameRate = BootFrameRate;

        if (App.Host.Platform == PlatformKind.Android)
            obbDownloader.RequestOBBLoad();
        else
            App.Scenes.Load(MainMenuSceneIndex);
    }
}
