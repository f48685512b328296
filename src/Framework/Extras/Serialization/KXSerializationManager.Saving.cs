namespace Marrowfield.Framework.Extras.Serialization;

public sealed partial class KXSerializationManager
{
    // Objects that something points at, and that have not been written yet.
    private readonly OrderedSet<KXSerializableDataObject> _toSerializeSet = [];

    public void Save(string saveName, ESaveType saveType, Action? onSaved = null) => Save(
        saveName, customSaveName: null, scenarioID: "", questID: null, saveType, onSaved, RootsProvider.GetRoots());

    /// <summary>Saves roots to a file, one generation of references a frame. Ignored while a save is running.</summary>
    public void Save(
        string saveName,
        string? customSaveName,
        string scenarioID,
        string? questID,
        ESaveType saveType,
        Action? onSaved,
        KXSerializableDataObject[] roots)
    {
        if (Saving)
            return;

        var fileName = GetFileNameForSaveType(saveName, saveType);
        Attempt(() => _controller.StartRoutine(Guarded(RoutineSave(), Failure(nameof(RoutineSave)))), Failure("Save"));

        IEnumerable<Wait> RoutineSave()
        {
            BeginSave();
            Data.RootsId.AddRange(roots.Select(Record));
            yield return Wait.Frame;
            foreach (var step in RecordReferencedObjects())
                yield return step;

            SerializedData = KXJson.Write(Data);
            SerializeMetaData(saveName, customSaveName, scenarioID, questID, saveType);
            var rotates = saveType is ESaveType.AutoSave or ESaveType.TimeSave;
            SaveFile(rotates ? AutoSaveOverider(fileName) : fileName, SAVE_EXTENSION);
            onSaved?.Invoke();
            Saving = false;
        }

        Action<Exception> Failure(string operation) => error =>
        {
            Log.Exception(error);
            Log.Error($"KXSerializationManager.{operation}: error while saving to file[{fileName}][{error.Message}]");
            Saving = false;
        };
    }

    /// <summary>Saves one object and all it points at into <see cref="Data"/>, within this frame.</summary>
    /// <returns>The whole data text when it is meant for a file, else the object's own JSON.</returns>
    public string Save(KXSerializableDataObject toSerialize, bool toFile)
    {
        if (Saving)
            return "";

        BeginSave();
        try
        {
            Data.MainId = Record(toSerialize);
            RunAtOnce(RecordReferencedObjects());
            return toFile ? SerializedData = KXJson.Write(Data) : Data.SerializeId2Json[Data.MainId];
        }
        finally
        {
            Saving = false;
        }
    }

    /// <summary>The object's own JSON. What it points at is noted, to be written later.</summary>
    public string Serialize(KXSerializableDataObject? toSerialize)
    {
        if (toSerialize is null)
            return "";

        var id = toSerialize.GetSerializationID();
        var json = KXJson.WriteObject(toSerialize);
        Data.SerializeId2Type.Add(id, toSerialize.GetType().FullName!);
        Data.InstanceId2SerializeId.TryAdd(toSerialize.InstanceID, id);
        _toSerializeSet.Remove(toSerialize);
        return json;
    }

    /// <summary>The id under which an object is, or will be, in this save; empty for no object.</summary>
    public string RegisterToSerialize(KXSerializableDataObject? referenced)
    {
        if (!referenced.IsAlive())
            return "";

        var id = referenced.GetSerializationID();
        if (Data.InstanceId2SerializeId.TryAdd(referenced.InstanceID, id))
            _toSerializeSet.Add(referenced);

        return id;
    }

    private void BeginSave()
    {
        Data = new SaveData();
        ForgetLoadedObjects();
        _toSerializeSet.Clear();
        Saving = true;
    }

    private string Record(KXSerializableDataObject toSerialize)
    {
        var id = toSerialize.GetSerializationID();
        Data.SerializeId2Json[id] = Serialize(toSerialize);
        return id;
    }

    private IEnumerable<Wait> RecordReferencedObjects()
    {
        const string source = "KXSerializationManager.RoutineSave:";
        while (_toSerializeSet.Count > 0)
        {
            var generation = _toSerializeSet.ToArray();
            _toSerializeSet.Clear();
            foreach (var referenced in generation)
            {
                if (referenced.IsAlive())
                    Record(referenced);
                else
                    Log.Error($"{source} Serializable from ToSerializeSet is null - ignoring");
            }

            yield return Wait.Frame;
        }
    }
}
