using Marrowfield.Engine.Assets;
using Marrowfield.Framework.Tables;
using Marrowfield.UI.Maps;
using static Marrowfield.Foundation.Tables.LocationsTuple;

namespace Marrowfield.Tests.Content;

/// <summary>The pictures of places and popups, the points on the maps, and the bedroom's trophies.</summary>
public sealed class PlacePictureCheck : ContentCheck
{
    private static readonly string[] Ages = ["Baby", "Preschool", "Elementary", "JuniorHigh", "HighSchool", "Adult"];

    protected override void Run()
    {
        var maps = MapView.LoadPoints();
        foreach (var place in Tables.Locations.Rows.Where(place => place.Area != EArea.City))
        {
            bool isHome = place.Area == EArea.Home;
            foreach (string name in isHome ? Ages.Select(age => $"{place.ID}_{age}") : [place.ID])
                RequirePictures(place, $"places/{name}", $"place_thumbnails/{name}");

            RequirePictures(place, $"popup_images/locations/{place.ID}");
            if (!isHome && place.Area != EArea.Preschool)
                Require(place, maps.Values.Any(points => points.ContainsKey(place.ID)), "a point in maps.json");
        }

        foreach (var expectation in Tables.Expectations.Rows)
            RequirePictures(expectation, $"popup_images/{expectation.NewExpectationPopupImage}");

        foreach (string id in ContentFiles.LoadJson<Dictionary<string, float[]>>("settings/trophies.json").Keys)
        {
            if (Tables.Skills.Find(id) is { } skill)
                RequirePictures(skill, $"trophies/{id}");
            else
                Report("settings/trophies.json", $"no skill is called \"{id}\"");
        }
    }

    // Loading also finds a borrowed prop or a crop's source that has gone missing.
    private void RequirePictures(ITableRow row, params IEnumerable<string> addresses)
    {
        foreach (string address in addresses.Select(address => address.ToLowerInvariant()))
            Require(row, AssetLoader.Load<Sprite>(address) is not null, $"a picture \"{address}\"");
    }
}
