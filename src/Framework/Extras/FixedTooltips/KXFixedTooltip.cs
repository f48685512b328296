namespace Marrowfield.Framework.Extras.FixedTooltips;

/// <summary>Shows the scene's tooltip frame beside its object while the pointer is over it.</summary>
public partial class KXFixedTooltip : SceneComponent, IHoverHandler
{
    private KXFixedTooltip? _alternativeParent;
    private bool _toShow;
    private bool _toHide;

    public event Action? OnShow;

    public event Action? OnHide;

    public bool AllowShow { get; set; } = true;

    public ETooltipOrientation Orientation { get; set; }

    /// <summary>The side that it last opened on.</summary>
    public ETooltipOrientation CorrectedOrientation { get; private set; }

    /// <summary>What to open beside, when that is not its own object.</summary>
    public SceneObject? TargetRectTransform { get; set; }

    /// <summary>A thing in a picture, with no sides to speak of: the frame follows the pointer instead.</summary>
    public bool IsWorldObject { get; init; }

    public bool IsShown { get; private set; }

    public KXFixedTooltipController Controller => field ??= KXFixedTooltipController.Get()
        ?? throw new InvalidOperationException($"The scene of {Name} has no {nameof(KXFixedTooltipController)}.");

    public KXFixedTooltipView Tooltip => Controller.BasicTooltipView;

    public KXFixedTooltip? ParentTooltip => _alternativeParent ?? Object.Parent?.Get<KXFixedTooltip>();

    public void SetAlternativeParentTooltip(KXFixedTooltip? parentTooltip)
    {
        if (parentTooltip != this)
            _alternativeParent = parentTooltip;
    }

    public void SetActions(Action? onShowAction, Action? onHideAction) =>
        (OnShow, OnHide) = (OnShow - onShowAction + onShowAction, OnHide - onHideAction + onHideAction);

    public KXFixedTooltip SetTooltipVisibility(bool show)
    {
        AllowShow = show;
        return this;
    }

    public virtual void OnPointerEnter()
    {
        _toShow = true;
        Controller.Defer(this);
    }

    public virtual void OnPointerExit()
    {
        _toShow = false;
        Hide();
    }

    public virtual void ShowTooltip()
    {
        if (!AllowShow || !IsRunning || Controller.ShowingSpecialTooltip)
            return;

        SetupContent();
        if (IsWorldObject)
            Controller.ShowCursorTooltip();
        else
            OpenBeside(TargetRectTransform ?? Object);
        IsShown = true;
        OnShow?.Invoke();
    }

    public virtual void HideTooltip()
    {
        if (IsWorldObject)
            Controller.HideSpecialTooltip();
        else
            Controller.HideTooltip(Tooltip);
        _runtimeContent?.SetParent(Controller.TooltipContentRoot);
        IsShown = false;
        OnHide?.Invoke();
    }

    /// <summary>Leaves a tooltip at the pointer or over an object alone, unless it is this one's.</summary>
    public virtual void TryHideTooltip()
    {
        if (!Controller.ShowingSpecialTooltip || (IsWorldObject && IsShown))
            HideTooltip();
    }

    /// <summary>Hands the frame back to the control around this one.</summary>
    public void Hide()
    {
        TryHideTooltip();
        ParentTooltip?.ShowTooltip();
    }

    internal void FinishFrame()
    {
        if (_toShow && IsRunning)
            ShowTooltip();
        else if (_toHide)
            Hide();
        _toShow = _toHide = false;
    }

    protected override void OnDisabled()
    {
        if (!IsShown)
            return;
        _toHide = true;
        Controller.Defer(this);
    }

    protected override void OnDestroyed()
    {
        // The frame is everybody's, and would be destroyed with the object that it is under.
        if (IsShown && Controller.IsAlive() && Tooltip.CurrentContent == _runtimeContent)
            HideTooltip();
        _toHide = false;
        _runtimeContent?.Object.Destroy();
    }

    private void OpenBeside(SceneObject target)
    {
        Controller.ShowTooltip(Tooltip, target);
        Controller.SetTooltipOrientation(Tooltip, Orientation);
        var frame = Tooltip.RectTransform;
        CorrectedOrientation = Controller.GetProperOrientation(frame.WorldPosition, frame, Orientation);
        Controller.SetTooltipOrientation(Tooltip, CorrectedOrientation);
    }
}
