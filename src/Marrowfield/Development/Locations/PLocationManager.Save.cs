/*
 * Saves and restores the locations, the family's whereabouts and the places whose announcement is
 * still unread. Loading reads all location records before it applies the first, then moves the
 * family, and falls back to the home room if it is still nowhere. Saved ids that match no location
 * are logged and skipped.
 */
namespace Marrowfield.Development.Locations;

public sealed partial class PLocationManager : PIGameSerializable
{
    public string SerializableID => "location_data";

    public TagCompound GetSerializedValues()
    {
        // Left out while empty, as files from before it have none.
        Tag[] unread = RuntimeState.NewLocationsUnread.Count == 0
            ? []
            : [new TagSet("new_unread", TagType.String, RuntimeState.NewLocationsUnread
                .Select(location => new TagString("id", location.GetId())))];
        return new(SerializableID,
        [
            new TagSet("location_data", TagType.Compound, Locations.Select(location => location.GetSaveData())),
            new TagString("current_location", GetCurrentLocation()?.GetId()),
            new TagBool("entered_home", HasPlayerBeenHomeThisTurn),
            .. unread,
        ]);
    }

    public void SetSerializedValues(TagCompound compound)
    {
        var records = compound.GetSet<TagCompound>("location_data")
            .ConvertAll(tag => (Location: FindSaved(tag.name), Data: PLocation.SaveData.Read(tag)));
        var current = FindSaved(compound.GetString("current_location"));
        // Restored before the move below, which may be a homecoming: with true saved, the
        // listeners are told it is not the first of the turn.
        RuntimeState.HasPlayerBeenHomeThisTurn = compound.GetBool("entered_home");
        List<PLocation> unread = compound.ContainsTag("new_unread")
            ? [.. compound.GetStrings("new_unread").Select(FindSaved).OfType<PLocation>()]
            : [];

        // Has to come before the move, since entering marks skills as seen and the location as
        // visited, and applying the record later would overwrite both.
        foreach (var (location, data) in records)
            location?.SetFromSaveData(data);
        RuntimeState.NewLocationsUnread = unread;

        if (current is not null)
            SetLocation(current, save: false);
        EnsureCurrentLocation();
    }

    /// <summary>
    /// A null or empty id finds nothing either, and is logged the same way.
    /// </summary>
    private PLocation? FindSaved(string? id)
    {
        var location = GetLocationByID(id);
        if (location is null)
            Log.Warning($"[PLocationManager.SetSerializedValues] Location {id} no longer exists, dropping it");
        return location;
    }

    private void Save() => _saveManager.SaveSerializable(this);
}
