/*
 * Keeps saves as files in one folder, each with a short meta in front of the data so that the meta
 * can be decoded alone. SerializeMetaData prepares the meta text, and SaveFile then writes it
 * together with SerializedData, so it has to be called first. GetSerializedDataFromFile splits
 * such a file again.
 */
using System.Globalization;
using System.Text;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>The two texts of a save file; either is null when the file does not hold it.</summary>
public sealed record KXSerializedData(string? MetaData, string? SaveData);

// A file is "META", the meta's length in bytes, "!", the meta JSON and then the data JSON.
public sealed partial class KXSerializationManager
{
    public const string META_TAG = "META";
    public const string SAVE_EXTENSION = ".sav";

    private const string FolderName = "Dunmereth";

    private string _serializedMetaData = "";

    /// <summary>
    /// On Android the folder lies beside the persistent data folder, not in it: for /a/files the
    /// parent is /a.
    /// </summary>
    public static string GetSaveDir() => Path.Combine(
        App.Host.Platform == PlatformKind.Android
            ? Path.GetDirectoryName(App.Host.Folders.PersistentData)!
            : App.Host.Folders.Documents,
        FolderName);

    /// <summary>
    /// Characters that a file name cannot hold are dropped, so "Camp/1" as a QuickSave becomes
    /// "Camp1_QuickSave_" and the local time. Invariant formatting keeps the user's calendar and
    /// digits out of the name.
    /// </summary>
    public static string GetFileNameForSaveType(string baseSaveName, ESaveType saveType)
    {
        var name = string.Concat(baseSaveName.Split(Path.GetInvalidFileNameChars()));
        var kind = saveType == ESaveType.NormalSave ? "" : $"_{saveType}";
        return FormattableString.Invariant($"{name}{kind}_{Clock.UtcNow.ToLocalTime():yyyyMMddHHmm_ss}");
    }

    public static bool IsFileExist(string fileName) => IsFileExistWithExtension(fileName + SAVE_EXTENSION);

    public static bool IsFileExistWithExtension(string fileName) => File.Exists(PathOf(fileName));

    /// <exception cref="FormatException">The meta's length is not a number.</exception>
    public static KXSerializedData GetSerializedDataFromFile(string filename, bool onlyMeta)
    {
        if (!IsFileExist(filename))
            return new KXSerializedData(null, null);

        ReadOnlySpan<byte> rest = File.ReadAllBytes(PathOf(filename + SAVE_EXTENSION));
        string? meta = null;
        // A file without the tag is all data, and its meta stays null.
        if (rest.StartsWith(Encoding.UTF8.GetBytes(META_TAG)))
        {
            var separator = rest.IndexOf((byte)'!');
            if (separator < 0 || !int.TryParse(rest[META_TAG.Length..separator], out var length) || length < 0)
                throw new FormatException($"The meta of '{filename}' has no valid length.");

            // The length counts bytes, so the cut is made before decoding. After "META11!" the
            // meta takes bytes 7 to 17 and the data starts at 18.
            rest = rest[(separator + 1)..];
            // A file cut short within its meta yields the part that is there and empty data.
            length = Math.Min(length, rest.Length);
            meta = Encoding.UTF8.GetString(rest[..length]);
            rest = rest[length..];
        }

        return new KXSerializedData(meta, onlyMeta ? null : Encoding.UTF8.GetString(rest));
    }

    /// <summary>Builds the meta for the next file. Only the custom name and the type end up in it.</summary>
    public void SerializeMetaData(
        string saveName, string? customSaveName, string scenarioID, string? questID, ESaveType saveType)
    {
        var meta = new KXDict();
        // For a key that several owners supply, the last owner wins, and the entries set below
        // replace theirs.
        foreach (var (key, value) in MetaOwners.SelectMany(owner => owner.Meta))
            meta[key] = value;

        meta["SaveVersion"] = SaveVersion.ToString(CultureInfo.InvariantCulture);
        meta["Compressed"] = bool.TrueString;
        if (!customSaveName.IsNullOrEmpty())
            meta["CustomName"] = customSaveName;

        meta["SaveType"] = saveType.ToString();
        _serializedMetaData = KXJson.Write(new SaveDataMeta { Meta = meta });
    }

    public void SaveFile(string name, string extension)
    {
        Directory.CreateDirectory(GetSaveDir());
        var length = Encoding.UTF8.GetByteCount(_serializedMetaData);
        // WriteAllText puts no byte order mark in front, so the tag is found at the first byte
        // when the file is read.
        File.WriteAllText(PathOf(name + extension), $"{META_TAG}{length}!{_serializedMetaData}{SerializedData}");
    }

    private static string PathOf(string fileName) => Path.Join(GetSaveDir(), fileName);
}
