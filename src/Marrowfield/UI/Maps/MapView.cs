using Marrowfield.UI.Locations;

namespace Marrowfield.UI.Maps;

/// <summary>One map with its title and its points.</summary>
/// <remarks>Unlike a place it is not cropped to a tall window, since that would put points out of reach.</remarks>
public sealed class MapView : SceneComponent
{
    // Enough to fill the widest common screens, and too little to cost a point at the top or the bottom.
    private const float MaxZoom = 1.04f;

    [Inject] private readonly PStageManager _stageManager = null!;

    private readonly Image _picture = new(fit: ImageFit.Stretch);
    private readonly Box _border = new(Palette.Card);
    private readonly Row _nowhereToGo = Theme.Pill(Theme.Strong("Maps/NowhereToGo")).Padded(new Edges(Space.Wide, 0f));

    public MapView(string id, Dictionary<string, Dictionary<string, float[]>> pointsByMap, float pointSize)
    {
        Points = [.. pointsByMap[id].Select(point => new PMapPoint(point.Key, pointSize)
            .At(PlacePicture.ToAnchor(point.Value[0], point.Value[1])).Pivoted(Anchor.Center))];
        this.Named(id).Holding(
            _border.At(Anchor.Center),
            _picture.At(Anchor.Center).Holding(Points.Select(point => new SceneObject("Site").Fill().Holding(point))),
            Theme.Pill(Theme.Heading($"Maps/{id}").OnOneLine()).Padded(new Edges(Space.Wide, 0f)).Tall(76f)
                .At(Anchor.TopLeft, Space.Wide, -Space.Large),
            _nowhereToGo.At(Anchor.Bottom, y: Space.Wide));
    }

    public IReadOnlyList<PMapPoint> Points { get; }

    /// <summary>By map and location id: x and y in the map's picture.</summary>
    /// <param name="root">The content folder, if not the one that ships.</param>
    public static Dictionary<string, Dictionary<string, float[]>> LoadPoints(string? root = null) =>
        ContentFiles.LoadJson<Dictionary<string, Dictionary<string, float[]>>>(
            "settings/maps.json",
            root ?? ContentFiles.Root);

    /// <param name="onlyOwnSchool">Leaves out the schools that the child has outgrown.</param>
    public void UpdatePoints(bool onlyOwnSchool)
    {
        foreach (var point in Points)
        {
            point.TriggerUpdate();
            point.Object.Parent!.Active = !onlyOwnSchool || !IsAnotherAgesSchool(point.TargetLocation?.Asset.Data);
        }

        _nowhereToGo.Object.Active = Points.Count(point => point.Object.Active) < 2;
    }

    protected override void OnCreated()
    {
        _picture.Sprite = Theme.Sprite($"maps/{Name}");
        OnResized();
    }

    protected override void OnResized()
    {
        var size = PlacePicture.Size * Math.Clamp(Object.Size.X / PlacePicture.Size.X, 1f, MaxZoom);
        _picture.Sized(size.X, size.Y);
        _border.Sized(size.X + Space.Wide, size.Y + Space.Wide).Object.Active = size.Y < Object.Size.Y;
    }

    private bool IsAnotherAgesSchool(LocationsTuple? place) =>
        place is not null && PUtil.IsLocationInSchool(place)
        && $"{place.Area}" != $"{_stageManager.GetCurrentAgeStage()}";
}
