/*
 * Builds the button for one action and keeps its cost, colours and badge in step with the game.
 * The constructor fixes the layout, shape and tutorial tag from the kind of action; OnCreated then
 * subscribes to action points, mood, perks and store closings and does the first refresh.
 * UpdateVisuals covers cost and affordability, UpdateNotificationVisuals only the badge, so each
 * event repaints just what it can change. Pointer entry and exit are raised as events, so that the
 * owner can hang a shared tooltip on TooltipAnchor.
 */
namespace Marrowfield.UI.Locations;

/// <summary>One thing to do here: its icon, what it costs, and whether it is new.</summary>
public sealed class PLocationActionButtonController : SceneComponent
{
    private const float Side = 112f;
    private const float HoverScale = 1.2f;

    [Inject] private readonly PActionPointManager _actionPointManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PPerkManager _perkManager = null!;
    [Inject] private readonly PStoreManager _storeManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    /// <summary>
    /// Holds the picture, overlay and badge apart from the cost row, so that zooming the face
    /// leaves the cost at its own size.
    /// </summary>
    private readonly SceneObject _face;
    private readonly OnDemandIcon _icon = new();
    private readonly Label _costLabel = Theme.Strong().OnOneLine();
    private readonly Image _freeEntryIcon;
    private readonly Box _unaffordableOverlay;
    /// <summary>
    /// The latest zoom, kept so that the next one can cancel it.
    /// </summary>
    private int _scaleTweenID = Tween.None;

    public PLocationActionButtonController(PILocationAction action)
    {
        Action = action;
        // Sheet and overlay share this radius, so the dimming follows the outline of the face.
        var (color, radius) = BackgroundOf(action);
        _face = new SceneObject("Face").Sized(Side).At(Anchor.Top).Pivoted(Anchor.Center).Holding(
            Theme.Sheet(color, radius).Fill(),
            new SceneObject("Icon").And(new Clip(Box.Round)).Fill(action is PDialogueLocationAction ? 0f : Space.Small)
                .Holding(_icon.Fill()),
            _unaffordableOverlay = new Box(Palette.Dusk.WithAlpha(0.5f), radius).Fill(),
            NotificationBadge = Theme.Notice().At(Anchor.TopRight, Space.Tiny, Space.Tiny));
        // The face is pivoted on its centre so that it zooms evenly. Hung from the top by that
        // centre, it needs half its side, 56, as an offset to sit inside the button.
        _face.Position = new Vector2(0f, -Side / 2f);
        this.Sized(Side, Side + Space.Wide).And(Button = new Button(TryExecute)).And(new TooltipTrigger(Enter, Exit))
            .Holding(
                _face,
                Theme.Row(_costLabel, _freeEntryIcon = Theme.Glyph(FreeGlyphOf(action), Palette.Good, 28f))
                    .Padded(new Edges(Space.Medium, 0f)).Tall(40f).And(Theme.Sheet(Palette.Card, Box.Round))
                    .At(Anchor.Bottom),
                TooltipAnchor.At(Anchor.Top, y: Space.Large));
        Object.Tag = TutorialTagOf(action);
    }

    public event Action<PLocationActionButtonController>? EventEntered;

    public event Action<PLocationActionButtonController>? EventExited;

    public PILocationAction Action { get; }

    public Button Button { get; }

    public Box NotificationBadge { get; }

    public SceneObject TooltipAnchor { get; } = new("TooltipAnchor");

    /// <summary>
    /// Reads the cost afresh, since mood and perk changes also lead here. With a cost of 3 and 2
    /// points left, the cost turns Palette.Bad, the overlay appears and the button is disabled.
    /// With a cost of 0 the label gives way to the free glyph.
    /// </summary>
    public void UpdateVisuals()
    {
        var cost = Action.ActionPointCost;
        var affordable = _actionPointManager.ActionPoints >= cost;
        _icon.Show(Action);
        (_costLabel.Object.Active, _freeEntryIcon.Object.Active) = (cost > 0, cost <= 0);

        // Our icons have no margin of their own, so the blank keeps this one off the last digit.
        _costLabel.Text = $"<space=0.3em>{cost} <space=-0.2em><sprite name=attr_ap>";
        _costLabel.Color = affordable ? Palette.Ink : Palette.Bad;
        Button.Interactable = affordable;
        _unaffordableOverlay.Object.Active = !affordable;
    }

