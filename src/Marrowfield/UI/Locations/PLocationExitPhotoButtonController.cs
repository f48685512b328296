/*
 * Shows a photo of where the exit of the current place leads, and hides itself where the place
 * can't be left. RefreshPhoto runs at the start, on a change of place and on each new turn,
 * settling visibility before the picture. OnStateChanged drives the tilt, the shift and the
 * tooltip. A click only plays a sound here; leaving the place is left to other subscribers of
 * Clicked, such as LocationView.
 */
using static Marrowfield.Foundation.Tables.LocationsTuple;

namespace Marrowfield.UI.Locations;

/// <summary>The way out: a snapshot of where it leads, which tilts and names the place when hovered.</summary>
public sealed class PLocationExitPhotoButtonController : Button
{
    private const float TweenSeconds = 0.3f;
    private const float BaseZRotation = 4f;
    private const float TargetZRotation = -3f;
    private const float TargetXPosition = 16f;

    // The one place that two schools share.
    private const string SportField = "JH_SportField";

    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly SceneObject _photoWrapper;
    private readonly PLocationExitTooltipController _tooltip = new();
    /// <summary>
    /// Turn and shift run as separate tweens with their own easing, so each needs its own id to be
    /// cancelled.
    /// </summary>
    private int _rotateTweenID = Tween.None;
    private int _moveTweenID = Tween.None;

    public PLocationExitPhotoButtonController()
    {
        _photoWrapper = Theme.Column(
                Theme.Framed(Photo).Sized(248f, 156f),
                Theme.Row(Theme.Glyph("left", Palette.Action, 28f), Theme.Letter("LocationExits/Caption").OnOneLine())
                    .Spaced(Space.Tiny).Aligned(Align.Center))
            .Spaced(0f).Padded(new Edges(Space.Medium, Space.Medium, Space.Medium, Space.Tiny))
            .And(Theme.Sheet(Palette.Card, Theme.SmallCornerRadius)).Turned(BaseZRotation).Object;
        // The tooltip belongs to the button and not to the photo wrapper, so it stays upright and
        // in place while the photo tilts.
        this.Wrapping(_photoWrapper).Holding(_tooltip.At(Anchor.Top, y: -Space.Medium).Pivoted(Anchor.Bottom))
            .Tagged("tutorial_exit");
    }

    public Image Photo { get; } = new(fit: ImageFit.Cover);

    protected override void OnStart()
    {
        Clicked += () => _sfxManager.PlayClickSound(important: false);
        _locationManager.RegisterOnLocationChanged(RefreshPhoto);

        // A new turn may open the way out of a place that the family never left.
        _turnManager.EventNewTurnStarted += RefreshPhoto;
        RefreshPhoto();
    }

    protected override void OnStateChanged()
    {
        // Pressed counts as hovered, or the photo would swing back in the middle of a click.
        var hovered = State is ControlState.Hovered or ControlState.Pressed;
        Tween.Cancel(ref _rotateTweenID);
        Tween.Cancel(ref _moveTweenID);
        _rotateTweenID = Tween.Rotate(_photoWrapper, hovered ? TargetZRotation : BaseZRotation, TweenSeconds)
            .Eased(Ease.OutBack);
        _moveTweenID = Tween.Move(_photoWrapper, new Vector2(hovered ? TargetXPosition : 0f, 0f), TweenSeconds)
            .Eased(Ease.OutCubic);
        if (hovered)
            _tooltip.ShowForLocation(_locationManager.GetCurrentLocation()!);
        else
            _tooltip.Hide();

        base.OnStateChanged();
    }

    private void RefreshPhoto()
    {
        // Relies on there being a current place; the tooltip in OnStateChanged does too.
        var location = _locationManager.GetCurrentLocation()!;
        // The handlers stay subscribed while the button is inactive, so a later place or turn can
        // bring it back.
        Object.Active = location.CanBeExited();
        if (!Object.Active)
            return;

        var inHighSchool = _stageManager.GetCurrentAgeStage() == PCharacter.AgeStage.HighSchool;
        var photo = inHighSchool && location.GetId() == SportField
            ? ELocationExitPhoto.HighSchoolMap
            : location.Asset.Data.LocationExitPhoto;
        // The file is named after the enum value in lower case: HighSchoolMap loads
        // exit_photos/highschoolmap. Renaming a value means renaming its picture.
        Photo.Sprite = Theme.Sprite($"exit_photos/{photo}".ToLowerInvariant());
        // A change of place need not change the hover state, so a tooltip that is already up has
        // to be given its new text here.
        if (_tooltip.IsVisibleOrFadingIn())
            _tooltip.ShowForLocation(location);
    }
}
