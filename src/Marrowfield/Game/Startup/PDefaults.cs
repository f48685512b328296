namespace Marrowfield.Game.Startup;

/// <summary>The game's global tuning numbers: one row of the defaults table.</summary>
public sealed class PDefaults(DefaultsSheet defaultsSet) : KXDataObject
{
    private const string FallbackIconAddress = "skill_icons/fallback";

    public DefaultsSheet DefaultsSet => defaultsSet;

    public string DefaultsId => Defaults.ID;

    /// <summary>The row in force: the first, unless another is chosen.</summary>
    public DefaultsTuple Defaults { get; set; } = defaultsSet.Rows[0];

    public int ActionPointsPerTurn => Defaults.ActionPointsPerTurn;

    public int BrainmapPointsPerTurn => Defaults.BrainmapPointsPerTurn;

    public int SkillMinimalPrice => Defaults.SkillMinimalPrice;

    public int SkillMaximalPrice => Defaults.SkillMaximalPrice;

    public int SkillTreeUnlockTurn => Defaults.SkillTreeUnlockTurn;

    public float ExpectationWeightDecay => Defaults.ExpectationWeightDecay;

    public int ExpectationRubberbandCooldown => Defaults.ExpectationRubberbandCooldown;

    public (int Min, int Max) ExpectationSingleCooldownRange => Range(Defaults.ExpectationSingleCooldownRange);

    public (int Min, int Max) ExpectationMultipleCooldownRange => Range(Defaults.ExpectationMultipleCooldownRange);

    public float RandomSameSexParentChance => Defaults.RandomSameSexParentChance;

    /// <summary>For an activity that has no colour of its own.</summary>
    public Color DefaultActivityColor { get; init; } = Color.FromHex("#F3D9A4");

    /// <summary>Shown when an item's own icon is missing.</summary>
    public Sprite? FallbackIcon
    {
        get => field ?? AssetLoader.Load<Sprite>(FallbackIconAddress);
        set;
    }

    private static (int Min, int Max) Range(IReadOnlyList<int> cell) => (cell[0], cell[1]);
}
