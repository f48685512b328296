namespace Marrowfield.Game.Startup;

/// <summary>The names of the scenes that rules load. One layout scales to every screen, so both sets agree.</summary>
public sealed class PProjectDefaults : KXSerializableDataObject
{
    [Scene] public string DesktopGameScene { get; init; } = "Game";

    [Scene] public string MobileGameScene { get; init; } = "Game";

    [Scene] public string DesktopIntroScene { get; init; } = "Intro";

    [Scene] public string MobileIntroScene { get; init; } = "Intro";

    [Scene] public string DesktopNewGenerationScene { get; init; } = "NewGeneration";

    [Scene] public string MobileNewGenerationScene { get; init; } = "NewGeneration";

    public string GameScene => MobileGameScene;

    public string IntroScene => MobileIntroScene;

    public string NewGenerationScene => MobileNewGenerationScene;
}

/// <summary>Marks a text that holds the name of a scene.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;
