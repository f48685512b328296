/*
 * Shows one figure in one of two modes, set by whether an attribute ID was given. The static
 * factories build the instance and lay its labels out as a list row or a pill; OnStart then picks
 * Follow or FollowActionPoints. Both fill the labels without a tween, subscribe to later changes,
 * and return an action that decides visibility. That action runs once at the start and again on
 * every new turn, so visibility changes at those moments while the numbers count at any time.
 */
namespace Marrowfield.UI.Hud;

/// <summary>An attribute with its change per turn, or the action points with their cap, once in play.</summary>
public sealed class PAttributeDisplay : SceneComponent
{
    private const float RowIconSize = 48f;
    private const float ModifierWidth = 60f;

    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PActionPointManager _actionPointManager = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    /// <summary>
    /// Null stands for the action points, which are not an attribute and come from their own
    /// manager.
    /// </summary>
    private readonly string? _attributeID;
    private readonly Image _icon = new Image().Sized(RowIconSize);
    /// <summary>
    /// Row alone places this label; a pill has no name and leaves the explaining to the HudHint
    /// tooltip.
    /// </summary>
    private readonly Label _nameLabel = Theme.Body().OnOneLine();
    private readonly PTweenedValueDisplay _value = new(Theme.Subheading().Aligned(TextAlign.Right).OnOneLine());
    /// <summary>
    /// The second figure: the cap for action points, so 3 of 5 reads "3" and "/5", or the change
    /// per turn for an attribute.
    /// </summary>
    private readonly PTweenedValueDisplay _modifier;

    private PAttributeDisplay(string? attributeID)
    {
        _attributeID = attributeID;
        _modifier = attributeID == null
            ? new PTweenedValueDisplay(Theme.Caption().OnOneLine()) { Prefix = "/" }
            : new PBonusValueDisplay(Theme.Strong().OnOneLine());
    }

    public bool IsActionPoints => _attributeID == null;

    /// <summary>A line of the attribute list.</summary>
    public static PAttributeDisplay Row(string attributeID)
    {
        var display = new PAttributeDisplay(attributeID);
        return display.Wrapping(
            Theme.Row(
                display._icon, display._nameLabel.Growing(), display._value, display._modifier.Wide(ModifierWidth))
                .Spaced(Space.Small));
    }

    /// <summary>A pill for something that is spent.</summary>
    public static PAttributeDisplay Currency(string attributeID) => AsPill(new PAttributeDisplay(attributeID));

    public static PAttributeDisplay ActionPoints() => AsPill(new PAttributeDisplay(null));

    protected override void OnStart()
    {
        // The lookup is taken to succeed: Follow reads the attribute straight away, so an unknown
        // ID would fail here at start, not later.
        var refresh = IsActionPoints ? FollowActionPoints() : Follow(_attributeManager.GetAttribute(_attributeID!)!);
        _turnManager.EventNewTurnStarted += refresh;
        // The event reports later turns, so the current one needs this call.
        refresh();
    }

    private static PAttributeDisplay AsPill(PAttributeDisplay display) =>
        display.Wrapping(Theme.Pill(display._icon, display._value, display._modifier).Spaced(Space.Tiny));

    private Action FollowActionPoints()
    {
        _icon.Sprite = Theme.Sprite("inline/attr_ap");
        Object.With(new HudHint("UI/ActionPoints"));
        _value.SetValue(_actionPointManager.ActionPoints, tween: false);
        _modifier.SetValue(_actionPointManager.ActionPointCap, tween: false);
        _actionPointManager.RegisterActionPointsUpdated(
            () => _value.SetValue(_actionPointManager.ActionPoints, tween: true));
        _actionPointManager.RegisterActionPointCapUpdated(
            () => _modifier.SetValue(_actionPointManager.ActionPointCap, tween: true));
        return () => Object.Active = _actionPointManager.IsSystemEnabled;
    }

    /// <summary>The change is paid at a turn's start, and none follows the last turn.</summary>
    private bool IsPaidAgain => _turnManager.GetTurnCount() < _stageManager.LastTurnPlayed;

    private Action Follow(PAttribute attribute)
    {
        _icon.Sprite = attribute.Asset.BigIcon;
        _nameLabel.Text = attribute.DisplayName;
        Object.With(new HudHint($"Attributes/{attribute.GetId()}"));
        _value.SetValue(attribute.Value, tween: false);
        ShowModifier(tween: false);
        attribute.EventValueUpdate += value => _value.SetValue(value, tween: true);
        // The event's own number is ignored, and the whole change per turn is worked out afresh by
        // the manager.
        attribute.EventModifierUpdate += _ => ShowModifier(tween: true);
        // An inactive attribute hides the whole display; the change hides alone when the bonus is
        // off or this is the last turn. With a last turn of 40, it can show on turn 39 but not on
        // 40.
        return () => (Object.Active, _modifier.Object.Active) = (attribute.IsActive, attribute.IsPassiveBonusActive && IsPaidAgain);

        // No change per turn is no news: the place stays blank rather than showing a green "+0".
        void ShowModifier(bool tween) =>
            _modifier.SetValue(_attributeManager.CalculateTurnValueChange(attribute), tween, hideAtZero: true);
    }
}
