namespace Marrowfield.Engine;

/// <summary>What an application consists of. It starts in the first of its scenes.</summary>
/// <param name="ComposeProject">Fills the scene that lives for the whole run, above all others.</param>
public sealed record AppDefinition(
    string ProductName,
    string Version,
    Action<Scene> ComposeProject,
    IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>The folders that one running copy keeps to itself, on a given platform with given folders.</summary>
    public Func<PlatformKind, HostFolders, IEnumerable<string>> OwnFolders { get; init; } =
        (_, folders) => [folders.PersistentData];
}

/// <summary>A scene's name, and the code that fills it each time it is loaded.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Compose);
