/*
 * The common base of everything a cell or wheel slot can hold, with the table that turns an ID
 * back into a class. A variant is created by the factory, attached to a cell and given a row
 * through Initialize, which sets its price and rolls what is random. LoadFromSaveData may then
 * replace the rolled part, and OnCellActivated carries out the effect. Names and descriptions are
 * built from the subclass's TextKey and text variables.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>The content of a cell or a prize of the wheel: its price, its look and what activating it does.</summary>
public abstract class PBrainCellVariant : KXSerializableDataObject
{
    protected const string SaveDataName = "data";
    private const string TargetKey = "target_attribute";

    /// <summary>
    /// Each key has to equal what GetVariantID returns for its class, as "attr" does for
    /// PAttributeCellVariant, or the ID would lead to another class or to none. Changing a key
    /// makes IDs stored under the old one unknown.
    /// </summary>
    private static readonly Dictionary<string, Type> TypeByID = new()
    {
        ["attr"] = typeof(PAttributeCellVariant),
        ["kp"] = typeof(PKnowledgePointCellVariant),
        ["attr_hex"] = typeof(PAttributeHexVariant),
        ["rainbow_hex"] = typeof(PRainbowHexVariant),
        ["bp_hex"] = typeof(PBrainPointHexVariant),
        ["ap_hex"] = typeof(PActionPointHexVariant),
        ["knowledge_hex"] = typeof(PKnowledgeHexVariant),
        ["bp"] = typeof(PBrainPointCellVariant),
        ["super_bp"] = typeof(PSuperBPCellVariant),
        ["wheelspin"] = typeof(PRandomCellVariant),
        ["teleport"] = typeof(PTeleportCellVariant),
        ["next_level"] = typeof(PNextLevelCellVariant),
        ["super_kp"] = typeof(PSuperKPCellVariant),
        ["shockwave"] = typeof(PShockwaveCellVariant),
        ["insight"] = typeof(PInsightCellVariant),
        ["super_insight"] = typeof(PSuperInsightCellVariant),
        ["uber_attr"] = typeof(PUberAttributeCellVariant),
        ["fart"] = typeof(PBrainFartCellVariant),
    };

    public static IEnumerable<string> VariantIDs => TypeByID.Keys;

    /// <summary>The cell that this lies on; for a prize, the cell that spun the wheel.</summary>
    public PBrainCell BrainCell { get; private set; } = null!;

    [Inject]
    protected PBrainmapController Controller { get; private set; } = null!;

    [Inject]
    protected PBrainmapManager Manager { get; private set; } = null!;

    [Inject]
    protected PAttributeManager Attributes { get; private set; } = null!;

    [Inject]
    private PStageManager Stages { get; set; } = null!;

    protected int Cost { get; set; }

    protected abstract string TextKey { get; }

    /// <summary>The caller initialises it.</summary>
    public static PBrainCellVariant? CreateVariantFromVariantID(KXGenericFactory genericFactory, string variantID)
    {
        // An unknown ID is logged and gives null, so callers have to be ready for a missing
        // variant.
        if (TypeByID.TryGetValue(variantID, out var type))
            return (PBrainCellVariant)genericFactory.Create(type);

        Log.Error($"[PBrainCellVariant.CreateVariantFromVariantID] Failed to create a variant from id {variantID}");
        return null;
    }

    /// <summary>
    /// The wheel attaches its source cell before Initialize, so an override may use BrainCell
    /// there.
    /// </summary>
    public void SetAttachedBrainCell(PBrainCell cell) => BrainCell = cell;

    public abstract string GetVariantID();

    public abstract ECellType GetCellType();

    public abstract Sprite? GetCellIcon();

    /// <summary>
    /// Has to set everything that the price, icon, text and activation need, including a fallback
    /// for whatever LoadFromSaveData reads.
    /// </summary>
    public abstract void Initialize(BrainmapGenerationTuple row);

    public abstract void OnCellActivated();

    /// <summary>Only what was rolled is saved. The rest comes from the turn's row again.</summary>
    public virtual TagCompound? GetSaveData() => null;

    public virtual void LoadFromSaveData(TagCompound data) { }

    public virtual bool CanBeActivated() => true;

    public virtual bool IsHexCenter() => false;

    public int GetBrainPointCost() => Cost;

    public string GetDisplayName() => GetText("BrainmapCells");

    public string GetPopupMessage() => GetText("BrainmapCellDescriptions");

    /// <summary>
    /// Holds just the icon and the price; subclasses extend the result using "with", as the
    /// attribute cells do for their gains.
    /// </summary>
    public virtual PBrainCell.CellPurchaseData GetPurchaseData() => new(GetCellIcon(), Cost);

    /// <summary>
    /// A missing key and a tag of another type both give the fallback, so neither stops a load.
    /// </summary>
    protected static int ReadInt(TagCompound data, string key, int otherwise) =>
        (data.GetTag(key) as TagInt)?.payload ?? otherwise;

    /// <summary>
    /// Stores the attribute's ID and not the object. ReadTarget looks it up again under the same
    /// key.
    /// </summary>
    protected static TagCompound SaveTarget(PAttribute target) =>
        new(SaveDataName, new TagString(TargetKey, target.GetId()));

    protected virtual (string Name, object Value)[] GetTextVariables() => [];

    /// <summary>The controller uses no row that lists an unknown attribute, or none.</summary>
    protected PAttribute RollTarget(BrainmapGenerationTuple row) =>
        Attributes.GetAttribute(row.GeneratedAttributes.GetRandomElement()!)!;

    protected PAttribute ReadTarget(TagCompound data, PAttribute otherwise)
    {
        // Without a usable ID the target rolled earlier is kept silently. An ID that is present
        // but unknown is logged below and then falls back in the same way.
        if (data.GetTag(TargetKey) is not TagString { payload: { } id })
            return otherwise;

        var target = Attributes.GetAttribute(id);
        if (target is null)
            Log.Error($"[{GetType().Name}.LoadFromSaveData] Could not find an attribute with ID {id}!");
        return target ?? otherwise;
    }

    /// <summary>
    /// The category picks the name or the description, so PAttributeCellVariant asks for
    /// "BrainmapCells/Attribute" or "BrainmapCellDescriptions/Attribute".
    /// </summary>
    private string GetText(string category)
    {
        // The variables are set on the shared Localizer before the text is fetched, afresh on each
        // call, because other cells use the same names, such as "value".
        foreach (var (name, value) in GetTextVariables())
            Localizer.SetVariable(name, $"{value}");
        // What a cell promises for the turns to come has its own words on the last turn, which none follows.
        return Localizer.Get(Stages.ForTurnsLeft($"{category}/{TextKey}"));
    }
}
