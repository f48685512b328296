using Marrowfield.Narrative.Stories;

namespace Marrowfield.Development.Locations;

/// <summary>A place the family can be: how it came to be open, and what there is to do there.</summary>
public sealed partial class PLocation : KXAssetInstance<PLocationAsset, LocationsTuple, PLocation>
{
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PILocationSkillProvider _locationSkills = null!;
    [Inject] private readonly PILocationStoreProvider _stores = null!;
    [Inject] private readonly PISkillProvider _skillProvider = null!;
    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;
    [Inject(Optional = true)] private readonly PSkillManager? _skillManager = null;
    [Inject(Optional = true)] private readonly PStoryManager? _storyManager = null;

    public event Action<PLocation>? EventLocked;
    public event Action<PLocation>? EventUnlocked;

    public string DisplayName => Localizer.Get($"Locations/{GetHomeAdjustedID()}");

    /// <summary>The address of the background as it looks at the child's present age.</summary>
    public string BackgroundReference => Asset.GetBackgroundReference(_playerProvider.GetPlayerCharacter().Look.Age);

    public Sprite? Thumbnail => Asset.GetThumbnail(_playerProvider.GetPlayerCharacter().Look.Age);

    public IReadOnlyList<PSkill> LocationSkills { get; private set; } = [];
    public OrderedDictionary<PSkill, bool> LocationSkillsSeen { get; } = [];

    public bool IsUnlockedByPerk { get; private set; }
    public bool IsUnlockedByVisit { get; private set; }
    public bool IsUnlockedByTurn => Asset.Data.UnlockTurn > 0 && _turnManager.GetTurnCount() >= Asset.Data.UnlockTurn;

    /// <summary>Whether the maps show the location as open.</summary>
    public bool ShouldBeUnlocked => IsUnlockedByPerk || IsUnlockedByVisit || IsUnlockedByTurn;

    /// <summary>Whether the unlocking has been announced since the game was started or loaded.</summary>
    public bool IsUnlocked { get; private set; }

    public override void Initialize(PLocationAsset asset)
    {
        base.Initialize(asset);
        LocationSkills = _locationSkills.GetLocationSkills(this);
        SetupActions();
    }

    /// <summary>The id under which the location's stores and texts are filed. The home rooms share one.</summary>
    public string GetHomeAdjustedID() => Asset.IsHomeLocation ? PLocationManager.HomeRoomSheetsID : GetId().Trim();

    public bool CanBeExited() => Asset.LocationExitOverride?.CanExit() ?? true;

    public void Unlock()
    {
        if (IsUnlocked)
            return;

        IsUnlocked = true;
        EventUnlocked?.Invoke(this);
    }

    public void Lock()
    {
        if (!IsUnlocked)
            return;

        IsUnlocked = false;
        EventLocked?.Invoke(this);
    }

    public void UnlockByPerk()
    {
        IsUnlockedByPerk = true;
        Unlock();
    }

    public void UnlockByVisit() => IsUnlockedByVisit = true;

    internal void OnEntered()
    {
        foreach (var skill in LocationSkills.Where(skill => skill.HasReachedUnlockTurn && skill.IsParentAcquired))
            LocationSkillsSeen[skill] = true;
        UnlockByVisit();
    }
}
