namespace Marrowfield.Engine.Platform;

/// <summary>Everything that an application takes from the machine it runs on.</summary>
public interface IHost
{
    PlatformKind Platform { get; }
    HostFolders Folders { get; }
    SystemInfo System { get; }
    IWindow Window { get; }
    IAudioSink Audio { get; }
    int Seed { get; }
    DateTimeOffset UtcNow { get; }
}

/// <summary>The system that a host says it is.</summary>
public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
}

/// <param name="SavedGames">Hosts that name the same folder here are devices of one account.</param>
public sealed record HostFolders(string PersistentData, string Documents, string? SavedGames = null);

/// <param name="Language">The system language's English name, such as "English".</param>
public sealed record SystemInfo(
    string OperatingSystem,
    string Processor,
    int ProcessorCount,
    int ProcessorMegahertz,
    int MemoryMegabytes,
    string DeviceModel,
    string Language);
