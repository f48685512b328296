using Marrowfield.Services.Expansion;

namespace Marrowfield.Scenes;

/// <summary>The first scene, which leads to the menu once the game's files are known to be there.</summary>
public static class BootScene
{
    public static void Compose(Scene scene)
    {
        var downloader = new POBBDownloader();
        scene.Add(downloader, new POBBDownloaderUI(downloader), new PBootstrap(downloader));
    }
}
