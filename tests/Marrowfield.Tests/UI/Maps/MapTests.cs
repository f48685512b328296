/*
 * Walks the real town through its maps, to check which points are offered and that the open places
 * are connected. Leave clicks the exit photo, OpenPoints reads the points a player could really
 * click, and WaysOutOf joins the two into the list of exits of one place. The large test gathers
 * those exits into a graph and searches it from its starting places. Here and Maps are read afresh
 * at each use, so they follow the game as it moves.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Maps;
using static Marrowfield.Foundation.Tables.LocationsTuple;

namespace Marrowfield.Tests.UI.Maps;

public sealed class MapTests : IDisposable
{
    // The real town, with nobody in it to interrupt a walk.
    private readonly TestGame _game =
        TestGame.OnScreen(DesignTables.Load() with { StoryScenes = new(), Expectations = new() });

    private PMapsController Maps => _game.Find<PMapsController>();

    private PLocation Here => _game.Locations.GetCurrentLocation()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_exit_leads_to_a_map_whose_points_travel_and_escape_closes_only_the_map()
    {
        GoHomeOnTurn(10);

        Leave();
        // Descending order puts HOME_Room before CITY_Park, so the list does not depend on the
        // order of points on the map.
        Assert.Equal(["HOME_Room", "CITY_Park"], OpenPoints().Select(point => point.Name).OrderDescending());
        _game.Press(Key.Escape);
        Assert.Null(Maps.CurrentlyShownMap);
        Assert.False(_game.UI.PauseMenu!.IsVisible());

        Leave();
        // Choosing the place one is already in only closes the map. The fade is checked before
        // WaitForFades, which could let one come and go unnoticed.
        _game.Host.Click(OpenPoints().Single(point => point.TargetLocation == Here));
        Assert.Null(Maps.CurrentlyShownMap);
        Assert.False(_game.Switcher.FadeVisibleOrStarting);

        _game.WaitForFades();
        Leave();
        _game.Click(OpenPoints().Single(point => point.Name == "CITY_Park"));
        Assert.Equal("CITY_Park", Here.GetId());
        Assert.Null(Maps.CurrentlyShownMap);
    }

    [Fact]
    public void The_school_map_offers_no_way_round_the_brainmap_in_the_morning()
    {
        _game.SkipToTurn(13);
        _game.ClearScreen();

        Leave();

        Assert.Equal(["ES_Classroom", "ES_Yard"], OpenPoints().Select(point => point.Name).Order());
        // The town button would be another way out of school, so it has to be off as well as the
        // points being limited to the school.
        Assert.False(Maps.TownButton.Object.Active);
    }

    [Theory]
    [InlineData(12, EArea.Preschool, 1920, 1080)]
    [InlineData(22, EArea.Elementary, 1920, 1080)]
    [InlineData(30, EArea.JuniorHigh, 3440, 1440)]
    [InlineData(42, EArea.HighSchool, 1280, 1024)]
    public void Every_open_place_can_be_reached_and_none_is_a_dead_end(int turn, EArea school, int width, int height)
    {
        _game.Host.Resize(width, height);
        GrowUpTo(turn);
        // Where the turn began is noted first, because going home and the survey of exits below
        // both move the child.
        var (morning, home) = (Here, _game.Locations.HomeLocation);
        var places = _game.Locations.GetLocationList();
        // Places with an UnlockTurn of 0 do not open by turn count, so they are unlocked by perk
        // before the open ones are collected.
        places.FindAll(place => place.Asset.Data.UnlockTurn == 0).ForEach(place => place.UnlockByPerk());
        var open = places.FindAll(place => place.ShouldBeUnlocked);
        // In high school the sports field of the junior high belongs to the school's places too.
        var classrooms = open.Where(place => place.Asset.Data.Area == school
            || (school == EArea.HighSchool && place.GetId() == "JH_SportField")).ToHashSet();
        var town = open.Where(place => place.Asset.Data.Area == EArea.City).Append(home).ToHashSet();
        _game.Locations.SetHomeRoomLocation();
        // ToDictionary runs WaysOutOf for each place right here, so the searches below only read
        // results and no longer move the game.
        var ways = classrooms.Concat(town).ToDictionary(place => place, WaysOutOf);

        // Preschool is for mornings only, and the main button is the way home from it.
        Assert.Superset(classrooms, Reach(morning));
        // After preschool any place must lead to all the others. In preschool only the town and
        // home are started from, and they must reach exactly each other.
        foreach (var start in school == EArea.Preschool ? town : [.. ways.Keys])
            Assert.Equal(Ids(school == EArea.Preschool ? town : ways.Keys), Ids(Reach(start)));

        HashSet<PLocation> Reach(PLocation start)
        {
            List<PLocation> found = [start];
            // The list grows while it is walked, so places found late are searched too. Except
            // drops those already found, which ends the loop even when two places lead to each
            // other.
            for (var i = 0; i < found.Count; i++)
                found.AddRange([.. ways.GetValueOrDefault(found[i], []).Except(found)]);

            return [.. found];
        }
    }

    private static IEnumerable<string> Ids(IEnumerable<PLocation> places) =>
        places.Select(place => place.GetId()).Order();

    private List<PLocation> WaysOutOf(PLocation place)
    {
        _game.Locations.SetLocation(place, save: false);
        _game.ClearScreen();
        Leave();
        // No map means the exit led straight to a place, and Here is already that place.
        if (Maps.CurrentlyShownMap is null)
            return [Here];

        var points = OpenPoints();
        // A school map shows only its own points, so those of the town are added through the town
        // button.
        if (!Maps.IsCityMapShown)
        {
            _game.Click(Maps.TownButton);
            points.AddRange(OpenPoints());
        }

        // The map is closed so that the next place starts without one. The points are still held
        // in the list.
        Maps.Hide();
        return [.. points.Select(point => point.TargetLocation!)];
    }

    /// <summary>The points that are on the screen, with nothing over them.</summary>
    private List<PMapPoint> OpenPoints() =>
    [
        .. Maps.CurrentlyShownMap!.Points.Where(point => point.Object.IsActiveInHierarchy
            && Display.CanvasRect.Inflated(-Space.Huge).Contains(point.Object.WorldPosition)
            && App.Renderer.HitTest(point.Object.WorldPosition)?.IsWithin(point.Object) == true),
    ];

    private void Leave() => _game.Click(_game.Find<PLocationExitPhotoButtonController>());

    /// <summary>Keeps the parents content, or so many idle turns would end the life.</summary>
    private void GrowUpTo(int turn)
    {
        // Turns go one by one, since Satisfaction has to be restored before each of them.
        while (_game.Turn < turn)
        {
            _game.SetAttribute("Satisfaction", 60);
            _game.SkipToTurn(_game.Turn + 1);
        }
    }

    /// <summary>
    /// Sets the turn before going home, as a new turn may place the child elsewhere, and clears the
    /// popups last.
    /// </summary>
    private void GoHomeOnTurn(int turn)
    {
        _game.SkipToTurn(turn);
        _game.Locations.SetHomeRoomLocation();
        _game.ClearScreen();
    }
}
