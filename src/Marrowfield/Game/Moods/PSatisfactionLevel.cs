namespace Marrowfield.Game.Moods;

/// <summary>A level of the parents' satisfaction, and what they grant at it.</summary>
public sealed class PSatisfactionLevel : KXAssetInstance<PSatisfactionLevelAsset, SatisfactionTuple, PSatisfactionLevel>
{
    public string DisplayName => Localizer.Get($"SatisfactionLevels/{GetId()}");

    public string Description => Localizer.Get($"SatisfactionLevelDescriptions/{GetId()}");
}

/// <summary>A row of the satisfaction table.</summary>
public sealed class PSatisfactionLevelAsset : KXAsset<SatisfactionTuple>
{
    public Color Color { get; internal set; }
}
