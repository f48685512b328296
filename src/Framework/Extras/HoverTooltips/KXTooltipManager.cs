/*
 * Shows one KXTooltip at a time in a fading panel beside the pointer. ShowTooltip makes a source
 * current, starts the fade, builds the rows and starts a scroll if they are too high; each late
 * update then moves the panel along, or hides it once its source has stopped running. OnCreated
 * sets Instance and the defaults, which showing relies on. Hiding clears WasTooltipHandle and
 * Shown but keeps CurrentKXTooltipHandle, so the last source can be shown again.
 */
using Marrowfield.Framework.Extras.Panels;

namespace Marrowfield.Framework.Extras.HoverTooltips;

/// <summary>A scene's one hover panel: it follows the pointer, and scrolls by itself when its text is long.</summary>
/// <remarks>It has no look of its own. The scene gives it a text row to copy, and puts a background on it.</remarks>
public sealed partial class KXTooltipManager : SceneComponent
{
    private const float ShortDelay = 0.1f;
    private const float ScrollStartDelay = 0.5f;
    private const float ScrollReturnDelay = 0.8f;

    private readonly Func<Label> _tooltipText;
    private readonly ExtensionMethods.ComponentObjectPool<Label> _tooltipTextsPool;
    private KXDefaults _defaults = null!;
    /// <summary>
    /// Holds first the scroll and then the delay before the return to the top, so one cancel stops
    /// whichever is pending.
    /// </summary>
    private int _scrollID = Tween.None;

    public KXTooltipManager(Func<Label> tooltipText, Edges padding)
    {
        (_tooltipText, _tooltipTextsPool) = (tooltipText, new(tooltipText));
        KXDebugTooltipText = tooltipText();
        // The debug row prints field values as they are, so markup inside them must not be
        // interpreted.
        KXDebugTooltipText.Rich = false;
        ContentVerticalLayoutGroup = new Column(KXDebugTooltipText).Padded(padding).Aligned(Align.Start);
        ScrollView = new ScrollView(ContentVerticalLayoutGroup);
        FadePanel = new KXFadePanel(this.At(Anchor.Center).Pivoted(Anchor.TopLeft).Wrapping(ScrollView));
        // The panel moves with the pointer and must not take the hover from the object beneath it.
        FadePanel.CanvasGroup.BlocksPointer = false;
    }

    /// <summary>
    /// Null once the last created panel is no longer alive, so callers have to allow for there
    /// being none.
    /// </summary>
    public static KXTooltipManager? Instance { get => field.IsAlive() ? field : null; private set; }

    public Label KXDebugTooltipText { get; }

    public Column ContentVerticalLayoutGroup { get; }

    public ScrollView ScrollView { get; }

    public KXFadePanel FadePanel { get; }

    /// <summary>Sources show while they are held, instead of hovered.</summary>
    public bool TouchSimulation { get; set; }

    public KXTooltip? CurrentKXTooltipHandle { get; private set; }

    public bool WasTooltipHandle { get; private set; }

    public bool Shown { get; private set; }

    public bool IsActiveAndVisible => Object.IsActiveInHierarchy && !FadePanel.IsDuringHiding();

    public void ShowTooltip(KXTooltip? handle)
    {
        // The panel is only ever scaled down: 0.8 shrinks it, while 1.2 leaves it at 1.
        Object.Scale = new Vector2(MathF.Min(1f, KXUIManager.Get()?.ScreenAspectScale ?? 1f));
        (WasTooltipHandle, CurrentKXTooltipHandle) = (handle is not null, handle);
        if (FadePanel.IsDuringHiding())
            FadePanel.ForceHideImmediate();
        FadePanel.Show(force: true, handle is { ShowWithoutDelay: true } ? ShortDelay : _defaults.DisplayDelay);
        Shown = true;
        Refresh(handle);

        // The old scroll is cancelled before the jump to the top, or it would move the text again
        // afterwards.
        Tween.Cancel(ref _scrollID);
        ScrollTo(0f);
        if (handle is not { IgnoreMaxHeight: true } && GetPrefferedHeight() > _defaults.MaxTextHeight)
            ScrollAction();
    }

