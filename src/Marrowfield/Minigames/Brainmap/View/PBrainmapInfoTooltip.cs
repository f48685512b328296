using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.UI.Hud;

namespace Marrowfield.Minigames.Brainmap.View;

/// <summary>Follows the pointer, and tells what the cell under it gives and costs.</summary>
public sealed class PBrainmapInfoTooltip : PUIWindow
{
    private const float EdgeOffset = 25f;
    private const float AbovePointer = 52f;
    private const float IconSize = 52f;
    private const float CostIconSize = 36f;

    [Inject(Optional = true)] private readonly GameHud? _hud = null;

    private readonly Image _cellIcon;
    private readonly Label _headerLabel;
    private readonly Label _infoLabel;
    private readonly Label _costLabel;
    private readonly Label _reachLabel;
    private readonly Row _cost;
    private SceneObject? _cell;

    public PBrainmapInfoTooltip()
    {
        GetFader().LettingPointerThrough().FadeInTime = 0.08f;
        this.At(Anchor.Center).Pivoted(Anchor.Bottom).Wrapping(Theme.Tip(
            Theme.Row(
                _cellIcon = new Image().Sized(IconSize),
                _headerLabel = Theme.Subheading().OnOneLine().Growing(),
                _cost = Theme.Chip(Theme.Icon("icons/brain_points", CostIconSize), _costLabel = Theme.Strong())),
            _infoLabel = Theme.Body(),
            _reachLabel = Theme.Strong().Colored(Palette.Bad)));
    }

    /// <summary>The text that tells how a cell still locked comes within reach, if the cell shown is one.</summary>
    public Label ReachLabel => _reachLabel;

    public void SetValues(PBrainCellVariant? variant, bool showCost)
    {
        if (variant is null)
        {
            SetValues(null, "null", "null", 0);
            Hide();
            _cell = null;
            return;
        }

        _cell = variant.BrainCell?.Object;
        SetValues(
            variant.GetCellIcon(), variant.GetDisplayName(), variant.GetPopupMessage(), variant.GetBrainPointCost());
        _cost.Object.Active = showCost;

        // A locked cell shows what it holds, but a click on it does nothing yet: the tooltip says so, and how it
        // opens. A hex opens as soon as a cell around it is uncovered, any other cell once one beside it is taken.
        bool locked = variant.BrainCell is { State: PBrainmapCellState.Locked };
        _reachLabel.Object.Active = locked;
        _reachLabel.Text = locked ? Localizer.Get(variant.IsHexCenter() ? "Brainmap/LockedHex" : "Brainmap/LockedCell") : "";
        FollowPointer();
    }

    public void SetValues(Sprite? icon, string name, string message, int cost) =>
        (_cellIcon.Sprite, _headerLabel.Text, _infoLabel.Text, _costLabel.Text) = (icon, name, message, $"{cost}");

    /// <summary>Keeps it on the screen, and off the cell and the currencies and news along the top of the screen.</summary>
    public void EnsureIsConstrainedToScreen()
    {
        Object.KeepOnScreen(EdgeOffset);
        var top = _hud?.Top.Object is { IsActiveInHierarchy: true } shown ? shown.WorldRect : (Rect?)null;
        FreePlace.KeepClear(Object, EdgeOffset, _cell?.WorldRect, null, top is { } rect ? [rect] : null);
    }

    protected override void OnUpdate()
    {
        if (GetFader().CurrentState != PCanvasGroupFader.State.Hidden)
            FollowPointer();
    }

    private void FollowPointer()
    {
        // Near the top it hangs below the pointer instead of covering the brain points.
        var height = Object.Size.Y;
        var fitsAbove = Pointer.Position.Y + AbovePointer + height + HudLayout.Stage.Top <= Display.CanvasRect.Max.Y;
        Object.WorldPosition = Pointer.Position + new Vector2(0f, fitsAbove ? AbovePointer : -AbovePointer - height);
        EnsureIsConstrainedToScreen();
    }
}
