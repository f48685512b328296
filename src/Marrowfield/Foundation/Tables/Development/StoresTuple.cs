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
    public string LocationID { get; init; } = "";
    public bool IsAppearanceStore { get; init; }
    public EType Type { get; init; }
    public int UnlockTurn { get; init; }
    public int LockTurn { get; init; }
}

public sealed class StoresSheet : Sheet<StoresTuple>;
