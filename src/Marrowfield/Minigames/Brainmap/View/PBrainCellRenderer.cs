/*
 * Builds the scene objects of one cell and switches them on and off to match its state. The
 * constructor makes the parts and subscribes to the cell; Initialize then draws the links and the
 * first look. After that, state changes lead through OnStateChanged to UpdateVisuals, which also
 * recolours the links, and a refused purchase leads to Shake.
 */
namespace Marrowfield.Minigames.Brainmap.View;

/// <summary>Draws a cell: a dark dot while locked, a bright badge while it can be bought, a spark once it is.</summary>
public sealed partial class PBrainCellRenderer : SceneComponent
{
    private const float DotSize = 26f;
    private const float DiscSize = 62f;
    private const float IconSize = 54f;
    private const float HexSize = 104f;
    private const float HexIconSize = 70f;
    private const float GlowSize = 74f;
    private const float GlowThickness = 5f;

    [Inject] private readonly PBrainmapManager _brainmapManager = null!;
    [Inject] private readonly PBrainmapController _brainmapController = null!;

    private readonly PBrainCell _cell;
    /// <summary>
    /// Holds the visible parts, so that scaling and shaking leave the cell's own position, where
    /// the links end, untouched.
    /// </summary>
    private readonly SceneObject _face;
    private readonly Ring _glow;
    private readonly Box _background;
    private readonly Polygon _hexBackground;
    private readonly Image _hexSocket;
    private readonly Image _mark;
    private readonly Image _icon;

    /// <param name="linkLayer">Lies under all the cells, and has the same origin as their parent.</param>
    public PBrainCellRenderer(PBrainCell cell, SceneObject linkLayer)
    {
        _cell = cell;
        // One line per connection is enough even if this cell has to draw all its links. They
        // start inactive, which marks them as free for SetupLines.
        _linePool = [.. cell.EditorConnections.Select(_ => new Line(Color.Clear, LinkThickness).Inactive())];
        linkLayer.Add(_linePool);
        cell.Sized(DiscSize).Holding(_face = new SceneObject("Face").Holding(
            _glow = new Ring(Palette.Sun, GlowThickness).Sized(GlowSize),
            _background = new Box(Color.Clear, Box.Round),
            _hexBackground = new Polygon(6, Color.Clear, Space.Small).Sized(HexSize),
            _hexSocket = Theme.Icon("brainmap/states/hex_socket", HexSize),
            _mark = new Image().Sized(DiscSize),
            _icon = new Image()));

        cell.EventStateChanged += OnStateChanged;
        cell.EventPurchaseRefused += Shake;
    }

    /// <summary>
    /// Needs the connected cells to have their renderers and positions already, since both steps
    /// reach into the neighbours. Lines come first, because UpdateVisuals can only colour links
    /// that are drawn.
    /// </summary>
    public void Initialize()
    {
        SetupLines();
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        var (state, isHex) = (_cell.State, _cell.IsHexCenter());
        var (isLocked, isActive) = (state == PBrainmapCellState.Locked, state == PBrainmapCellState.Active);
        // A bought cell drops its icon. A locked one shows it only if its variant is always
        // visible, and then dimmed and on a full disc instead of a dot.
        var showsIcon = !isActive && (!isLocked || _cell.IsVariantAlwaysVisible());

        _icon.Enabled = showsIcon;
        _icon.Sprite = showsIcon ? _cell.GetCellIcon() : null;
        _icon.Color = isLocked ? PBrainmapUtils.InactiveIconColor : Color.White;
        _icon.Sized(isHex ? HexIconSize : IconSize);

        // A hex shows its socket while locked and the polygon afterwards; the round background is
        // for other cells that aren't bought yet.
        _hexBackground.Enabled = isHex && !isLocked;
        _hexBackground.Color = isActive
            ? _brainmapManager.ActiveHexBackgroundColor
            : _brainmapManager.UnlockedHexBackgroundColor;

        _background.Enabled = !isHex && !isActive;
        _background.Color = _brainmapManager.CellBackgroundColors[state];
        _background.Sized(showsIcon ? DiscSize : DotSize);

        _hexSocket.Enabled = isHex && isLocked;
        // Other cells have a mark in all states, a hex only once it is active.
        _mark.Enabled = !isHex || isActive;
        _mark.Sprite = _brainmapManager.GetCellBackground(state);
        _glow.Enabled = !isHex && state == PBrainmapCellState.Unlocked;
        // Propagates, because links drawn by neighbours depend on this cell's state too.
        UpdateLines(propagateUpdate: true);
    }
}
