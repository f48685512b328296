/*
 * Each call of Act makes one move in a trip around the town. While a map is shown, Navigate clicks
 * towards _destination; otherwise DoSomethingHere tries the current place, and only when nothing
 * there appeals does NextPlace pick a destination and the exit get clicked, so that the map
 * handles the following call. BestActivity and Beckons judge places for both staying and leaving.
 * The sets of considered places and browsed stores last a turn and stop the player from circling.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Skills;

namespace Marrowfield.Playtest.Habits;

/// <summary>Goes round the town: friends and mentors, shops, and something to spend the day's energy on.</summary>
public sealed class RunningErrands(Seat seat) : Habit(seat)
{
    private const int MostStepsToAPlace = 8;

    private readonly HashSet<PLocation> _considered = [];
    private readonly HashSet<PILocationAction> _browsed = [];
    /// <summary>
    /// Unlike _considered, this outlasts the turn: a place counts as new once per game scene, not
    /// once per day.
    /// </summary>
    private readonly HashSet<PLocation> _visited = [];
    /// <summary>
    /// One roll per action, kept for the turn so that its appeal does not change between two looks
    /// at it.
    /// </summary>
    private readonly Dictionary<PILocationAction, float> _whims = [];
    private PLocation? _destination;
    private Scene? _game;
    private bool _minds;
    private int _steps;

    private static PLocationManager Places => Sight.Get<PLocationManager>();
    private static PLocation Here => Places.GetCurrentLocation()!;

    /// <summary>
    /// Of the home area only the player's own home counts. A school area is open when its name
    /// equals that of the current age stage; they are compared as text.
    /// </summary>
    private static IEnumerable<PLocation> OpenPlaces =>
        Places.GetLocationList().Where(place => place.ShouldBeUnlocked && place.Asset.Data.Area switch
        {
            LocationsTuple.EArea.Home => place == Places.HomeLocation,
            LocationsTuple.EArea.City => true,
            var school => $"{school}" == $"{Sight.Get<PStageManager>().GetCurrentAgeStage()}",
        });

    protected override void BeginTurn()
    {
        _considered.Clear();
        _browsed.Clear();
        _whims.Clear();
        _destination = null;
        // Settled once per turn: whether activities are ranked by judgement or by whim.
        _minds = Seat.IsNeglectful || Seat.Chance(Seat.Style.Care);
    }

    protected override bool Act()
    {
        if (!Sight.IsInTown || Sight.Get<PBrainmapController>().IsBrainmapOpened)
            return false;

        // The game scene is built anew whenever play goes on from a save, and the last one's places would keep the
        // whole of that game in memory: a life's peak would count the player's memories as well as the game.
        if (App.Scenes.Active != _game)
        {
            (_game, _destination) = (App.Scenes.Active, null);
            _visited.Clear();
            _considered.Clear();
        }

        var maps = Sight.Get<PMapsController>();
        if (maps.CurrentlyShownMap != null)
            return Navigate(maps);

        var exit = Sight.Find<PLocationExitPhotoButtonController>();
        if (!Hand.CanReach(exit))
            return false;

        _considered.Add(Here);
        _visited.Add(Here);
        if (DoSomethingHere())
            return true;

        // A destination is given up after nine tries at leaving for it, since the count is reset
        // to 0 and raised to 1 in the same call that picks it. This ends a trip that never
        // arrives.
        if (_destination == null || _destination == Here || _steps > MostStepsToAPlace)
            (_destination, _steps) = (NextPlace(), 0);
        _steps++;
        return _destination != null && Hand.TryClick(exit);
    }

    private bool DoSomethingHere()
    {
        // Act has already put Here among the considered places, so it must be let back in by name.
        // Comparing it with places still to be considered makes a thorough player hold out for a
        // better activity elsewhere, while others also take the best one here.
        var pastime = BestActivity(OpenPlaces.Where(place => place == Here || !_considered.Contains(place)));
        var button = Sight.Find<PLocationActionsController>()!.Buttons.FirstOrDefault(button => button.Action switch
        {
            PDialogueLocationAction => Seat.Style.Curiosity > 0f,
            PStoreLocationAction store => IsWorthBrowsing(store),
            var action => action == pastime || (!Seat.Style.IsThorough && action == BestActivity([Here])),
        });
        if (button == null || !Hand.TryClick(button.Button))
            return false;

        // Only a click that landed is noted; a store in this set is not worth browsing again this
        // turn.
        _browsed.Add(button.Action);
        return true;
    }

    private PLocation? NextPlace()
    {
        var candidates = OpenPlaces.Where(place => !_considered.Contains(place) && !IsOutOfBounds(place)).ToList();
        var pastime = BestActivity(candidates);
        // Evaluated lazily, so places after the chosen one are neither examined nor marked.
        var inviting = candidates.Where(place => Beckons(place) || place.GetAvailableActions().Contains(pastime));
        foreach (var place in inviting)
        {
            // Marked before the roll: a place that curiosity turns down is not rolled for again
            // this turn, which would otherwise make a visit nearly certain after enough calls.
            _considered.Add(place);
            if (Seat.Chance(Seat.Style.Curiosity))
                return place;
        }

        return null;
    }

    private bool IsOutOfBounds(PLocation place) =>
        Wishes.Forbid(place) && (Seat.Style.IsThorough || Judgement.IsAlarmed);

    private bool Beckons(PLocation place) =>
        !_visited.Contains(place)
        || place.GetAvailableDialogueActions().Count > 0
        || place.GetAvailableActions().OfType<PStoreLocationAction>().Any(IsWorthBrowsing)
        || Sight.Get<PSkillManager>().GetAvailableLocationExclusiveSkills(place)
            .Any(skill => skill.CanBeAfforded() && (!Seat.Style.IsThorough || Judgement.WantsToLearn(skill)));

    private bool IsWorthBrowsing(PStoreLocationAction action) =>
        Seat.Style.Curiosity > 0f && !_browsed.Contains(action)
            && action.AvailableStores.Any(store => Shopping.Wanted(store, Judgement).Any());

    /// <summary>
    /// Gives null when no affordable activity has a worth above zero, because the default of the
    /// tuple has a null Action.
    /// </summary>
    private PActivityLocationAction? BestActivity(IEnumerable<PLocation> places) => places
        .Where(place => !IsOutOfBounds(place))
        .SelectMany(place => place.GetAvailableActions()).OfType<PActivityLocationAction>()
        .Where(action => Sight.Get<PActionPointManager>().CanSpend(action.ActionPointCost))
        .Select(action => (Action: action, Worth: Appeal(action)))
        .Where(option => option.Worth > 0f)
        .OrderByDescending(option => option.Worth)
        .FirstOrDefault().Action;

    private float Appeal(PActivityLocationAction action)
    {
        // Worth per action point: 6 for 2 points ranks as 3, below 4 for 1 point.
        if (_minds || Judgement.IsAlarmed)
            return Judgement.WorthDoing(action.TargetSkill) / action.ActionPointCost;

        // The whim lies from -0.3 up to 0.7, so about three in ten activities fall to zero or
        // below and are ignored by BestActivity. A roll of 0.2 gives -0.1. TryAdd keeps the first
        // roll.
        _whims.TryAdd(action, Seat.Dice.NextSingle() - 0.3f);
        return _whims[action];
    }

    private bool Navigate(PMapsController maps)
    {
        var points = maps.CurrentlyShownMap!.Points.Where(point => point.Object.IsActiveInHierarchy).ToList();
        // On the city map, a destination without a point of its own is approached through another
        // place in its area.
        var way = points.Find(point => point.TargetLocation == _destination)
            ?? points.Find(point => maps.IsCityMapShown
                && point.TargetLocation?.Asset.Data.Area == _destination?.Asset.Data.Area
                && point.TargetLocation != Here);
        if (way != null)
            return Hand.TryClick(way.Button);

        // A school's map leads into town only once the child has been home that day.
        if (_destination != null && !maps.IsCityMapShown && maps.TownButton.Object.Active)
            return Hand.TryClick(maps.TownButton);

        // No way leads there from this map; forgetting the destination makes Act choose again once
        // the map is closed.
        _destination = null;
        return Hand.TryClick(maps.CloseButton);
    }
}