    public void ResetCurrentTooltip()
    {
        // Also brings back a panel that was hidden, as long as its last source is still running.
        if (CurrentKXTooltipHandle is { IsRunning: true } handle)
            ShowTooltip(handle);
        if (_defaults.DebugTooltipActive)
            KXDebugTooltipText.Text = "";
    }

    public void TryHideTooltip()
    {
        WasTooltipHandle = Shown = false;
        FadePanel.Hide();
    }

    public void ForceHideImmediate()
    {
        WasTooltipHandle = Shown = false;
        FadePanel.ForceHideImmediate();
    }

    /// <summary>Below and right of the pointer, unless a side is fixed or the panel would leave the view.</summary>
    public void SetTooltipPosition()
    {
        // The position is the panel's top left corner, with Y growing upwards. With the pointer at
        // (1000, 500), the default offsets, scale 1 and a size of 300 by 200, the corner is (1040,
        // 470). If the right edge at 1340 leaves the view, X becomes 1000 - 40 - 300 = 660; if the
        // bottom at 270 does, Y becomes 500 + 30 + 200 = 730.
        var (view, pointer, source) = (KXUIManager.View, Pointer.Position, CurrentKXTooltipHandle);
        var size = Object.Size * Object.Scale;
        var offset = new Vector2(_defaults.CursorXOffset, _defaults.CursorYOffset) * Object.Scale;
        var corner = pointer + offset;

        // A fixed side decides only on its own axis. With just FixedTop set, left or right still
        // depends on the room available.
        var opensLeft = source is { IsDisplayDefault: false, IsHorizontalDisplayDefault: false }
            ? source.FixedLeft
            : corner.X + size.X > view.Max.X;
        var opensUp = source is { IsDisplayDefault: false, IsVerticalDisplayDefault: false }
            ? source.FixedTop
            : corner.Y - size.Y < view.Min.Y;
        Object.WorldPosition = new Vector2(
            opensLeft ? pointer.X - offset.X - size.X : corner.X,
            opensUp ? pointer.Y - offset.Y + size.Y : corner.Y);
    }

    protected override void OnCreated()
    {
        (Instance, _defaults) = (this, KXUIManager.Defaults);
        // Without automatic scrolling the rows sit directly in the panel, and the scroll view is
        // switched off.
        if (!_defaults.AutoScroll)
        {
            Object.Add(ContentVerticalLayoutGroup);
            ScrollView.Object.Active = false;
        }

        KXDebugTooltipText.Object.Active = _defaults.DebugTooltipActive;
        FadePanel.ForceHideImmediate();
    }

    protected override void OnLateUpdate()
    {
        // A panel shown without a source has WasTooltipHandle off, so it is not hidden here.
        if (WasTooltipHandle && CurrentKXTooltipHandle is not { IsRunning: true })
            TryHideTooltip();
        else if (Shown)
            SetTooltipPosition();
    }

    private void ScrollAction()
    {
        // Longer texts scroll for longer: by the defaults, 3600 of height takes 3600 / 1800 * 3 =
        // 6 seconds. Unscaled time keeps the scroll independent of the game's time scale.
        var seconds = GetPrefferedHeight() / _defaults.MaxTextHeight * _defaults.ScrollDuration;
        _scrollID = Tween.Value(this, 0f, 1f, seconds, ScrollTo).After(ScrollStartDelay).Unscaled()
            .Then(() => _scrollID = Tween.Delay(this, ScrollReturnDelay, () => ScrollTo(0f)).Unscaled());
    }

    private void ScrollTo(float fraction) => ScrollView.Offset = ScrollView.Range * fraction;
}
