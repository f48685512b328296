namespace Marrowfield.Development.Locations;

public sealed partial class PLocationManager : PIGameSerializable
{
    public string SerializableID => "location_data";

    public TagCompound GetSerializedValues() =>
        new(SerializableID,
            new TagSet("location_data", TagType.Compound, Locations.Select(location => location.GetSaveData())),
            new TagString("current_location", GetCurrentLocation()?.GetId()),
            new TagBool("entered_home", HasPlayerBeenHomeThisTurn));

    public void SetSerializedValues(TagCompound compound)
    {
        var records = compound.GetSet<TagCompound>("location_data")
            .ConvertAll(tag => (Location: FindSaved(tag.name), Data: PLocation.SaveData.Read(tag)));
        var current = FindSaved(compound.GetString("current_location"));
        RuntimeState.HasPlayerBeenHomeThisTurn = compound.GetBool("entered_home");

        foreach (var (location, data) in records)
            location?.SetFromSaveData(data);

        if (current is not null)
            SetLocation(current, save: false);
        EnsureCurrentLocation();
    }

    private PLocation? FindSaved(string? id)
    {
        var location = GetLocationByID(id);
        if (location is null)
            Log.Warning($"[PLocationManager.SetSerializedValues] Location {id} no longer exists, dropping it");
        return location;
    }

    private void Save() => _saveManager.SaveSerializable(this);
}
