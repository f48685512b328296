/*
 * Checks how the family moves between locations: which events a homecoming raises, when places
 * unlock, where a turn starts, what a save keeps and how exits can be redirected. Most tests run
 * on Town, which adds three places to the small world, and act through the location manager or the
 * console. Days fills the table of default locations per turn, and EnterCave gives one place a
 * special exit and goes there. The last test uses the shipped tables instead and compares them
 * with the settings in code.
 */
using Marrowfield.Tests.Development.Skills;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Maps;
using static Marrowfield.Development.Locations.Exits.PLocationExitOverrideByStage;

namespace Marrowfield.Tests.Development.Locations;

public class LocationTests
{
    /// <summary>
    /// The three places differ in how they open: Pier on turn 2, Cinema on turn 4, and Cave, which
    /// has no unlock turn, not by the turn at all.
    /// </summary>
    private static readonly DesignTables Town = SmallWorld.Tables with
    {
        Locations = new()
        {
            Rows =
            [
                .. SmallWorld.Tables.Locations.Rows,
                new() { ID = "Pier", UnlockTurn = 2 },
                new() { ID = "Cinema", UnlockTurn = 4 },
                new() { ID = "Cave" },
            ],
        },
    };

    [Fact]
    public void Only_the_first_homecoming_of_a_turn_is_the_first_time()
    {
        // Starting turn 1 in the park keeps the first homecoming of that turn unspent until the
        // listeners are attached.
        using var game = new TestGame(Town with { LocationsPerTurn = Days((1, "CITY_Park"), (2, "HOME_Room")) });
        var heard = new List<string>();
        game.Locations.EventBeforeHomeLocationEntered += first => heard.Add($"before {first}");
        game.Locations.EventLocationChanged += () => heard.Add("moved");
        game.Locations.EventHomeLocationEntering += first => heard.Add($"entering {first}");
        game.Locations.EventHomeLocationEntered += first => heard.Add($"entered {first}");

        game.Locations.SetHomeRoomLocation();
        game.GoTo(" HOME_Room ");
        game.SkipToTurn(2);

        // "moved" appears once, because the later two arrivals find the family already at home.
        // The second is on the same turn and reports False; the new turn makes the third a first
        // time again. The padded ID passed to GoTo is accepted too.
        Assert.Equal(
        [
            "before True", "moved", "entering True", "entered True",
            "before False", "entering False", "entered False",
            "before True", "entering True", "entered True",
        ], heard);
        Assert.Equal($"HOME_Room_{game.Player.Look.Sex}", game.Locations.GetCurrentLocation()?.GetId());
    }

    [Fact]
    public void A_dialogue_that_plays_at_home_is_no_homecoming()
    {
        using var game = new TestGame(Town with { LocationsPerTurn = Days((1, "CITY_Park")) });

        game.Locations.SetHomeEventsSuppresed(true);
        game.Locations.SetHomeRoomLocation();

        // Suppressing the events still moves the player home but leaves the turn's first
        // homecoming unused.
        Assert.Equal((true, false), (game.Locations.IsPlayerHome, game.Locations.HasPlayerBeenHomeThisTurn));
    }

    [Fact]
    public void A_location_is_announced_on_its_turn_and_not_again_after_a_reload()
    {
        using var game = new TestGame(Town);
        var announced = new List<string>();
        // The subscription is lost with a reload, so it is wrapped in a function that can be
        // called again afterwards. Reading the turn inside the handler records when each
        // announcement came.
        void Listen() =>
            game.Locations.EventLocationUnlockedByVisit += at => announced.Add($"{game.Turn} {at.GetId()}");

        Listen();
        game.SkipToTurn(2);
        game.Reload();
        Listen();
        game.SkipToTurn(4);

        Assert.Equal(["2 Pier", "4 Cinema"], announced);
        Assert.False(game.Locations.GetLocationByID("Cave")!.ShouldBeUnlocked);
    }

    [Fact]
    public void Bad_default_locations_are_reported_and_the_family_stays_put()
    {
        // Of two rows for turn 1 the first counts, which puts the family at the Pier even though
        // it unlocks only on turn 2. Moon does not exist, so turn 2 has no default and nobody
        // moves.
        using var game = new TestGame(Town with { LocationsPerTurn = Days((1, "Pier"), (1, "Cave"), (2, "Moon")) });

        game.SkipToTurn(2);

        Assert.Equal("Pier", game.Locations.GetCurrentLocation()?.GetId());
        Assert.All(["Duplicate turn number (1)", "Location ID Moon not found", "No default location for turn 2"],
            text => Assert.Contains(game.Host.Errors, error => error.Contains(text)));
    }

