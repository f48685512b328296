using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>Where the child is when a turn begins.</summary>
public sealed record LocationsPerTurnTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int TurnNumber { get; init; }
    public string LocationID { get; init; } = "";
}

public sealed class LocationsPerTurnSheet : Sheet<LocationsPerTurnTuple>;