    public void UpdateNotificationVisuals() => NotificationBadge.Object.Active = !Action.IsNotificationConsumed;

    /// <summary>
    /// Only an activity that really ran uses up its badge here. The badge of a store is looked at
    /// again when the store closes, through EventStoreClosed.
    /// </summary>
    public void TryExecute()
    {
        var ran = Action.Execute();
        _sfxManager.PlayClickSound(important: ran);
        if (!ran || Action is not PActivityLocationAction)
            return;

        Action.IsNotificationConsumed = true;
        UpdateNotificationVisuals();
    }

    protected override void OnCreated()
    {
        _actionPointManager.RegisterActionPointsUpdated(UpdateVisuals);
        _moodManager.EventMoodChanged += UpdateVisuals;
        _perkManager.EventActivePerksChanged += UpdateVisuals;
        _storeManager.EventStoreClosed += UpdateNotificationVisuals;
        UpdateVisuals();
        // Has to come before the flag is set below: the badge is drawn from the old value and so
        // stays up on this button until the next refresh.
        UpdateNotificationVisuals();

        // What was learned elsewhere is news only the first time that it is seen here.
        if (Action is PActivityLocationAction activity && activity.TargetSkill.Asset.Data.OptionalLocations.Any())
            Action.IsNotificationConsumed = true;
    }

    protected override void OnDestroyed()
    {
        // The store manager's state stands for all four managers: once it is gone, nothing is
        // unsubscribed. Otherwise the managers outlive the button, and a handler left behind would
        // go on updating a destroyed one.
        if (!_storeManager.RuntimeState.IsAlive())
            return;

        _actionPointManager.UnregisterActionPointsUpdated(UpdateVisuals);
        _moodManager.EventMoodChanged -= UpdateVisuals;
        _perkManager.EventActivePerksChanged -= UpdateVisuals;
        _storeManager.EventStoreClosed -= UpdateNotificationVisuals;
    }

    // Pastimes are round and work is square, so that the kinds differ by more than colour.
    private static (Color Color, float Radius) BackgroundOf(PILocationAction action) => action switch
    {
        PEntertainmentOrWorkPerformanceLocationAction work when IsWork(work) => (Palette.Good, Theme.SmallCornerRadius),
        PEntertainmentOrWorkPerformanceLocationAction => (Palette.Card, Box.Round),
        PSkillPerformanceLocationAction { TargetSkill.Asset.Data.IsSpecial: true } => (Palette.Imagination, Space.Wide),
        PSkillPerformanceLocationAction => (Palette.Intelligence, Space.Wide),
        PStoreLocationAction => (Palette.Sun, Theme.CornerRadius),
        _ => (Palette.Card, Box.Round),
    };

    private static string FreeGlyphOf(PILocationAction action) => action is PDialogueLocationAction ? "talk" : "right";

    /// <summary>
    /// The first match wins, so the request store has to stand before the general store case. Other
    /// kinds of action get no tag.
    /// </summary>
    private static string? TutorialTagOf(PILocationAction action) => action switch
    {
        PStoreLocationAction { Type: StoresTuple.EType.Request } => "tutorial_requests",
        PStoreLocationAction => "tutorial_store",
        PEntertainmentOrWorkPerformanceLocationAction work when IsWork(work) => "tutorial_work",
        _ => null,
    };

    /// <summary>
    /// Work and entertainment share one action class, so only the type of the skill tells them
    /// apart.
    /// </summary>
    private static bool IsWork(PActivityLocationAction action) => action.TargetSkill.GetSkillType() == PSkillType.Work;

    /// <summary>
    /// The event is raised even for an action that can't be afforded, so its tooltip still appears;
    /// only the zoom is held back.
    /// </summary>
    private void Enter()
    {
        EventEntered?.Invoke(this);
        if (Button.Interactable)
            Zoom(HoverScale);
    }

    /// <summary>
    /// Zooms back without asking Interactable, because the button may have been disabled while the
    /// pointer was on it.
    /// </summary>
    private void Exit()
    {
        EventExited?.Invoke(this);
        Zoom(1f);
    }

    /// <summary>
    /// Cancels the zoom in progress first, or a pointer that leaves within 0.1 seconds would set
    /// two tweens pulling at the same scale.
    /// </summary>
    private void Zoom(float scale)
    {
        Tween.Cancel(ref _scaleTweenID);
        _scaleTweenID = Tween.Scale(_face, new Vector2(scale), 0.1f);
    }
}
