namespace Marrowfield.Development.Locations;

/// <summary>One row of the locations table, with its pictures, its ambience and its way out.</summary>
public sealed class PLocationAsset : KXAsset<LocationsTuple>
{
    public PLocationSettings Settings { get; set; } = new();

    /// <summary>Whether the background is worth keeping loaded between visits.</summary>
    public bool IsCacheable => Settings.IsCacheable;

    public PILocationExitOverride? LocationExitOverride => Settings.Exit;
    public bool OverridesDefaultExit => LocationExitOverride is not null;
    public bool IsHomeLocation => Data.ID.StartsWith(PLocationManager.HomeRoomSheetsID, StringComparison.Ordinal);
    public QMSoundCue? AmbientNoiseCue => Sounds.Ambience(Data.ID);

    /// <summary>The address of the background. A home room grows with the child, and has one for each age.</summary>
    public string GetBackgroundReference(PCharacter.AgeStage age) => $"places/{PictureName(age)}";

    public Sprite? GetThumbnail(PCharacter.AgeStage age) =>
        AssetLoader.Load<Sprite>($"place_thumbnails/{PictureName(age)}");

    private string PictureName(PCharacter.AgeStage age) =>
        (IsHomeLocation ? $"{Data.ID.Trim()}_{age}" : Data.ID.Trim()).ToLowerInvariant();
}
