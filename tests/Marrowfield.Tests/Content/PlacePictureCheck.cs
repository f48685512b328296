using Marrowfield.Engine.Assets;
using Marrowfield.Framework.Tables;
using Marrowfield.UI.Maps;
using static Marrowfield.Foundation.Tables.LocationsTuple;

namespace Marrowfield.Tests.Content;

/// <summary>
/// The pictures of places and popups, the words for what they show, ground to stand on where the dialogues put
/// people, the points on the maps, and the bedroom's trophies.
/// </summary>
public sealed class PlacePictureCheck : ContentCheck
{
    // Where settings/maps.json asks its points to stay in the pictures of the maps.
    private const float MapLeft = 460, MapRight = 2060, MapTop = 180, MapBottom = 940;

    private static readonly string[] Ages = ["Baby", "Preschool", "Elementary", "JuniorHigh", "HighSchool", "Adult"];

    protected override void Run()
    {
        var maps = MapView.LoadPoints(Root);
        var backdrops = new Backdrops();
        var scenery = new Scenery();
        var footing = new Footing();
        foreach (var place in Tables.Locations.Rows)
        {
            bool isHome = place.Area == EArea.Home;
            foreach (string name in isHome ? Ages.Select(age => $"{place.ID}_{age}") : [place.ID])
            {
                RequirePictures(place, $"places/{name}", $"place_thumbnails/{name}");

                // So that the stories are held to what a new prop shows.
                foreach (string part in backdrops.Parts(name.ToLowerInvariant()).Except(backdrops.Props))
                    Report($"places/{name.ToLowerInvariant()}", $"settings/props.json gives no words for \"{part}\"");
                foreach (string fault in footing.Unsound(name.ToLowerInvariant()))
                    Report($"places/{name.ToLowerInvariant()}", fault);
            }

            RequirePictures(place, $"popup_images/locations/{place.ID}");
            Require(place, scenery.Places.Contains(isHome ? HomeRoom : place.ID),
                "what its picture shows of the sky, in settings/scenery.json");
            if (MapOf(place.Area) is { } map)
            {
                string point = isHome ? HomeRoom : place.ID;
                var at = maps.GetValueOrDefault(map)?.GetValueOrDefault(point);
                Require(place, at is not null, $"a point \"{point}\" on the {map} map of settings/maps.json");
                Require(place, at is not [< MapLeft or > MapRight, _] and not [_, < MapTop or > MapBottom],
                    $"its point on the {map} map of settings/maps.json within x {MapLeft} to {MapRight} and y {MapTop} "
                    + $"to {MapBottom}, as the file asks, not {string.Join(", ", at ?? [])}");
            }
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

    // The bedroom is reached from the town; the preschool's rooms lead only to each other.
    private static string? MapOf(EArea area) => area switch
    {
        EArea.Home or EArea.City => "city",
        EArea.Elementary or EArea.JuniorHigh or EArea.HighSchool => area.ToString().ToLowerInvariant(),
        _ => null,
    };

    // Loading also finds a borrowed prop or a crop's source that has gone missing.
    private void RequirePictures(ITableRow row, params IEnumerable<string> addresses)
    {
        foreach (string address in addresses.Select(address => address.ToLowerInvariant()))
            RequirePicture(row, address);
    }
}
