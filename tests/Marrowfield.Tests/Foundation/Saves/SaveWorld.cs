/*
 * Sets up a save manager over a FaultyDisk in a headless host, with two counters as the whole
 * saved state. NewGame and Continue both go through Begin, which disposes the manager, injects it
 * and registers the counters again; one then writes amounts and the other loads them. The world
 * itself stands in for the game manager, the player provider and the uploader that the container
 * binds. PSaveIO keeps its file system in static state, so Dispose must run before other code uses
 * the disk.
 */
namespace Marrowfield.Tests.Foundation.Saves;

/// <summary>A save manager in a tiny game, whose whole state is a number of coins and a number of marbles.</summary>
public sealed class SaveWorld : KXObservableDataObjectInstaller, PIGameManager, PIPlayerCharacterProvider,
    PIProfileUploader, IDisposable
{
    private readonly PCharacter _player = new();
    private Action<PGameNewGameData>? _newGame;

    public SaveWorld()
    {
        Host = HeadlessHost.WithScene(scene => scene.Install(this));
        Host.FrameSeconds = 0;
        PSaveIO.InitializeNonThreadedVariables();
        PSaveIO.FileSystem = new FaultyDisk();
        _player.SetName("Zoë");
        _player.Look = _player.Look with { Sex = PCharacter.Sex.Male };
    }

    public HeadlessHost Host { get; }
    public PSaveManager Saves { get; init; } = new();
    public Counter Coins { get; } = new("coins");
    public Counter Marbles { get; } = new("marbles");
    public Action<string>? Uploading { get; set; }

    public static List<string> ListedProfiles => [.. PSaveIO.GetAllProfileMetadatas().Select(meta => meta.ProfileID)];

    public string PathOf(string file) => Path.Combine(Saves.GetCurrentSaveDirectory(), file);

    /// <summary>Starts a life and saves it, as the game manager does.</summary>
    public string NewGame(int amount, string? previousProfile = null)
    {
        // Begin has to come first: _newGame stays null until something calls RegisterOnNewGame.
        Begin();
        _newGame!(new PGameNewGameData { PreviousProfileID = previousProfile });
        Saves.SaveSerializable(Coins, saveMeta: true);
        SaveAll(amount);
        return Saves.ProfileID;
    }

    public (int Coins, int Marbles) Continue(string profile)
    {
        Begin();
        Saves.SetProfileID(profile);
        Saves.LoadAll();
        return (Coins.Amount, Marbles.Amount);
    }

    public void SaveAll(int amount)
    {
        // Both counters get the same amount, so unequal numbers from Continue show that the two
        // files come from different saves, as (2, 1) would after SavedTwice.
        Coins.Amount = Marbles.Amount = amount;
        Saves.SaveAll();
        Host.Step();
    }

    /// <summary>A finished game whose files hold 2, and whose previous copies hold 1.</summary>
    public string SavedTwice()
    {
        var profile = NewGame(1);
        SaveAll(2);
        Saves.Dispose();
        return profile;
    }

    /// <summary>
    /// Calls back at once, so the game counts as ready whenever the caller asks.
    /// </summary>
    public void RegisterOnGameReady(Action callback) => callback();

    public void RegisterOnNewGame(Action<PGameNewGameData> callback) => _newGame = callback;

    public PCharacter GetPlayerCharacter() => _player;

    public void RetireProfile(string profileID) { }

    /// <summary>
    /// With no Uploading handler the request is dropped.
    /// </summary>
    public void QueueProfileForUpload(string profileID) => Uploading?.Invoke(profileID);

    public void Dispose()
    {
        Saves.Dispose();
        Host.Dispose();
        PSaveIO.FileSystem = new PDiskFileSystem();
    }

    protected override void InstallBindings()
    {
        BindGenericFactory();
        Container.Bind<PIGameManager>(this);
        Container.Bind<PIPlayerCharacterProvider>(this);
        Container.Bind<PIProfileUploader>(this);
        Container.Bind(new PSaveLimits(lastTurn: 10));
    }

    private void Begin()
    {
        Saves.Dispose();
        // Zeroing the counters proves that what Continue returns was loaded and not left over from
        // an earlier life.
        Coins.Amount = Marbles.Amount = 0;
        PTerminal.Initialize();
        Container.Inject(Saves).PreInitialize();
        Saves.Initialize();
        Saves.AddSerializable(Coins);
        Saves.AddSerializable(Marbles);
    }

    public sealed class Counter(string id) : PIGameSerializable
    {
        public int Amount { get; set; }

        public string SerializableID => id;

        public TagCompound GetSerializedValues() => new("", new TagInt("amount", Amount));

        public void SetSerializedValues(TagCompound source) => Amount = source.GetInt("amount");
    }
}
