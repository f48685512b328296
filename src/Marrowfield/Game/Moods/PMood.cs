namespace Marrowfield.Game.Moods;

/// <summary>A level of the child's mental health, and what it does to their days.</summary>
public sealed class PMood : KXAssetInstance<PMoodAsset, MoodsTuple, PMood>
{
    public string DisplayName => Localizer.Get($"Moods/{GetId()}");

    public string Description => Localizer.Get($"MoodDescriptions/{GetId()}");
}

/// <summary>A row of the moods table.</summary>
public sealed class PMoodAsset : KXAsset<MoodsTuple>
{
    public Color Color { get; internal set; }
}
