/*
 * Shows one attribute as an icon, a bar and a number, while a derived class supplies the
 * attribute, the level's colour and the tooltip. Value changes move the bar by event, but the
 * colour changes only when the derived class calls OnLevelChanged. Whether the attribute is in
 * play is checked at start and at each new turn.
 */
namespace Marrowfield.UI.Profile;

/// <summary>How things stand with the child, from 0 to 100, in the colour of the level reached.</summary>
public abstract class PConditionBar : PPlayerInfoBar, IHoverHandler
{
    [Inject] private readonly PUIController _uiController = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;

    private readonly Image _icon = new Image().Sized(44f);
    private readonly Row _bar;

    /// <param name="placeholder">Stands in until the attribute is in play.</param>
    protected PConditionBar(SceneNode? placeholder = null)
        : base(Theme.BarFill(Palette.Good), new(Theme.Strong().Aligned(TextAlign.Right).OnOneLine()))
    {
        Placeholder = placeholder?.Object;
        _bar = Theme.Row(_icon, Theme.Bar(FillImage).Growing(), FillValue.Wide(112f)).Spaced(Space.Small);
        this.Wrapping(_bar);
        if (placeholder != null)
            Object.Add(placeholder);
    }

    [Inject]
    protected PAttributeManager Attributes { get; private set; } = null!;

    [Inject(Optional = true)]
    protected PPlayerInfoTooltipController? Tooltip { get; private set; }

    protected abstract PAttribute Attribute { get; }
    protected abstract Color LevelColor { get; }

    private SceneObject? Placeholder { get; }

    public void OnPointerEnter()
    {
        // The mobile layout shows no tooltip on hover, nor does an attribute that is not yet in
        // play.
        if (!_uiController.IsMobileLayout && Attribute.IsActive)
            ShowTooltip();
    }

    public void OnPointerExit()
    {
        if (!_uiController.IsMobileLayout)
            Tooltip?.Hide();
    }

    protected abstract void ShowTooltip();

    protected void OnLevelChanged() => SetColor(LevelColor, tween: true);

    protected override void OnStart()
    {
        _icon.Sprite = Attribute.Asset.Icon;
        Attribute.EventValueUpdate += value => SetValue(value, tween: true);
        // The first cap, value and colour are set without a tween, so the bar does not animate
        // from empty when it appears.
        SetCap(100f, tween: false);
        SetValue(Attribute.Value, tween: false);
        SetColor(LevelColor, tween: false);
        _turnManager.EventNewTurnStarted += RefreshVisibility;
        RefreshVisibility();
    }

    private void RefreshVisibility()
    {
        _bar.Object.Active = Attribute.IsActive;
        Placeholder?.Active = !Attribute.IsActive;
        // An inactive attribute with a placeholder hides the bar and shows the placeholder;
        // without one the whole object goes.
        Object.Active = Attribute.IsActive || Placeholder != null;
    }
}
