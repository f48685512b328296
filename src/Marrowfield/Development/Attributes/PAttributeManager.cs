using Marrowfield.Narrative.Endings;

namespace Marrowfield.Development.Attributes;

/// <summary>Owns the attributes, applies their change per turn, and turns a breakdown into a strike.</summary>
public sealed partial class PAttributeManager
    : KXAssetManagerWithState<PAttributeAsset, AttributesSheet, AttributesTuple, PAttributeManagerState>
{
    /// <summary>The most that the two gauges can hold.</summary>
    public const int GaugeMaximum = 100;

    public const string MentalHealthID = "MentalHealth";
    public const string SatisfactionID = "Satisfaction";

    /// <summary>The attributes that are gauges, from none to <see cref="GaugeMaximum"/>.</summary>
    public static readonly string[] GaugeIDs = [MentalHealthID, SatisfactionID];

    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;
    [Inject] private readonly PEndingManager _endingManager = null!;

    public event Action<PAttribute, int> EventAttributeValueUpdated
    {
        add => RuntimeState.EventAttributeValueUpdated += value;
        remove => RuntimeState.EventAttributeValueUpdated -= value;
    }

    public IEnumerable<PAttribute> Attributes => RuntimeState.AttributeById.Values;
    public PAttribute KnowledgeAttribute => RuntimeState.AttributeById["Knowledge"];
    public PAttribute MentalHealthAttribute => RuntimeState.AttributeById[MentalHealthID];
    public PAttribute SatisfactionAttribute => RuntimeState.AttributeById[SatisfactionID];
    public PAttribute MoneyAttribute => RuntimeState.AttributeById["Money"];
    public PAttribute PrideAttribute => RuntimeState.AttributeById["Pride"];
    public bool IsModifierLocked => RuntimeState.AttributeModifierLocked;

    public void Initialize()
    {
        RuntimeState.AttributeById = CreateInstances<PAttribute>();
        foreach (var attribute in Attributes)
            attribute.EventValueUpdate += value => RuntimeState.EventAttributeValueUpdated?.Invoke(attribute, value);

        _satisfactionManager.EventSatisfactionLevelChanged += _ => AnnouncePocketMoney();
        MakeGauge(MentalHealthAttribute, PEndingStrikeType.MentalHealth);
        MakeGauge(SatisfactionAttribute, PEndingStrikeType.Satisfaction);
        _turnManager.EventNewTurnStarting += ApplyTurnModifiers;
        RegisterCommands();
    }

    public PAttribute? GetAttribute(string id) => RuntimeState.AttributeById.GetValueOrDefault(id);

    public PAttribute GetKnowledgeAttribute() => KnowledgeAttribute;

    public PAttribute GetMentalHealthAttribute() => MentalHealthAttribute;

    public PAttribute GetSatisfactionAttribute() => SatisfactionAttribute;

    public PAttribute GetMoneyAttribute() => MoneyAttribute;

    public PAttribute GetPrideAttribute() => PrideAttribute;

    /// <summary>What the attribute gains at a turn start. Pocket money follows the parents' satisfaction.</summary>
    public int CalculateTurnValueChange(PAttribute attribute) =>
        attribute == MoneyAttribute
            ? Maths.RoundToInt(_satisfactionManager.PocketMoneyMultiplier * attribute.TurnModifier)
            : attribute.TurnModifier;

    public void SetAttributeModifierLocked(bool locked)
    {
        Log.Info($"<b>Setting attribute modifiers to {(locked ? "Locked" : "Unlocked")}</b>");
        RuntimeState.AttributeModifierLocked = locked;
    }

    protected override void OnAfterRefreshAssets()
    {
        foreach (var asset in Assets)
            asset.ParseData();
    }

    private void MakeGauge(PAttribute attribute, PEndingStrikeType strike)
    {
        attribute.SetClampedTo(0, GaugeMaximum);
        attribute.EventValueDroppedToZero += () => _endingManager.GrantStrike(strike);
    }

    private void AnnouncePocketMoney() =>
        MoneyAttribute.InvokeModifierUpdated(CalculateTurnValueChange(MoneyAttribute));

    // Paid one after another in the table's order, so that pocket money follows a level of the parents' satisfaction
    // that it crosses on the way; the level's change tells the HUD the pocket money of the new level.
    private void ApplyTurnModifiers()
    {
        if (IsModifierLocked)
            return;

        foreach (var attribute in Attributes.Where(attribute => attribute.IsPassiveBonusActive))
            attribute.AddValue(CalculateTurnValueChange(attribute));
    }
}
