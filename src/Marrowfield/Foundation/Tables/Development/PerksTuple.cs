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

    public EType Type { get; init; }
    public bool IsItemSingleBuy { get; init; }
    public EItemType ItemType { get; init; }
    public int ItemMoneyCost { get; init; }
    public int ItemUnlockTurn { get; init; }
    public int ItemLockTurn { get; init; }
    public string ItemStoreID { get; init; } = "";
    public int ItemClothingID { get; init; }
    public string ItemHairType { get; init; } = "";
    public int ItemHairStyleID { get; init; }

    /// <summary>Matters to hair styles and clothing only.</summary>
    public EItemGender ItemGender { get; init; }

    public string ItemSkillID { get; init; } = "";
    public bool IsRequestSpecial { get; init; }
    public bool IsRequestTrip { get; init; }
    public string RequestPostcardImage { get; init; } = "";
    public int RequestPrideCost { get; init; }

    [Entries]
    public IReadOnlyList<string> AttributeValueChange { get; init; } = [];

    public int MoneyIncomeChange { get; init; }
    public string UnlockedLocationID { get; init; } = "";
    public int BrainPointCapChange { get; init; }
    public int ScheduleSlotCountChange { get; init; }
    public int ActionPointCapChange { get; init; }
}

public sealed class PerksSheet : Sheet<PerksTuple>;
