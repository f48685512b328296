namespace Marrowfield.Framework.Extras.Serialization;

public sealed partial class KXSerializationManager
{
    private static Action? _onLoadCallback;

    /// <summary>Decides when, or whether, a requested load takes its text over.</summary>
    public delegate void BeforeLoad(Action load);

    /// <summary>Raised by a load request just before the file's text is taken over.</summary>
    public event Action? LoadingGame;

    public string? LastLoadRequestFileName { get; private set; }

    public static void PreloadData(string saveString) => SerializedData = saveString;

    /// <summary>Runs once, at the end of the next load.</summary>
    public static void SetLoadCallback(Action? loadCallback) => _onLoadCallback = loadCallback;

    public static IEnumerator<Wait> DelayedLoadGame(Action onBeforeLoad, Action? action)
    {
        onBeforeLoad();
        yield return Wait.Frame;
        action?.Invoke();
    }

    public void GetQuickLoad(string quickSaveName) => GetLoad(quickSaveName);

    /// <summary>Takes over a file's text, for <see cref="LoadFromFile"/> to build the objects from.</summary>
    public void GetLoad(string filename, bool ignoreMetaConsistency = false, BeforeLoad? onBeforeLoad = null)
    {
        if (Saving)
            return;

        var name = filename.EndsWith(SAVE_EXTENSION, StringComparison.Ordinal)
            ? filename[..^SAVE_EXTENSION.Length]
            : filename;
        LastLoadRequestFileName = name;
        Attempt(
            () => RequestLoad(name, ignoreMetaConsistency, onBeforeLoad),
            error => Log.Error($"KXSerializationManager.GetLoad: error while reading file[{name}][{error.Message}]"));
    }

    /// <summary>Builds the objects from <see cref="SerializedData"/>, whatever provider and text are passed.</summary>
    public void LoadFromFile(
        ISerializableRootsProvider? rootsProvider = null, string? saveString = null, Action? callback = null)
    {
        if (Attempt(() => Data = KXJson.Read<SaveData>(SerializedData ?? ""), _ => Log.Error("LoadFromFile failed!")))
            Load(callback);
    }

    /// <summary>Loads the roots of <see cref="Data"/> over several frames. A failed load does not call back.</summary>
    public void Load(Action? callback) => _controller.StartRoutine(Guarded(LoadRoutine(callback), ReportLoadFailure));

    /// <summary>Reads one object of <see cref="Data"/> into an existing one, within this frame.</summary>
    public void Load(string serializedId, KXSerializableDataObject objectToOverwrite) =>
        LoadAtOnce(() => KXJson.Overwrite(objectToOverwrite, Data.SerializeId2Json[serializedId]));

    /// <summary>Makes a new object from its own JSON, within this frame; null when that fails.</summary>
    public KXSerializableDataObject? Load(string serializedObject, Type type)
    {
        var loaded = _genericFactory.Create(type);
        return LoadAtOnce(() => KXJson.Overwrite(loaded, serializedObject)) ? loaded : null;
    }

    private void RequestLoad(string name, bool ignoreMetaConsistency, BeforeLoad? onBeforeLoad)
    {
        Directory.CreateDirectory(GetSaveDir());
        var (metaText, dataText) = GetSerializedDataFromFile(name, onlyMeta: false);
        var meta = metaText is null ? null : KXJson.Read<SaveDataMeta>(metaText).Meta;
        SerializedDataVersion = int.TryParse(meta?.GetValueOrDefault("SaveVersion"), out var version) ? version : 0;
        var consistent = meta is null || ignoreMetaConsistency
            || MetaOwners.TrueForAll(owner => owner.CheckConsistency(meta, onBeforeLoad));
        if (dataText is null)
        {
            Log.Error("We shouldn't be here!");
            return;
        }

        if (!consistent)
            return;

        if (SerializedDataVersion != SaveVersion)
            Log.Warning($"OnPreLoadSaveVersionRepair:{SerializedDataVersion}");

        LoadingGame?.Invoke();
        if (onBeforeLoad is null)
            PreloadData(dataText);
        else
            onBeforeLoad(() => PreloadData(dataText));
    }

    private IEnumerable<Wait> LoadRoutine(Action? callback)
    {
        BeginLoad();
        foreach (var id in Data.RootsId)
        {
            var type = GetCachedType(id) ?? throw new InvalidDataException($"Root {id} is of no known type.");
            KXJson.Overwrite(RootsProvider.GetRoot(type) ?? (object)RootsProvider, Data.SerializeId2Json[id]);
            yield return Wait.Frame;
        }

        foreach (var step in DoRoutineLoad())
            yield return step;

        if (SerializedDataVersion != SaveVersion)
            Log.Warning($"OnAfterLoadSaveVersionRepair:{SerializedDataVersion}");

        Loading = false;
        callback?.Invoke();
    }

    private bool LoadAtOnce(Action readMainObject) => Attempt(
        () =>
        {
            BeginLoad();
            readMainObject();
            RunAtOnce(DoRoutineLoad());
            Loading = false;
        },
        ReportLoadFailure);

    private void BeginLoad()
    {
        ForgetLoadedObjects();
        Loading = true;
    }

    private void ReportLoadFailure(Exception error)
    {
        Log.Error($"KXSerializationManager.Load: error while loading [{error.Message}]");
        Loading = false;
    }
}
