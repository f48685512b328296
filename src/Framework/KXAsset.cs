using Marrowfield.Framework.Tables;

namespace Marrowfield.Framework;

/// <summary>One table row, with whatever its manager has parsed out of it. Read-only during play.</summary>
public class KXAsset<TRow> : KXDataObject
    where TRow : ITableRow
{
    public TRow Data { get; init; } = default!;
}
