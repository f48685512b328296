/*
 * Draws one location as a pressable disc with a nameplate, a notice mark and portraits, and
 * travels there when pressed. The constructor only builds scene objects from an id; TriggerUpdate
 * finds the location behind that id, subscribes to its locking and unlocking, and shows or hides
 * the point. MapView calls it whenever its map is shown, which refreshes colours and notices. A
 * press runs InvokeTravel, which closes the map or covers the screen and lets Arrive change the
 * location behind the cover.
 */
using Marrowfield.Narrative.Stories;

namespace Marrowfield.UI.Maps;

/// <summary>A place on a map: its picture and name, who is waiting there, and whether it has anything new.</summary>
public sealed class PMapPoint : SceneComponent
{
    /// <summary>
    /// Width of the ring around the thumbnail. The clip radius shrinks by the same amount as the
    /// inset: at a size of 116 it is 58 - 9 = 49.
    /// </summary>
    private const float Rim = 9f;

    /// <summary>
    /// An anchor 0.35 from the centre on both axes, about 0.495 of the diameter away, so the mark
    /// sits on the disc's edge.
    /// </summary>
    private static readonly Vector2 NoticePlace = new(0.85f);

    // From the middle of the disc, in diameters.
    private static readonly Vector2[] PortraitPlaces = [new(-0.64f, 0.19f), new(0.64f, -0.03f), new(-0.29f, 0.59f)];

    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PMapsController _mapsController = null!;
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly string _locationID;
    private readonly Image _thumbnail = new(fit: ImageFit.Cover);
    private readonly Box _rim = Theme.Sheet(Palette.Card, Box.Round);
    private readonly Box _nameplate = Theme.Sheet(Palette.Card, Box.Round);
    private readonly Label _name = Theme.Strong();
    private readonly Box _notification = Theme.Notice();
    private readonly PMapPointPortraitDisplay[] _portraitDisplays;

    public PMapPoint(string locationID, float size)
    {
        _locationID = locationID;
        // Scales the places to this point's size: at 116 the first portrait is shifted by about
        // -74 and 22.
        _portraitDisplays = [.. PortraitPlaces.Select(place =>
            new PMapPointPortraitDisplay().At(Anchor.Center, place.X * size, place.Y * size))];
        var face = _rim.Sized(size).Holding(
        [
            new Box(Palette.Sand).And(new Clip(size / 2f - Rim)).Fill(Rim).Holding(_thumbnail.Fill()),
            Theme.Row(_name.OnOneLine()).Padded(new Edges(Space.Medium, 0f)).Tall(40f).And(_nameplate)
                .At(Anchor.Bottom, y: Space.Small).Pivoted(Anchor.Top),
            .. _portraitDisplays,
            _notification.At(NoticePlace).Pivoted(Anchor.Center),
        ]);
        Button = Theme.Pressable(face, InvokeTravel);
        Button.HoverScale = 1.12f;

        // On the button itself, since a press goes no further than the first object that takes it.
        Button.And(new TooltipTrigger(
            () => _mapsController.MapTooltip.Show(TargetLocation!, Button.Object),
            () => _mapsController.MapTooltip.Hide()));
        this.Named(locationID).Wrapping(Button);
    }

    public PZoomyButton Button { get; }

    /// <summary>
    /// Null until TriggerUpdate finds the location, and until then that method keeps the point
    /// inactive.
    /// </summary>
    public PLocation? TargetLocation { get; private set; }

    public void TriggerUpdate()
    {
        // A failed lookup is tried again on the next update. Once it succeeds, the null check also
        // keeps the handlers below from being subscribed twice.
        if (TargetLocation is null && _locationManager.GetLocationByID(_locationID) is { } found)
        {
            // Points and places both last as long as the game.
            TargetLocation = found;
            found.EventUnlocked += _ => Show(found);
            found.EventLocked += _ => Object.Active = false;
        }

        if (TargetLocation is { ShouldBeUnlocked: true })
            Show(TargetLocation);
        else
            Object.Active = false;
    }

    public void InvokeTravel()
    {
        if (TargetLocation is not { } target)
        {
            Log.Error($"[PMapPoint.InvokeTravel] TargetLocationAsset is missing for point {Name}");
        }
        else if (target == _locationManager.GetCurrentLocation())
        {
            // The child is already here, so there is nothing to load or save and closing the map
            // is enough.
            _mapsController.Hide();
        }
        else
        {
            // The location changes only in the callback, so that the switch is hidden by the
            // transition.
            _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, () => Arrive(target));
            _sfxManager.PlayTransitionSound();
        }
    }

    private void Arrive(PLocation target)
    {
        // PMapsController registers its Hide for location changes, which is how the map closes
        // after a journey.
        _locationManager.SetLocation(target, save: true);

        // A story that began on arriving uncovers the screen itself.
        if (!_storyManager.IsAnyStoryActive())
            _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
    }

    private void Show(PLocation location)
    {
        Object.Active = true;
        _thumbnail.Sprite = location.Thumbnail;
        _name.Text = location.DisplayName;
        _rim.Color = _nameplate.Color = location == _locationManager.GetCurrentLocation() ? Palette.Sun : Palette.Card;
        _notification.Object.Active = location.HasAnyNotification();
        SetupCharacterNotifications(location.GetAvailableDialogueActions());
    }

    /// <summary>
    /// Fills the portraits in list order. With five dialogues the first three appear and a warning
    /// is logged; with one, the other two displays are switched off.
    /// </summary>
    private void SetupCharacterNotifications(IReadOnlyList<PDialogueLocationAction> dialogues)
    {
        if (dialogues.Count > _portraitDisplays.Length)
        {
            Log.Warning("[PMapPoint.SetupCharacterNotifications] More characters present on location "
                + "that can be shown on a map point!");
        }

        foreach (var (index, display) in _portraitDisplays.Index())
        {
            display.Object.Active = index < dialogues.Count;
            // Past the end of the list this passes null, so an unused display drops its earlier
            // face.
            display.SetPortrait(dialogues.ElementAtOrDefault(index)?.Icon);
        }
    }
}