    [Fact]
    public void A_save_keeps_the_way_back_and_falls_back_on_home_when_its_location_is_gone()
    {
        using var game = new TestGame(Town);
        // The unlock by perk comes before Cinema's own turn, so after the reload it can only have
        // come from the save.
        game.Locations.UnlockLocationByPerk(game.Locations.GetLocationByID("Cinema")!, invokeEvent: false);
        Assert.Equal(["No location with ID Moon!"], game.Command("travel Moon"));
        game.Command("travel Cave");

        game.Reload();
        Assert.Equal("Cave", game.Locations.GetCurrentLocation()?.GetId());
        Assert.True(game.Locations.GetLocationByID("Cinema")!.IsUnlockedByPerk);

        // These tables lack the Cave the save points to. Loading must then end at home with a
        // warning instead of without a location.
        game.Reload(SmallWorld.Tables);
        Assert.Same(game.Locations.HomeLocation, game.Locations.GetCurrentLocation());
        Assert.Contains(game.Host.Warnings, warning => warning.Contains("Location Cave no longer exists"));
    }

    [Fact]
    public void Globetrotter_opens_everything()
    {
        using var game = new TestGame(Town);

        Assert.Equal(["6 locations unlocked"], game.Command("globetrotter"));
        Assert.All(game.Locations.GetLocationList(), location => Assert.True(location.ShouldBeUnlocked));
    }

    [Fact]
    public void An_exit_into_another_location_waits_for_it_to_open()
    {
        using var game = new TestGame(Town);
        // Pier is closed on turn 1, and an exit that leads into a closed place cannot be used.
        // Once it is open the exit leads there, and from Pier, which has no override, the next
        // exit shows the city map.
        var cave = EnterCave(game, new PLocationExitOverrideSwitchToTarget { TargetLocation = "Pier" });
        Assert.False(cave.CanBeExited());

        game.Command("globetrotter");
        Assert.True(cave.CanBeExited());
        game.Locations.ExitCurrentLocation();
        Assert.Equal("Pier", game.Locations.GetCurrentLocation()?.GetId());

        game.Locations.ExitCurrentLocation();
        Assert.True(game.Get<PMapsController>().IsCityMapShown);
    }

    /// <summary>
    /// On turn 1 the child's stage has no entry, so the exit is barred and calling it leaves
    /// everything as it was. By turn 5 the elementary entry leads to Pier, open since turn 2. By
    /// turn 8 the high school entry shows the map, and the current location stays Cave.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Cave", false)]
    [InlineData(5, true, "Pier", false)]
    [InlineData(8, true, "Cave", true)]
    public void An_exit_by_age_leads_elsewhere_as_the_child_grows(int turn, bool canExit, string endsAt, bool mapShown)
    {
        using var game = new TestGame(Town);
        game.SkipToTurn(turn);
        var cave = EnterCave(game, new PLocationExitOverrideByStage
        {
            ExitActions = new Dictionary<PCharacter.AgeStage, ExitAction>
            {
                [PCharacter.AgeStage.Elementary] = new(EExitActionType.LocationSwitch, "Pier"),
                [PCharacter.AgeStage.HighSchool] = new(EExitActionType.ShowCityMap),
            },
        });
        Assert.Equal(canExit, cave.CanBeExited());

        game.Locations.ExitCurrentLocation();

        Assert.Equal(endsAt, game.Locations.GetCurrentLocation()?.GetId());
        Assert.Equal(mapShown, game.Get<PMapsController>().IsCityMapShown);
    }

    [Fact]
    public void The_shipped_settings_name_only_places_and_trees_that_exist()
    {
        var tables = DesignTables.Load();
        var settings = new PLocationManager().Settings;
        // OfType drops places without an exit as well as other kinds of exit, so only exits with a
        // single fixed target are followed.
        var targets = settings.Values.Select(place => place.Exit).OfType<PLocationExitOverrideSwitchToTarget>();

        Assert.All(settings.Keys.Concat(targets.Select(exit => exit.TargetLocation)),
            id => Assert.NotNull(tables.Locations.Find(id)));
        Assert.All(new PSkillManager().NonSchoolClassTreeIDs,
            tree => Assert.Contains(tables.Skills.Rows, row => row.SkillTreeID == tree));
    }

    /// <summary>
    /// The exit is set before the place is entered, so it is already in force on arrival. The
    /// returned location is the one the player now stands in.
    /// </summary>
    private static PLocation EnterCave(TestGame game, PILocationExitOverride exit)
    {
        var cave = game.Locations.GetLocationByID("Cave")!;
        cave.Asset.Settings = new PLocationSettings(Exit: exit);
        game.GoTo("Cave");
        return cave;
    }

    /// <summary>
    /// Rows are kept in the order given and may repeat a turn, which the test of bad defaults makes
    /// use of.
    /// </summary>
    private static LocationsPerTurnSheet Days(params (int Turn, string Location)[] days) => new()
    {
        Rows = [.. days.Select(day => new LocationsPerTurnTuple { TurnNumber = day.Turn, LocationID = day.Location })],
    };
}
