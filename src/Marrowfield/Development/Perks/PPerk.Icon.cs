/*
 * Loads a perk's icon on demand: TryLoadIcon starts the request from the lower-cased perk id,
 * listeners get the result through EventPerkIconLoaded, and HandleDestroy unloads it.
 */
namespace Marrowfield.Development.Perks;

public sealed partial class PPerk
{
    [Inject] private readonly PPerkManager _perkManager = null!;
    private readonly POnDemandAsset<Sprite> _icon;

    /// <summary>
    /// The lambda reads _perkManager only when a placeholder is asked for; while the constructor
    /// runs, the field still holds the null of its initializer.
    /// </summary>
    public PPerk() => _icon = new(() => _perkManager.GetPlaceholderIcon());

    /// <summary>The icon is ready, or the placeholder has taken its place.</summary>
    public event Action<Sprite?>? EventPerkIconLoaded
    {
        add => _icon.Loaded += value;
        remove => _icon.Loaded -= value;
    }

    public bool IconLoading => _icon.IsRequested;

    public bool IconLoaded => _icon.IsReady;

    public Sprite? GetIcon() => _icon.Value;

    public void TryLoadIcon()
    {
        if (IconLoading)
            return;

        Log.Info($"[PPerk] Loading icon for perk {GetId()}");
        _icon.Load([$"perk_icons/{GetId().ToLowerInvariant()}"], $"[PPerk] Loading icon for perk {GetId()} failed.");
    }

    protected override void HandleDestroy()
    {
        Log.Info($"[PPerk] Unloading icon for perk {GetId()}");
        _icon.Unload();
        base.HandleDestroy();
    }
}
