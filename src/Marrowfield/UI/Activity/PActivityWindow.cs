/*
 * Switches one window between an activity, with its animation, stamp and mastery gauge, and a
 * trip, with its postcard. ShowActivity and ShowTrip both call Begin to clear the last showing and
 * set Mode, while ShowGains fills the attribute rows. ProcessNextButton reads Mode and
 * IsPlayingActivityAnimation to decide what a press means. When a skill is newly mastered,
 * ShowResult sets _masteryBonusToCount and opens the popup, and closing that sends the bonus
 * through CountInMasteryBonus into the rows kept in _rows.
 */
namespace Marrowfield.UI.Activity;

/// <summary>Shows the child doing an activity, or away on a trip, and what they gained by it.</summary>
public sealed partial class PActivityWindow : PUIWindow, PIActivityWindow
{
    private const float SideWidth = 440f;
    private const float ButtonHeight = 84f;

    private static readonly Vector2 PictureSize = new(884f, 676f);

    [Inject] private readonly PScheduleManager _scheduleManager = null!;

    private readonly Image _background;
    private readonly Label _activityNameLabel;
    private readonly PSpriteSequencePlayer _player = new() { ColorBackgroundOnly = true };
    private readonly Postcard _tripPostcard = new();
    private readonly ResultStamp _stamp = new();
    private readonly PMasteryIndicator _masteryIndicator = new();
    private readonly Label _masteryReason = Theme.Caption().Centered();
    private readonly PCanvasGroupFader _gainsFader;
    private readonly PObjectPool<PActivityGainsDisplay> _gainsPool;
    private readonly Button[] _nextButtons;
    /// <summary>
    /// Finds the row already showing an attribute, so that a mastery bonus counts on there instead
    /// of adding a second row.
    /// </summary>
    private readonly Dictionary<PAttribute, PActivityGainsDisplay> _rows = [];

    public PActivityWindow()
    {
        var gains = Theme.Column().Spaced(Space.Small).Aligned(y: Align.Center);
        var anywhere = new Button(ProcessNextButton).Named("Anywhere");
        this.Holding(
            anywhere.Fill().Holding(
                Theme.Scrim(),
                _background = new Image(Theme.Sprite("activity/backdrop"), ImageFit.Cover).Fill(),
                // The popup of a mastery leaves in sight the picture, and the results that its bonus is added to.
                MasteryPopup.KeepsInSight = Theme.Card(Theme.Row(
                    new SceneObject("Picture").Sized(PictureSize.X, PictureSize.Y).Holding(
                        new Box(Palette.Sand).And(new Clip(Theme.CornerRadius)).Fill()
                            .Holding(_player.Fill(), _tripPostcard.Fill()),
                        _stamp),
                    Theme.Column(
                        _activityNameLabel = Theme.Heading().Centered(),
                        _masteryIndicator,
                        _masteryReason,
                        _gainsFader = new PCanvasGroupFader(gains).Growing(),
                        NextButton = Theme.Primary(null, ProcessNextButton).Tall(ButtonHeight)).Wide(SideWidth))
                    .Spaced(Space.Wide).Aligned(y: Align.Stretch))
                    .Padded(Space.Wide).At(Anchor.Center)),
            MasteryPopup);
        // Built after the tree, because NextButton is only assigned while the tree is put
        // together.
        _nextButtons = [NextButton, anywhere];
        // A starting corner only; PlayOnceLoaded moves the stamp to the side that each animation
        // asks for.
        PlaceStamp(left: false);
        _gainsPool = new(() => new PActivityGainsDisplay(), gains.Object, initialPoolSize: 4);
    }

    public event Action? EventNextActivityRequested;

    public enum EMode
    {
        Activity = 0,
        Trip = 1,
    }

    public EMode Mode { get; private set; }

    /// <summary>Skips the animation, and then goes on. A click anywhere else does the same.</summary>
    public PZoomyButton NextButton { get; }

    public PActivityMasteryPopup MasteryPopup { get; } = new();

    public override Button? ReadOn => NextButton;

    public override void Show()
    {
        SetButtonsInteractable(true);
        _gainsPool.ClearChildren();
        base.Show();
    }

    public override void Hide()
    {
        // AbandonAnimation also stops a running ShowResult, which would otherwise end by switching
        // the buttons on again.
        SetButtonsInteractable(false);
        AbandonAnimation();
        _tripPostcard.Release();
        base.Hide();
    }

