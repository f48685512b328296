using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A place that the child can be in.</summary>
public sealed record LocationsTuple : ITableRow
{
    public enum EArea
    {
        None,
        Home,
        Preschool,
        Elementary,
        JuniorHigh,
        HighSchool,
        City,
        Ending,
    }

    public enum ELocationExitPhoto
    {
        CityMap,
        Playground,
        MainRoom,
        ElementaryMap,
        JuniorHighMap,
        HighSchoolMap,
    }

    public string ID { get; init; } = "";
    public EArea Area { get; init; }

    /// <summary>0 for a place that only a skill or a perk opens.</summary>
    public int UnlockTurn { get; init; }

    /// <summary>Left blank with the next: no place holds a minigame, and nothing reads either.</summary>
    public string MinigameID { get; init; } = "";

    public int MinigameAPCost { get; init; }

    /// <summary>Left blank: a store names its place, in Stores.csv.</summary>
    public string StoreID { get; init; } = "";

    /// <summary>The photo on the way out, from <c>exit_photos</c>, and its words in LocationExits.tsv.</summary>
    public ELocationExitPhoto LocationExitPhoto { get; init; }
}

public sealed class LocationsSheet : Sheet<LocationsTuple>;
