using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>An item bought with money, or a request paid for with pride.</summary>
public sealed record PerksTuple : ITableRow
{
    public enum EType
    {
        Item,
        Request,
    }

    public enum EItemType
    {
        Hairstyle,
        Clothing,
        General,
    }

    public enum EItemGender
    {
        Male,
        Female,
    }

    public string ID { get; init; } = "";

    /// <summary>A second perk that becomes owned together with this one.</summary>
    public string AlternativeID { get; init; } = "";

    /// <summary>An item, bought with money, or a request, paid in pride, named in Items.tsv or Requests.tsv.</summary>
    public EType Type { get; init; }

    /// <summary>Bought once for good; otherwise it can be bought again on a later turn.</summary>
    public bool IsItemSingleBuy { get; init; }

    public EItemType ItemType { get; init; }

    /// <summary>The price of an item; a request's is <see cref="RequestPrideCost"/>.</summary>
    public int ItemMoneyCost { get; init; }

    /// <summary>The first turn on which it is for sale; the lock turn is the first on which it is not.</summary>
    public int ItemUnlockTurn { get; init; }

    public int ItemLockTurn { get; init; }

    /// <summary>The store that offers it, for requests too.</summary>
    public string ItemStoreID { get; init; } = "";

    /// <summary>For clothing, the set of the figure templates that it dresses the child in.</summary>
    public int ItemClothingID { get; init; }

    /// <summary>For a hairstyle: <c>Straight</c>, <c>Wavy</c>, <c>Curly</c> or <c>Afro</c>, and its style.</summary>
    public string ItemHairType { get; init; } = "";

    public int ItemHairStyleID { get; init; }

    /// <summary>Matters to hair styles and clothing only.</summary>
    public EItemGender ItemGender { get; init; }

    /// <summary>A pastime that the perk lets the child take up at its optional places.</summary>
    public string ItemSkillID { get; init; } = "";

    /// <summary>Can be asked only while the parents are proud of the child.</summary>
    public bool IsRequestSpecial { get; init; }

    /// <summary>A trip: it takes the place of a turn's schedule, so it cannot be asked before an exam.</summary>
    public bool IsRequestTrip { get; init; }

    /// <summary>A trip's postcard: the picture <c>postcards/</c> and this.</summary>
    public string RequestPostcardImage { get; init; } = "";

    public int RequestPrideCost { get; init; }

    /// <summary>What it adds to the attributes when it is had.</summary>
    [Entries]
    public IReadOnlyList<string> AttributeValueChange { get; init; } = [];

    /// <summary>What it adds to the pocket money of every turn from then on.</summary>
    public int MoneyIncomeChange { get; init; }

    /// <summary>A place that it opens.</summary>
    public string UnlockedLocationID { get; init; } = "";
    public int BrainPointCapChange { get; init; }
    public int ScheduleSlotCountChange { get; init; }
    public int ActionPointCapChange { get; init; }
}

public sealed class PerksSheet : Sheet<PerksTuple>;
