namespace Marrowfield.Development.Perks;

/// <summary>A store item, bought with money, or a request to the parents, paid with their pride.</summary>
public sealed partial class PPerk : KXAssetInstance<PPerkAsset, PerksTuple, PPerk>
{
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    /// <summary>A store has shown this perk.</summary>
    public bool HasBeenSeen { get; set; }

    public string DisplayName => Localizer.Get($"{(IsRequest ? "Requests" : "Items")}/{GetId()}");

    public string Description => Localizer.Get($"{(IsRequest ? "Request" : "Item")}Descriptions/{GetId()}");

    /// <summary>What buying it does at once to the attributes, written afresh since attributes come into play.</summary>
    public string AttributeGainsString => string.Concat(DescribeChanges());

    /// <summary>What buying it adds to every turn from now on, a line each; empty where it would add nothing.</summary>
    public string TurnGainsString => string.Join('\n', DescribeAllowances());

    public bool IsItemUnlockedByTurn => IsOnSale(_turnManager.GetTurnCount());

    public bool IsRequest => Row.Type == PerksTuple.EType.Request;

    public bool IsClothing => Row.ItemType == PerksTuple.EItemType.Clothing;

    public PAttribute Currency => IsRequest ? _attributeManager.PrideAttribute : _attributeManager.MoneyAttribute;

    public int Price => IsRequest ? Row.RequestPrideCost : Row.ItemMoneyCost;

    private PerksTuple Row => Asset.Data;

    public bool IsUnlocked() => IsItemUnlockedByTurn;

    public bool IsOnSale(int turn) => new TurnWindow(Row.ItemUnlockTurn, Row.ItemLockTurn).Contains(turn);

    public bool IsAffordable()
    {
        var requestState = _satisfactionManager.GetCurrentSatisfactionLevel().Asset.Data.RequestState;
        if (Row.IsRequestSpecial && requestState != SatisfactionTuple.ERequestState.Special)
            return false;

        // A trip takes the place of the turn's schedule, and the exam cannot be skipped.
        if (Row.IsRequestTrip && _stageManager.ShouldTurnEndInExam(_turnManager.GetTurnCount()))
            return false;

        return Currency.Value >= Price;
    }

    // An attribute not in play yet takes nothing from it, so nothing is promised for it either.
    private IEnumerable<string> DescribeChanges()
    {
        foreach (var (id, amount) in Asset.AttributeValueChangeByID)
        {
            if (amount != 0 && _attributeManager.GetAttribute(id) is { IsActive: true } attribute)
                yield return $"<nobr>{PAttributeChangeText.Format(attribute, amount)}</nobr>  ";
        }
    }

    // What it adds to every turn from now on, a line each; on the last turn, that no turn is left to add it to.
    private IEnumerable<string> DescribeAllowances()
    {
        (string Term, string Sprite, int Amount)[] allowances =
        [
            ("StoreUI/PocketMoneyGain", _attributeManager.MoneyAttribute.InlineSprite, Row.MoneyIncomeChange),
            ("StoreUI/PointsEveryTurn", "<sprite name=attr_ap>", Row.ActionPointCapChange),
            ("StoreUI/PointsEveryTurn", "<sprite name=bp>", Row.BrainPointCapChange),
            ("StoreUI/ScheduleSlotGain", "", Row.ScheduleSlotCountChange),
        ];
        foreach (var (term, sprite, amount) in allowances.Where(allowance => allowance.Amount != 0))
        {
            Localizer.SetVariable("gain", sprite + PAttributeChangeText.Colored(amount));
            yield return Localizer.Get(_stageManager.ForTurnsLeft(term));
        }
    }
}
