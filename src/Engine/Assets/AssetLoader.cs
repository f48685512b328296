namespace Marrowfield.Engine.Assets;

/// <summary>
/// Assets by address. A picture's address is its path under content/art, without the extension; the game registers
/// providers for what it composes in code. What cannot be loaded is an error, logged once, and comes back as null.
/// </summary>
public static class AssetLoader
{
    private static readonly Lazy<ArtFolder> Shipped = new(() => new ArtFolder(ContentFiles.PathOf("art")));
    private static readonly List<(string Prefix, IAssetProvider<object> Provider)> Providers = [];
    private static readonly Dictionary<string, string> Failures = [];
    private static ArtFolder? _art;
    private static bool _usesWorkers;

    /// <summary>The shipped pictures, unless a test or a tool supplies its own.</summary>
    public static ArtFolder Art
    {
        get => _art ?? Shipped.Value;
        set => _art = value;
    }

    /// <summary>
    /// Keeps a window smooth by reading pictures on worker threads, ahead of need. Without it every asynchronous load
    /// completes on exactly the next frame, so that a run can be repeated.
    /// </summary>
    internal static void UseWorkers()
    {
        _usesWorkers = true;
        new Thread(() => Shipped.Value.PrepareAll()) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>Whether work may go to other threads: only in a window, where a run need not be repeatable.</summary>
    internal static bool UsesWorkers => _usesWorkers;

    /// <summary>The provider answers for addresses with this prefix, ahead of the files and of earlier ones.</summary>
    public static void Register(string prefix, IAssetProvider<object> provider) =>
        Providers.Insert(0, (prefix, provider));

    public static bool Exists(string? address) => Find<object>(address) is not null;

    public static void ExistsAsync(string address, Action<bool> answer) =>
        MainThread.Post(() => answer(Exists(address)));

    /// <summary>The addresses of the pictures that begin with the prefix, in alphabetical order.</summary>
    public static List<string> List(string prefix) => [.. Art.Addresses.Where(address => HasPrefix(address, prefix))];

    public static T? Load<T>(string address) where T : class => Loaded(address, () => Find<T>(address)?.Load(address));

    /// <summary>What the load gave, or null, the failure logged.</summary>
    internal static T? Loaded<T>(string address, Func<T?> load) where T : class
    {
        try
        {
            return load() ?? throw new FileNotFoundException($"no such {typeof(T).Name}");
        }
        catch (Exception exception)
        {
            if (Failures.TryAdd(address, exception.Message))
                Log.Error($"[AssetLoader] Cannot load '{address}': {exception.Message}");
            return null;
        }
    }

    /// <summary>Why the address could not be loaded, as it was logged; null if it never failed.</summary>
    public static string? Failure(string address) => Failures.GetValueOrDefault(address);

    public static AssetHandle<T> LoadAsync<T>(string address) where T : class
    {
        var handle = new AssetHandle<T>(address);
        void CompleteNextFrame() => MainThread.Post(() => handle.WaitForCompletion());

        if (!_usesWorkers)
            CompleteNextFrame();
        else if (Find<T>(address) is IAssetComposer<T> composer)
            handle.ComposeAway(composer);
        else if (Find<T>(address) is ArtFolder && Load<T>(address) is SvgSprite sprite)
            Task.Run(sprite.Prepare).ContinueWith(_ => CompleteNextFrame());
        else
            CompleteNextFrame();
        return handle;
    }

    internal static void Reset()
    {
        _art = null;
        Providers.Clear();
        Failures.Clear();
    }

    private static bool HasPrefix(string address, string prefix) =>
        address.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    private static IAssetProvider<T>? Find<T>(string? address) where T : class => address is null
        ? null
        : Providers.Where(entry => HasPrefix(address, entry.Prefix)).Select(entry => entry.Provider).Append(Art)
            .OfType<IAssetProvider<T>>().FirstOrDefault(provider => provider.Exists(address));
}
