/*
 * Builds the town map and one map per school type up front, and shows at most one of them at a
 * time. ShowCityMap and ShowSchoolMap both go through ShowMap, which fades out the surrounding UI,
 * records the map, raises the town map's events and fades the shared canvas in. Hide undoes this,
 * and is reached from the close button, Esc, a change of location or a press on the current place.
 * CurrentlyShownMap is the state behind it all, and null means that no map is open.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.UI.Skills;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.UI.Maps;

/// <summary>Shows the map of the town or of a school, over the place that the child is leaving.</summary>
public sealed class PMapsController : SceneComponent
{
    private const float TownPointSize = 116f;
    private const float SchoolPointSize = 176f;

    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PTutorialManager _tutorialManager = null!;
    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;
    [Inject] private readonly PUIController _uiController = null!;
    [Inject(Optional = true)] private readonly PBrainmapController? _brainmapController = null;

    private readonly MapView _cityMap;
    private readonly Dictionary<SchoolMapType, MapView> _schoolMaps;

    public PMapsController()
    {
        var points = MapView.LoadPoints();
        _cityMap = new MapView("city", points, TownPointSize);
        // The lower-case enum name is the map's id, so JuniorHigh needs a "juniorhigh" entry in
        // the loaded points. A type without one makes the MapView constructor throw.
        _schoolMaps = Enum.GetValues<SchoolMapType>()
            .ToDictionary(type => type, type => new MapView($"{type}".ToLowerInvariant(), points, SchoolPointSize));
        // Maps reads both map fields, so they have to be assigned before this.
        MapFader = new PCanvasGroupFader(this.Fill()).Holding(
        [
            new Wallpaper(),
            .. Maps.Select(map => map.Fill().Inactive()),
            TownButton = Theme.Primary("Maps/ToTown", ShowCityMap).At(Anchor.BottomLeft, Space.Wide, Space.Wide),
            CloseButton = Theme.Close(Hide).At(Anchor.TopRight, -Space.Wide, -Space.Large),
            MapTooltip,
        ]);
    }

    public event Action? EventCityMapShown;

    public event Action? EventCityMapHidden;

    public enum SchoolMapType
    {
        Elementary = 0,
        JuniorHigh = 1,
        HighSchool = 2,
    }

    public IReadOnlyList<PCanvasGroupFader> FadeOutOnMapShow { get; init; } = [];

    public IReadOnlyList<PCanvasGroupFader> FadeInOnMapHide { get; init; } = [];

    public PCanvasGroupFader MapFader { get; }

    public PMapTooltip MapTooltip { get; } = new();

    /// <summary>On a school's map: without it, a visit to school after coming home would have no way back.</summary>
    public Button TownButton { get; }

    public Button CloseButton { get; }

    public MapView? CurrentlyShownMap { get; private set; }

    public bool IsCityMapShown => CurrentlyShownMap == _cityMap;

    private IEnumerable<MapView> Maps => _schoolMaps.Values.Prepend(_cityMap);

    public void ShowCityMap() => ShowMap(_cityMap);

    public void ShowSchoolMap(SchoolMapType type) => ShowMap(_schoolMaps[type]);

    public void ShowCorrectSchoolMapForCurrentAgeStage()
    {
        // Ages and school types are matched by name. An age with no school type of the same name
        // opens no map.
        if (Enum.TryParse($"{_playerProvider.GetPlayerCharacter().Look.Age}", out SchoolMapType type))
            ShowSchoolMap(type);
    }

    /// <summary>
    /// Also runs with no map open, since location changes call it; then no town event is raised,
    /// but the fades still run.
    /// </summary>
    public void Hide()
    {
        // Asked before CurrentlyShownMap is cleared, because IsCityMapShown is derived from it.
        if (IsCityMapShown)
            EventCityMapHidden?.Invoke();

        MapFader.FadeOut();
        CurrentlyShownMap = null;
        // While the brain map is open the UI stays faded out. Without a brain map controller the
        // pattern fails and the UI fades in.
        foreach (var fader in _brainmapController is { IsBrainmapOpened: true } ? [] : FadeInOnMapHide)
            fader.FadeIn();

        _uiController.ReleaseEscClosableWindow(Object);
    }

    protected override void OnStart() => _locationManager.RegisterOnLocationChanged(Hide);

    // Late, so that the UI controller has already seen a map open and left the pause menu shut.
    protected override void OnLateUpdate()
    {
        // Esc is ignored while the tutorial highlights something, so that the map cannot close
        // under it.
        if (_uiController.IsClosedByEsc(Object) && CurrentlyShownMap is not null && !_tutorialManager.IsHighlighting)
            Hide();
    }

    private void ShowMap(MapView map)
    {
        foreach (var fader in FadeOutOnMapShow)
            fader.FadeOut();

        // Going from the town straight to a school skips Hide, so the town map's closing is
        // announced here, before the current map changes.
        if (IsCityMapShown && map != _cityMap)
            EventCityMapHidden?.Invoke();

        CurrentlyShownMap = map;
        if (IsCityMapShown)
            EventCityMapShown?.Invoke();

        foreach (var other in Maps)
            other.Object.Active = other == map;

        // Not in the morning: slipping home by the map would forfeit the turn's brain points without a warning.
        TownButton.Object.Active = !IsCityMapShown && _locationManager.HasPlayerBeenHomeThisTurn;
        // The town map leaves out schools of other ages, while a school's map applies no such
        // filter.
        map.UpdatePoints(onlyOwnSchool: IsCityMapShown);
        MapFader.FadeIn();
        // Claims Esc for this window until Hide releases it.
        _uiController.OpenEscClosableWindow = Object;
    }
}
