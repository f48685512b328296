using Marrowfield.Minigames.Brainmap;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Locations;

/// <summary>Where the child is: the place, the child standing in it, what there is to do and the way out.</summary>
public sealed class LocationView : SceneComponent
{
    private static readonly Rect ChildArea = new(870f, 200f, 740f, 740f);

    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PBrainmapController _brainmapController = null!;

    private readonly PLocationExitPhotoButtonController _exit;
    private readonly PLocationBackgroundController _background;

    public LocationView(PPlayerCharacterDisplayController child)
    {
        var stage = HudLayout.Stage;
        Controls = new PCanvasGroupFader(new SceneObject("Controls").Fill(), visible: true).Holding(
            _exit = new PLocationExitPhotoButtonController().At(Anchor.BottomLeft, Space.Huge, Space.Wide),
            new PLocationActionsController().Spanning(Anchor.BottomLeft, Anchor.BottomRight, stage));
        _background = new PLocationBackgroundController { CanvasGroupFader = Controls };
        _background.Scenery.Add(child.Over(ChildArea));
        this.Fill().Holding(_background, Controls);
    }

    /// <summary>The way out of the place.</summary>
    public Button Exit => _exit;

    /// <summary>The actions and the exit, which make way for maps, stores and the brainmap.</summary>
    public PCanvasGroupFader Controls { get; }

    protected override void OnStart()
    {
        _exit.Clicked += _locationManager.ExitCurrentLocation;
        _brainmapController.EventBrainmapOpened += _background.FadeOutAndStopParticles;
        _brainmapController.EventBrainmapClosed += _background.FadeInAndPlayParticles;
    }
}
