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
    private PLocation? _destination;
    private int _steps;

    private static PLocation Here => Sight.Get<PLocationManager>().GetCurrentLocation()!;

    private static IEnumerable<PLocation> OpenPlaces =>
        Sight.Get<PLocationManager>().GetLocationList().Where(place => place.ShouldBeUnlocked && place.Asset.Data.Area switch
        {
            LocationsTuple.EArea.Home => place == Sight.Get<PLocationManager>().HomeLocation,
            LocationsTuple.EArea.City => true,
            var school => $"{school}" == $"{Sight.Get<PStageManager>().GetCurrentAgeStage()}",
        });

    protected override void BeginTurn()
    {
        _considered.Clear();
        _browsed.Clear();
        _destination = null;
    }

    protected override bool Act()
    {
        if (!Sight.IsInTown || Sight.Get<PBrainmapController>().IsBrainmapOpened)
            return false;

        var maps = Sight.Get<PMapsController>();
        if (maps.CurrentlyShownMap != null)
            return Navigate(maps);

        var exit = Sight.Find<PLocationExitPhotoButtonController>();
        if (!Hand.CanReach(exit))
            return false;

        _considered.Add(Here);
        if (DoSomethingHere())
            return true;

        if (_destination == null || _destination == Here || _steps > MostStepsToAPlace)
            (_destination, _steps) = (NextPlace(), 0);
        _steps++;
        return _destination != null && Hand.TryClick(exit);
    }

    private bool DoSomethingHere()
    {
        var pastime = BestActivity(OpenPlaces.Where(place => place == Here || !_considered.Contains(place)));
        var button = Sight.Find<PLocationActionsController>()!.Buttons.FirstOrDefault(button => button.Action switch
        {
            PDialogueLocationAction => Seat.Style.Curiosity > 0f,
            PStoreLocationAction store => IsWorthBrowsing(store),
            var action => action == pastime || (Seat.Style.Care < 1f && action == BestActivity([Here])),
        });
        if (button == null || !Hand.TryClick(button.Button))
            return false;

        _browsed.Add(button.Action);
        return true;
    }

    private PLocation? NextPlace()
    {
        var candidates = OpenPlaces.Where(place => !_considered.Contains(place) && !Judgement.IsForbidden(place)).ToList();
        var pastime = BestActivity(candidates);
        foreach (var place in candidates.Where(place => Beckons(place) || place.GetAvailableActions().Contains(pastime)))
        {
            _considered.Add(place);
            if (Seat.Chance(Seat.Style.Curiosity))
                return place;
        }

        return null;
    }

    private bool Beckons(PLocation place) =>
        place.GetAvailableDialogueActions().Count > 0
        || place.GetAvailableActions().OfType<PStoreLocationAction>().Any(IsWorthBrowsing)
        || Sight.Get<PSkillManager>().GetAvailableLocationExclusiveSkills(place)
            .Any(skill => skill.IsNormal && !skill.IsLockedByAttributeReq() && skill.CanBeAfforded());

    private bool IsWorthBrowsing(PStoreLocationAction action) =>
        Seat.Style.Curiosity > 0f && !_browsed.Contains(action) && action.AvailableStores.Any(store => Shopping.Wanted(store).Any());

    private PActivityLocationAction? BestActivity(IEnumerable<PLocation> places) => !Seat.Style.Rests
        ? null
        : places.Where(place => !Judgement.IsForbidden(place))
            .SelectMany(place => place.GetAvailableActions()).OfType<PActivityLocationAction>()
            .Where(action => Sight.Get<PActionPointManager>().CanSpend(action.ActionPointCost) && !Judgement.IsForbidden(action.TargetSkill))
            .MaxBy(action => Judgement.WorthDoing(action.TargetSkill));

    private bool Navigate(PMapsController maps)
    {
        var points = maps.CurrentlyShownMap!.Points.Where(point => point.Object.IsActiveInHierarchy).ToList();
        var way = points.Find(point => point.TargetLocation == _destination)
            ?? points.Find(point => maps.IsCityMapShown && point.TargetLocation?.Asset.Data.Area == _destination?.Asset.Data.Area && point.TargetLocation != Here);
        if (way != null)
            return Hand.TryClick(way.Button);
        if (_destination != null && !maps.IsCityMapShown)
            return Hand.TryClick(maps.TownButton);

        _destination = null;
        return Hand.TryClick(maps.CloseButton);
    }
}
