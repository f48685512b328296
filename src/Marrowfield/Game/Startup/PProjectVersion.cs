namespace Marrowfield.Game.Startup;

/// <summary>The game's version, as the player is shown it.</summary>
public sealed record PProjectVersion(int Major, int Minor, int Revision)
{
    /// <summary>The version that this build was made with.</summary>
    public static PProjectVersion Current { get; } = Of(typeof(PProjectVersion).Assembly.GetName().Version!);

    public override string ToString() => $"{Major}.{Minor}.{Revision}";

    private static PProjectVersion Of(Version version) => new(version.Major, version.Minor, version.Build);
}
