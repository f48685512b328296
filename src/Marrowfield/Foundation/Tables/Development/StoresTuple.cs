using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A shop, the wardrobe or a place to ask the parents for things.</summary>
public sealed record StoresTuple : ITableRow
{
    public enum EType
    {
        Item,
        Request,
        Wardrobe,
    }

    public string ID { get; init; } = "";
    /// <summary>Where the store stands; <c>HOME_Room</c> for the bedroom of either child.</summary>
    public string LocationID { get; init; } = "";

    /// <summary>Sells looks: the window shows a mirror with the child trying them on.</summary>
    public bool IsAppearanceStore { get; init; }

    /// <summary>What it deals in: items for money, requests for pride, or the clothes that the child owns.</summary>
    public EType Type { get; init; }

    public int UnlockTurn { get; init; }
    public int LockTurn { get; init; }
}

public sealed class StoresSheet : Sheet<StoresTuple>;
