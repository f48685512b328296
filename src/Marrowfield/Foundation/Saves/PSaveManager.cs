namespace Marrowfield.Foundation.Saves;

/// <summary>
/// Keeps the game's profile on disk, one file per persistent manager. Trees are built on the main thread and
/// written by a save thread that belongs to the current game.
/// </summary>
public sealed partial class PSaveManager : KXManagerWithState<PSaveManagerState>, PISaveManager, IDisposable
{
    public const string SaveThreadName = "MF Save Thread";
    public const string SaveVersionTagName = "MF.SAVE_VER";
    public const int SaveVersion = 0;

    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;
    [Inject] private readonly PIGameManager _gameManager = null!;
    [Inject(Optional = true)] private readonly PIProfileUploader? _cloudSaveManager = null;
    [Inject] private readonly PSaveLimits _limits = null!;

    private PSaveThread? _saveThread;
    private ESaveBlocker _warnedBlockers;

    /// <summary>Reasons for which the game's state is not fit to be saved just now.</summary>
    [Flags]
    public enum ESaveBlocker
    {
        None = 0,
        GameInit = 1,
        Schedule = 2,
        Tutorial = 4,
    }

    public ESaveBlocker SaveBlockers => RuntimeState.IsAlive() ? RuntimeState.SaveBlockers : ESaveBlocker.GameInit;

    public bool IsBlocked => SaveBlockers != ESaveBlocker.None;

    /// <summary>Whether saves of earlier frames have yet to reach the disk.</summary>
    public bool IsWriting => _saveThread?.IsWriting == true;

    /// <summary>Why saves are failing to reach the disk just now. They are tried again until they do.</summary>
    public ESaveTrouble SaveTrouble => _saveThread?.Trouble ?? ESaveTrouble.None;

    public string ProfileID => RuntimeState.ProfileID;

    /// <summary>What the last load lost by going back to one save point, or null when it took the newest save.</summary>
    public string? LoadLost => RuntimeState.LoadLost;

    /// <summary>How long the end of a game waits for its queued saves before it gives them up.</summary>
    public TimeSpan DisposeTimeLimit { get; init; } = TimeSpan.FromSeconds(10);

    public void Initialize()
    {
        _gameManager.RegisterOnNewGame(data => RuntimeState.ReplacedProfileID = data.PreviousProfileID);
        RuntimeState.ProfileID = PSaveUtils.GetUniqueProfileID();
        RuntimeState.AwaitsFirstSave = true;

        Log.Info($"[PSaveManager.Initialize] Starting save thread with name '{SaveThreadName}'");
        _saveThread = new PSaveThread(_cloudSaveManager);
        AddCommands();
    }

    /// <summary>Returns once the queued saves are on disk, so that it is safe to quit or to load them.</summary>
    public void Dispose()
    {
        _saveThread?.Stop(DisposeTimeLimit);
        _saveThread = null;
    }

    public void SetBlock(ESaveBlocker blocker, bool value)
    {
        if (RuntimeState.IsAlive())
            RuntimeState.SaveBlockers = value ? SaveBlockers | blocker : SaveBlockers & ~blocker;
    }

    public void SetProfileID(string newID)
    {
        if (!PSaveIO.IsValidProfileID(newID))
        {
            Log.Error($"[PSaveManager.SetProfileID] '{newID}' is not a valid profile ID");
            return;
        }

        RuntimeState.ProfileID = newID;
        RuntimeState.AwaitsFirstSave = !PSaveIO.DoesProfileExist(newID);
    }

    public void AddSerializable(PIGameSerializable serializable)
    {
        var id = serializable.SerializableID;
        if (!RuntimeState.Serializables.TryAdd(id, serializable))
            Log.Error($"[PSaveManager.AddSerializable] Serializable ID clash! When adding {id}");
    }

    /// <summary>The base names of the managers' files.</summary>
    public IEnumerable<string> SerializableIDs => RuntimeState.Serializables.Keys;

    public string GetCurrentSaveDirectory() => PSaveIO.GetProfileSaveDir(ProfileID);

    public string GetSerializableSaveDirectory() => Path.Combine(GetCurrentSaveDirectory(), PSaveIO.DataFolderName);

    public string GetSnapshotSaveDirectory(ESaveSnapshotType type) => type switch
    {
        ESaveSnapshotType.Turn => Path.Combine(GetCurrentSaveDirectory(), "snapshots", "turn"),
        ESaveSnapshotType.Backup => Path.Combine(GetCurrentSaveDirectory(), "snapshots", "backup"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is not a snapshot."),
    };

    private string GetDirectory(ESaveSnapshotType type) =>
        type == ESaveSnapshotType.Undefined ? GetSerializableSaveDirectory() : GetSnapshotSaveDirectory(type);

    private void AddCommands()
    {
        const string showsProfile = "Shows the profile ID Save Manager is using";
        PTerminal.AddCommand("sm_saveall", _ => SaveAll(), "Saves the game using the new save system");
        PTerminal.AddCommand(
            "sm_setprofile", CmdSetProfile, "Sets the profile ID Save Manager is using", "sm_setprofile [profile id]");
        PTerminal.AddCommand("sm_getprofile", CmdGetProfile, showsProfile);
        PTerminal.AddCommand("sm_lsturn", CmdGetProfile, showsProfile);
    }

    private void CmdSetProfile(string[] args)
    {
        if (args.Length == 0)
        {
            PTerminal.LogErrorFormat("insufficient args");
            return;
        }

        SetProfileID(args[0]);
        if (ProfileID == args[0])
            PTerminal.LogFormat("Profile ID set to {0}", ProfileID);
    }

    private void CmdGetProfile(string[] args) => PTerminal.LogFormat("Profile ID is {0}", ProfileID);
}
