namespace Marrowfield.Foundation.Saves;

// A new profile gets its metadata, which lists it, only after all its other files. A game that dies before then, in a
// new family's first save or on a disk that fills up, leaves a folder that no list takes in, with the whole of that
// save in its journal.
public static partial class PSaveIO
{
    /// <summary>
    /// Lists each unlisted profile whose journal holds a whole first life, every file of it reachable in play, and
    /// removes every other. An heir is removed as well: its parent, who keeps the family, is only deleted once the
    /// heir is listed, and continues into the next generation again. Call before anything reads the profiles.
    /// </summary>
    public static void FinishFirstSaves(PSaveLimits limits)
    {
        foreach (var profileID in ListProfileIDs().ToList())
        {
            if (TryGetMetadataForProfile(profileID, out _))
                continue;

            var folder = GetProfileSaveDir(profileID);
            var data = Path.Combine(folder, DataFolderName);
            if (ReadJournal(data) is not { } journal)
            {
                // Cut short before its journal was written. A folder with saves in it may be a family whose metadata
                // is damaged, and is left for whoever can mend it.
                if (HoldsNoSave(folder))
                {
                    Log.Info($"[PSaveIO.FinishFirstSaves] Profile {profileID} holds no save, and is removed");
                    TryDeleteProfile(profileID);
                }

                continue;
            }

            if (WhyNotWhole(journal, limits, out var player) is not { } why)
            {
                if (TryFinishFirstSave(profileID, data, journal, player!))
                {
                    Log.Info($"[PSaveIO.FinishFirstSaves] The first save of profile {profileID} was cut short, and "
                        + "is finished from its journal");
                }
            }
            else
            {
                Log.Warning($"[PSaveIO.FinishFirstSaves] The first save of profile {profileID} was cut short, and "
                    + $"its folder is removed: {why}");
                TryDeleteProfile(profileID);
            }
        }
    }

    /// <returns>Null for a journal of a whole first life.</returns>
    private static string? WhyNotWhole(TagCompound journal, PSaveLimits limits, out PCharacter? player)
    {
        player = null;
        if (limits.Files.FirstOrDefault(file => journal.GetTag(file) is not TagCompound) is { } missing)
            return $"it holds no {missing}";
        if (journal.payload.Values.OfType<TagCompound>()
                .Select(tree => limits.FindUnreachable(tree.name ?? "", tree))
                .FirstOrDefault(unreachable => unreachable is not null) is { } unreachable)
        {
            return $"it has {unreachable}";
        }

        // The history holds every couple that has parented the family, this life's own included.
        if (journal.GetCompound("ph_data").GetTag("ancestors") is TagSet { payload.Count: > 1 })
            return "it is an heir whose hand-over was never finished, and its parent is kept";

        try
        {
            player = new PCharacter();
            player.SetFromTag(journal.GetCompound("global_char_table").GetCompound(PGlobalCharacterDataTable.PLAYER_CHAR_ID));
            return null;
        }
        catch (Exception error)
        {
            return $"its child does not read: {error.Message}";
        }
    }

    /// <summary>Writes the files and then the metadata, as the save would have. A failure is tried at the next start.</summary>
    private static bool TryFinishFirstSave(string profileID, string data, TagCompound journal, PCharacter player)
    {
        var savedAt = Clock.UtcNow;
        var metadata = new PSaveMetadata(
            profileID, player.Name, savedAt.ToUnixTimeSeconds(), PSaveManager.SaveVersion, player.Look.Sex);
        var finished = journal.payload.Values.OfType<TagCompound>().All(tree => OutputTagToFile(data, tree.name!, tree))
            && OutputTagToFile(GetProfileSaveDir(profileID), MetadataName, ToTag(metadata))
            && OutputTimestampForProfile(profileID, savedAt.ToUnixTimeMilliseconds())
            && DeleteJournal(data);
        if (!finished)
            Log.Warning($"[PSaveIO.FinishFirstSaves] The first save of profile {profileID} cannot be finished yet");
        return finished;
    }

    /// <summary>Whether all that the folder holds, if anything, is what writes that broke off left.</summary>
    private static bool HoldsNoSave(string folder)
    {
        try
        {
            return Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .All(file => file.EndsWith(TempSuffix, StringComparison.Ordinal));
        }
        catch (Exception error)
        {
            Log.Warning($"[PSaveIO.FinishFirstSaves] What {folder} holds cannot be listed, and it is kept: "
                + error.Message);
            return false;
        }
    }
}