    /// <summary>In the top corner of the picture that the result leaves free.</summary>
    private void PlaceStamp(bool left) =>
        _stamp.At(left ? Anchor.TopLeft : Anchor.TopRight, left ? Space.Medium : -Space.Medium, -Space.Medium);

    /// <summary>
    /// Lasts until the next Begin, which sets the label from its own term.
    /// </summary>
    public void OverrideButtonLabelForCurrentActivity(string labelText) => NextButton.TargetText!.Text = labelText;

    public void ShowGains(IReadOnlyDictionary<PAttribute, (int OldValue, int Change)> gains)
    {
        // Pool and dictionary are emptied together, or a later bonus could count on in a row that
        // no longer belongs to its attribute.
        _gainsPool.ClearChildren();
        _rows.Clear();
        foreach (var (attribute, (start, gain)) in gains)
            ShowRow(attribute, start, gain);

        _gainsFader.FadeIn();
    }

    public void ProcessNextButton()
    {
        if (Mode == EMode.Trip)
        {
            Hide();
            _scheduleManager.TriggerSchedulePerformanceFinished();
        }
        else if (IsPlayingActivityAnimation)
        {
            // Jumps to the result without the pause on the last frame. ShowResult keeps the
            // buttons off until the result is up, so the next press falls to the branch below and
            // asks for the next activity.
            StopAnimation(delay: 0f);
        }
        else
        {
            EventNextActivityRequested?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        _gainsPool.Populate();
        // CountFrame ends the animation after FramesToPlay frames, by the same StopAnimation that
        // a press uses.
        _player.EventFrameAdvanced += CountFrame;
        MasteryPopup.EventWindowHidden += CountInMasteryBonus;
    }

    private void ShowRow(PAttribute attribute, int start, int gain)
    {
        // Only the target is clamped, while the gain is shown in full: from 95 with a gain of 10
        // and a MaxClamp of 100, the row counts to 100 beside +10.
        var target = attribute.IsClamped ? Math.Clamp(start + gain, attribute.MinClamp, attribute.MaxClamp) : start + gain;
        var row = _gainsPool.GetItem()!;
        row.Show(attribute, start, target, gain);
        _rows[attribute] = row;
    }

    // The bonus came with the performance that mastered the skill, so its result is not complete without it:
    // once the popup that told the bonus is claimed, it lands in the rows and they read as the attributes do.
    private void CountInMasteryBonus()
    {
        if (!_masteryBonusToCount)
            return;

        // Cleared before the rows change, so that hiding the popup again adds nothing more.
        _masteryBonusToCount = false;
        foreach (var (attribute, (start, change)) in _targetSkill.GrantedMasteryBonus)
        {
            // A row at 12 with +2 and a bonus of 3 counts on to 15 with +5. An attribute without a
            // row gets a new one, unless its change is zero.
            if (_rows.TryGetValue(attribute, out var row))
                row.CountOn(change);
            else if (change != 0)
                ShowRow(attribute, start, change);
        }
    }

    /// <summary>Clears away whatever was shown before.</summary>
    private void Begin(EMode mode, string title, string buttonTerm, bool withBackground)
    {
        // Comes first, so that no routine of the previous activity goes on to stamp or re-enable
        // buttons in the new showing.
        AbandonAnimation();
        Mode = mode;
        _player.Object.Active = _masteryIndicator.Object.Active = mode == EMode.Activity;
        _masteryReason.Object.Active = false;
        _tripPostcard.Object.Active = mode == EMode.Trip;
        _background.Object.Active = withBackground;
        _stamp.Clear();
        // Drops a bonus still waiting from the previous activity, which would otherwise land among
        // the new rows when the popup closes.
        _masteryBonusToCount = false;
        // The gains stay faded out until ShowGains has filled the rows and fades them in.
        _gainsFader.FadeOut();
        _activityNameLabel.Text = title;
        OverrideButtonLabelForCurrentActivity(Localizer.Get(buttonTerm));
    }

    private void SetButtonsInteractable(bool interactable)
    {
        // Both buttons run ProcessNextButton, so they are switched together; otherwise a click
        // beside the card would get past a disabled NextButton.
        foreach (var button in _nextButtons)
            button.Interactable = interactable;
    }
}
