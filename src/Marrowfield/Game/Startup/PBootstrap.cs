using Marrowfield.Services.Expansion;

namespace Marrowfield.Game.Startup;

/// <summary>The boot scene's one job: to get the application to the main menu.</summary>
public sealed class PBootstrap(POBBDownloader obbDownloader) : SceneComponent
{
    public const int MainMenuSceneIndex = 1;

    private const int BootFrameRate = 60;

    protected override void OnStart()
    {
        App.Host.Window.TargetFrameRate = BootFrameRate;
        if (App.Host.Platform == PlatformKind.Android)
            obbDownloader.RequestOBBLoad();
        else
            App.Scenes.Load(MainMenuSceneIndex);
    }
}
