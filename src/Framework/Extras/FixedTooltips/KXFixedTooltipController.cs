/*
 * Lends one shared tooltip frame to whoever needs it. ShowTooltip puts a frame under a control,
 * while the cursor and world-object modes keep the basic frame under the controller and shut out
 * ordinary showing and hiding until HideSpecialTooltip clears both flags. On each late update,
 * tooltips queued through Defer finish their frame first, and then FollowTarget runs if a special
 * mode is on.
 */
namespace Marrowfield.Framework.Extras.FixedTooltips;

/// <summary>Owns a scene's tooltip frame, and lends it to a control, the pointer or a moving object.</summary>
public sealed partial class KXFixedTooltipController : SceneComponent
{
    private static KXFixedTooltipController? _instance;

    private readonly OrderedSet<KXFixedTooltip> _deferred = [];

    public KXFixedTooltipController(KXFixedTooltipView basicTooltipView) =>
        this.Fill().Holding(BasicTooltipView = basicTooltipView, TooltipContentRoot);

    public event Action? TooltipHidden;

    [Inject] public GenericComponentFactory Factory { get; private set; } = null!;

    public KXFixedTooltipView BasicTooltipView { get; }

    public SceneObject TooltipContentRoot { get; } = new SceneObject("Contents").Inactive();

    public bool SpecialTooltipsBlocked { get; private set; }

    public bool ShowingCursorTooltip { get; private set; }

    public bool ShowingWorldObjectTooltip { get; private set; }

    public bool ShowingSpecialTooltip => ShowingCursorTooltip || ShowingWorldObjectTooltip;

    public SceneObject? TooltipTargetObject { get; private set; }

    /// <summary>
    /// Searches the scenes again once the cached controller is no longer alive, and returns null if
    /// none is found.
    /// </summary>
    public static KXFixedTooltipController? Get() =>
        _instance.IsAlive() ? _instance : _instance = App.Scenes.FindAll<KXFixedTooltipController>().FirstOrDefault();

    public void ShowTooltip(KXFixedTooltipView tooltip, SceneObject parent)
    {
        if (!ShowingSpecialTooltip)
            tooltip.Show(parent);
    }

    public void HideTooltip(KXFixedTooltipView tooltip)
    {
        if (ShowingSpecialTooltip)
            return;
        // Hiding takes the frame back under the controller, so it does not stay a child of the
        // control that borrowed it.
        tooltip.Hide(Object);
        TooltipHidden?.Invoke();
    }

    public void ShowCursorTooltip()
    {
        if (ShowingCursorTooltip || SpecialTooltipsBlocked)
            return;
        // Must come before the flag is set, because ShowTooltip does nothing while a special
        // tooltip is on.
        ShowTooltip(BasicTooltipView, Object);
        ShowingCursorTooltip = true;
    }

    public void ShowWorldObjectTooltip(SceneObject target)
    {
        if (ShowingSpecialTooltip || SpecialTooltipsBlocked)
            return;
        SetTooltipTarget(target);
        ShowTooltip(BasicTooltipView, Object);
        ShowingWorldObjectTooltip = true;
    }

    public void HideSpecialTooltip()
    {
        (ShowingCursorTooltip, ShowingWorldObjectTooltip, TooltipTargetObject) = (false, false, null);
        // Works only because the flags are already cleared: HideTooltip returns early while either
        // is set.
        HideTooltip(BasicTooltipView);
    }

    public void SetTooltipTarget(SceneObject? target) => TooltipTargetObject = target;

    /// <summary>
    /// Stops later special tooltips only; one already on show stays until it is hidden.
    /// </summary>
    public void ToggleBlockSpecialTooltips(bool blocked) => SpecialTooltipsBlocked = blocked;

    public Vector2 GetTargetPosition() =>
        TooltipTargetObject.IsAlive() ? TooltipTargetObject.WorldPosition : Pointer.Position;

    /// <summary>The controller ends the frame for a tooltip, since one that was disabled gets no updates.</summary>
    internal void Defer(KXFixedTooltip tooltip) => _deferred.Add(tooltip);

    protected override void OnLateUpdate()
    {
        // The pointer enters the innermost control first, and that one must have the last word.
        var due = _deferred.Reverse().ToList();
        // Cleared before the callbacks run, so a tooltip that defers itself again during
        // FinishFrame is kept for the next late update.
        _deferred.Clear();
        due.ForEach(tooltip => tooltip.FinishFrame());
        if (ShowingSpecialTooltip)
            FollowTarget();
    }
}
