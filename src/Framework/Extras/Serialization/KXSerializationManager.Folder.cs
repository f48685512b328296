namespace Marrowfield.Framework.Extras.Serialization;

public sealed partial class KXSerializationManager
{
    /// <summary>Takes a name with or without its extension.</summary>
    public static void DeleteSaveGame(string fileName)
    {
        foreach (var name in new[] { fileName + SAVE_EXTENSION, fileName }.Where(IsFileExistWithExtension))
            File.Delete(PathOf(name));
    }

    /// <summary>The meta of each save, by file name with its extension.</summary>
    public static OrderedDictionary<string, SaveDataMeta> GetAllSavesMeta()
    {
        var metas = new OrderedDictionary<string, SaveDataMeta>();
        try
        {
            foreach (var path in SavePaths())
            {
                var text = GetSerializedDataFromFile(Path.GetFileNameWithoutExtension(path), onlyMeta: true).MetaData;
                metas[Path.GetFileName(path)] = text is null ? new SaveDataMeta() : KXJson.Read<SaveDataMeta>(text);
            }
        }
        catch (Exception error)
        {
            Log.Error($"KXSerializationManager.GetAllSavesMeta: error while collecting metas [{error.Message}]");
        }

        return metas;
    }

    public static bool TryGetQuickSave(out string fileName)
    {
        fileName = SavesOfType(ESaveType.QuickSave).FirstOrDefault("");
        return fileName != "";
    }

    public static void DeleteQuickSaves()
    {
        foreach (var fileName in SavesOfType(ESaveType.QuickSave))
            DeleteSaveGame(fileName);
    }

    /// <summary>Of a name's three slots, one that is free, or else the one written longest ago.</summary>
    public static string AutoSaveOverider(string autoSaveName)
    {
        Directory.CreateDirectory(GetSaveDir());
        string[] candidates = [autoSaveName, autoSaveName + "1", autoSaveName + "2"];
        return candidates.MinBy(name =>
            IsFileExist(name) ? File.GetLastWriteTimeUtc(PathOf(name + SAVE_EXTENSION)) : DateTime.MinValue)!;
    }

    /// <summary>The paths of the time saves, newest first. How many of them to keep is up to the caller.</summary>
    public static List<string> TimeSaveCleanup()
    {
        try
        {
            return [.. SavesOfType(ESaveType.TimeSave).Select(PathOf).OrderByDescending(File.GetLastWriteTimeUtc)];
        }
        catch (Exception error)
        {
            Log.Error($"KXSerializationManager.TimeSaveCleanup: error [{error.Message}]");
            return [];
        }
    }

    private static string[] SavePaths() =>
        Directory.Exists(GetSaveDir()) ? Directory.GetFiles(GetSaveDir(), "*" + SAVE_EXTENSION) : [];

    private static IEnumerable<string> SavesOfType(ESaveType type) =>
        GetAllSavesMeta().Where(save => save.Value.IsOfType(type)).Select(save => save.Key);
}
