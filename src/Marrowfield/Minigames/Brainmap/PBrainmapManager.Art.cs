/*
 * Supplies the colours and sprites with which cells are drawn, and caches what it loads or
 * composes. Special icons are looked up by cell type, and an uber cell's background is built from
 * the special icon of its type plus the attribute's own icon. Both dictionaries fill on demand and
 * are not emptied here.
 */
using Marrowfield.Minigames.Brainmap.Variants;
using SkiaSharp;

namespace Marrowfield.Minigames.Brainmap;

// The colours and pictures of the cells. Pictures are loaded when first shown.
public sealed partial class PBrainmapManager
{
    private const float UberIconSize = 128f;
    private const float UberIconRim = 23f;

    private readonly Dictionary<ECellType, Sprite?> _specialCellIcons = [];
    private readonly Dictionary<PAttributeAsset, Sprite> _uberCellBackgrounds = [];

    public IReadOnlyDictionary<PBrainmapCellState, Color> CellBackgroundColors { get; } =
        new Dictionary<PBrainmapCellState, Color>
        {
            [PBrainmapCellState.Locked] = Palette.BrainFold,
            [PBrainmapCellState.Unlocked] = Palette.Paper,
            [PBrainmapCellState.Active] = Palette.Sun,
        };

    public Color ActiveHexBackgroundColor => Palette.Sun;

    public Color UnlockedHexBackgroundColor => Palette.Paper;

    /// <summary>
    /// Built on first use with one sprite for each declared state, so a new state needs a picture
    /// under its own name.
    /// </summary>
    private PBrainmapCellStateSpriteSet CellBackgrounds => field ??= new(Enum.GetValues<PBrainmapCellState>()
        .ToDictionary(state => state, state => Theme.Sprite($"brainmap/states/{state}")));

    public Sprite? GetCellBackground(PBrainmapCellState state) => CellBackgrounds.GetValue(state);

    /// <summary>None for the kinds that wear an attribute's icon.</summary>
    public Sprite? GetSpecialCellIconByType(ECellType type)
    {
        // A cached null counts as a hit, so a type without a picture is looked for only once.
        if (_specialCellIcons.TryGetValue(type, out var icon))
            return icon;

        var address = $"brainmap/cells/{type}";
        return _specialCellIcons[type] = AssetLoader.Exists(address) ? Theme.Sprite(address) : null;
    }

    /// <summary>The attribute's icon, set into the uber cell's starburst.</summary>
    public Sprite? GetUberCellBackground(PAttributeAsset attribute)
    {
        if (_uberCellBackgrounds.TryGetValue(attribute, out var composed))
            return composed;

        var plain = GetSpecialCellIconByType(ECellType.UberAttributeCell);
        // Only two vector sprites can be composed. Otherwise null is returned and not cached, so
        // the next call tries again.
        if (plain is not SvgSprite burst || attribute.Icon is not SvgSprite icon)
            return null;

        var frame = SKRect.Create(UberIconSize, UberIconSize);
        return _uberCellBackgrounds[attribute] = PictureSprite.Record(new Vector2(UberIconSize), canvas =>
        {
            burst.Draw(canvas, frame);
            // A negative inflation shrinks the frame: 23 off each side of 128 leaves an 82 by 82
            // square in the middle, drawn second so that it lies over the burst.
            icon.Draw(canvas, SKRect.Inflate(frame, -UberIconRim, -UberIconRim));
        });
    }
}
