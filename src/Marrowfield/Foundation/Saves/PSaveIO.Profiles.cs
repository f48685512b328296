namespace Marrowfield.Foundation.Saves;

public static partial class PSaveIO
{
    private const string VersionTag = "save_version";
    private const string TimeTag = "save_time";
    private const string NameTag = "save_name";
    private const string SexTag = "save_sex";

    /// <summary>Names the previous generation's profile in the metadata of the one that took its place.</summary>
    private const string ReplacesTag = "replaces";

    /// <summary>Ends the hidden name of a profile that is being deleted.</summary>
    private const string LeavingSuffix = ".deleted";

    /// <summary>What the menus show of a profile. The default value, with no id, stands for no profile.</summary>
    /// <param name="SaveTime">Unix seconds.</param>
    public readonly record struct PSaveMetadata(
        string ProfileID, string Name, long SaveTime, int SaveVersion, PCharacter.Sex Sex);

    public static bool TryGetMetadataForProfile(string profileID, out PSaveMetadata metadata)
    {
        var found = DoesProfileExist(profileID)
            ? ReadMetadata(profileID, readOld: false) ?? ReadMetadata(profileID, readOld: true)
            : null;
        metadata = found ?? default;
        return found is not null;
    }

    public static OrderedSet<PSaveMetadata> GetAllProfileMetadatas()
    {
        var all = new OrderedSet<PSaveMetadata>();
        foreach (var profileID in ListProfileIDs())
        {
            if (TryGetMetadataForProfile(profileID, out var metadata))
                all.Add(metadata);
        }

        return all;
    }

    public static Dictionary<string, long> GetAllProfileTimestamps()
    {
        var all = new Dictionary<string, long>();
        foreach (var profileID in ListProfileIDs())
        {
            if (TryReadTimestampForProfile(profileID, out var timestamp))
                all.Add(profileID, timestamp);
        }

        return all;
    }

    /// <summary>
    /// Deletes in one step: the folder is first given a hidden name, which no list of profiles takes in, and then
    /// removed. A game that dies in between leaves the profile listed and whole, or gone; what is left of it goes at the
    /// next start.
    /// </summary>
    public static bool TryDeleteProfile(string profileID)
    {
        if (!DoesProfileExist(profileID))
            return Fail($"[PSaveIO.DeleteProfile] Profile with id {profileID} does not exist");

        var leaving = Path.Combine(GetSavesDir(), "." + profileID + LeavingSuffix);
        try
        {
            if (FileSystem.DirectoryExists(leaving))
                FileSystem.DeleteDirectory(leaving);
            FileSystem.MoveDirectory(GetProfileSaveDir(profileID), leaving);
        }
        catch (Exception error)
        {
            return Fail(
                $"[PSaveIO.DeleteProfile] Exception caught when deleting profile {profileID}, will not delete!", error);
        }

        try
        {
            FileSystem.DeleteDirectory(leaving);
        }
        catch (Exception error)
        {
            Log.Warning($"[PSaveIO.DeleteProfile] What is left of profile {profileID} goes at the next start: "
                + error.Message);
        }

        return true;
    }

    /// <summary>Removes what the deletions that the game did not live to finish left behind.</summary>
    public static void FinishDeletions()
    {
        try
        {
            if (!FileSystem.DirectoryExists(GetSavesDir()))
                return;

            foreach (var leftover in FileSystem.GetDirectories(GetSavesDir()))
            {
                var name = Path.GetFileName(leftover);
                if (name.StartsWith('.') && name.EndsWith(LeavingSuffix, StringComparison.Ordinal))
                    FileSystem.DeleteDirectory(leftover);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Finishes each hand-over to a new generation that the game did not live to finish. Once the heir's metadata is
    /// on disk the family has moved on, so whatever is left of the profile it names is only in the way; it is retired
    /// first, so that its cloud copy cannot come back in its place.
    /// </summary>
    public static void FinishHandOvers(Action<string> retire)
    {
        foreach (var heir in ListProfileIDs())
        {
            var parent = ReadReplacedProfile(heir, readOld: false) ?? ReadReplacedProfile(heir, readOld: true);
            if (parent == heir || !DoesProfileExist(parent))
                continue;

            Log.Info($"[PSaveIO.FinishHandOvers] Profile {heir} replaced {parent}, which is removed now");
            retire(parent);
            TryDeleteProfile(parent);
        }
    }

    /// <param name="replaces">The previous generation's profile, when this one is its heir.</param>
    public static TagCompound ToTag(PSaveMetadata metadata, string? replaces = null)
    {
        var tag = new TagCompound(
            MetadataName,
            new TagInt(VersionTag, metadata.SaveVersion),
            new TagLong(TimeTag, metadata.SaveTime),
            new TagString(NameTag, metadata.Name),
            new TagString(SexTag, metadata.Sex == PCharacter.Sex.Male ? "m" : "f"));
        if (replaces is not null)
            tag.AddOrReplaceTag(new TagString(ReplacesTag, replaces));

        return tag;
    }

    private static string? ReadReplacedProfile(string profileID, bool readOld) =>
        TryReadTagFromFile(GetProfileSaveDir(profileID), MetadataName, out var meta, readOld)
            ? (meta.GetTag(ReplacesTag) as TagString)?.payload
            : null;

    /// <summary>The metadata in a file's bytes, as from a copy of the profile.</summary>
    public static PSaveMetadata? ReadMetadata(string profileID, byte[] file) =>
        Parse(file) is { } meta ? ToMetadata(profileID, meta) : null;

    private static PSaveMetadata? ReadMetadata(string profileID, bool readOld) =>
        TryReadTagFromFile(GetProfileSaveDir(profileID), MetadataName, out var meta, readOld)
            ? ToMetadata(profileID, meta)
            : null;

    private static PSaveMetadata? ToMetadata(string profileID, TagCompound meta)
    {
        if (meta.GetTag(NameTag) is not TagString name
            || meta.GetTag(TimeTag) is not TagLong { payload: >= 0 and <= LatestStamp / 1000 } time
            || meta.GetTag(VersionTag) is not TagInt { payload: >= 0 } version
            || ReadSex(meta.GetTag(SexTag)) is not { } sex)
        {
            return null;
        }

        // A name that shows nothing would leave a blank row in the list of families.
        var shown = PrintableText.Name(name.payload);
        return new PSaveMetadata(
            profileID, PrintableText.IsBlank(shown) ? PCharacter.NewbornName : shown, time.payload, version.payload, sex);
    }

    private static PCharacter.Sex? ReadSex(Tag? tag) => (tag as TagString)?.payload?.Trim().ToLowerInvariant() switch
    {
        "m" => PCharacter.Sex.Male,
        "f" => PCharacter.Sex.Female,
        _ => tag is null ? PCharacter.Sex.Female : null,
    };

    private static IEnumerable<string> ListProfileIDs()
    {
        try
        {
            EnsureSaveDirExists(GetSavesDir());
            return FileSystem.GetDirectories(GetSavesDir())
                .Select(folder => Path.GetFileName(folder))
                .Where(IsValidProfileID);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return [];
        }
    }
}
