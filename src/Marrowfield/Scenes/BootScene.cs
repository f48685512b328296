using Marrowfield.Services.Expansion;

namespace Marrowfield.Scenes;

/// <summary>The first scene, which leads to the menu once the game's files are known to be there.</summary>
public static class BootScene
{
    public static void Compose(Scene scene)
    {
        var downloader = new POBBDownloader();
        var quitter = new PGameQuitter();
        scene.Add(downloader, quitter, new POBBDownloaderUI(downloader, quitter), new PBootstrap(downloader));
    }
}
