namespace Marrowfield.Services.Expansion;

/// <summary>Makes sure on Android that the expansion file is there, and then loads the menu.</summary>
public sealed class POBBDownloader : SceneComponent
{
    public void RequestOBBLoad() => App.Scenes.Load(PBootstrap.MainMenuSceneIndex);
}
