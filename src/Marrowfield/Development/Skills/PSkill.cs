namespace Marrowfield.Development.Skills;

/// <summary>One node of a skill tree, which once learned is also an activity for the schedule.</summary>
public sealed partial class PSkill : KXAssetInstance<PSkillAsset, SkillsTuple, PSkill>
{
    private const string TreeStartSuffix = "_START";

    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PActionPointManager _actionPointManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PPerkManager _perkManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;
    [Inject] private readonly PDefaults _defaults = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;

    /// <summary>The attribute that the skill relies on, and that sets its price.</summary>
    public PAttribute? TargetAttribute { get; private set; }

    /// <summary>Whether the skill can be learned only at one of its locations.</summary>
    public bool LocationConstrained { get; private set; }

    public bool IsLocationConstrained => LocationConstrained;
    public bool IsNormal => Asset.Type == PSkillType.Normal;

    /// <summary>True from the start for a skill that has no unlock turn.</summary>
    public bool HasReachedUnlockTurn => _turnManager.GetTurnCount() >= Row.UnlockTurn;

    /// <summary>Whether the child has grown out of the skill.</summary>
    public bool HasReachedLockTurn => Row.LockAtTurn > 0 && _turnManager.GetTurnCount() >= Row.LockAtTurn;

    private SkillsTuple Row => Asset.Data;

    public override void Initialize(PSkillAsset asset)
    {
        base.Initialize(asset);
        TargetAttribute = _attributeManager.GetAttribute(asset.TargetAttributeID);
        LocationConstrained = Row.MandatoryLocations.Any(id => !string.IsNullOrWhiteSpace(id));

        TargetAttribute?.EventValueUpdate += _ => AnnouncePrice();
        _perkManager.EventActivePerksChanged += AnnouncePrice;
    }

    public PSkillType GetSkillType() => Asset.Type;

    public PAttribute? GetTargetAttribute() => TargetAttribute;

    /// <summary>The id under which the skill's texts and icon are filed.</summary>
    public string GetTruncatedID() =>
        Row.ID.EndsWith(TreeStartSuffix, StringComparison.Ordinal) ? Row.ID[..^TreeStartSuffix.Length] : Row.ID;

    public IReadOnlyList<string> GetLocationIDs() =>
        [.. Row.OptionalLocations.Union(Row.MandatoryLocations).Where(id => !string.IsNullOrWhiteSpace(id))];

    public IEnumerable<string> GetChangedAttributes() => Asset.AttributeValueChangeById.Keys;

    public PPerk? GetMasteryPerk() => _perkManager.GetPerk(Asset.MasteryBonusPerkID);
}
