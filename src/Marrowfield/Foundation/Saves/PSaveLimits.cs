using Marrowfield.Development.Attributes;
using Marrowfield.Development.Skills;
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Endings;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Foundation.Saves;

/// <summary>
/// The numbers that play can reach in each of a profile's files. A file that holds any other is as damaged as one that
/// does not parse: a load reads its previous copy instead, and the cloud pass neither uploads it nor brings home a
/// copy that holds one. Any thread may ask.
/// </summary>
/// <param name="lastTurn">The turn on which a life ends, the last that play can reach.</param>
/// <param name="caps">What the points of a turn come to, which the points held never pass; null to leave them unjudged.</param>
public sealed class PSaveLimits(int lastTurn, PSaveLimits.PointCaps? caps = null)
{
    /// <summary>
    /// No number of a life comes near a million either way, and no figure made of two or three of them overflows.
    /// </summary>
    public const int Ceiling = 1_000_000;

    private static readonly Limit Count = new(0, Ceiling);

    /// <summary>
    /// By manager's file, then by the name of the number wherever it stands in the file. Every other number of those
    /// files lies within the ceiling; the metadata and the time file keep their own rules.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, Limit>> _byFile = new()
    {
        ["global_char_table"] = Looks(),
        ["ph_data"] = new(Looks()) { ["gen_id"] = Count },
        ["turn_data"] = new() { ["turn"] = new(PTurnManager.STARTING_TURN, lastTurn) },

        // Action points have no lower bound, and bonus schedule slots may be taken away below none.
        ["ap_data"] = [],
        ["bpts_data"] = new() { ["amount"] = Count },
        ["schedule_data"] = new() { ["entertainments_performed"] = Count, ["works_performed"] = Count },
        ["stage_data"] = new() { ["exam_powerups_used"] = Count },

        // A value that falls to nothing rebounds at once, and hundredths carry into it.
        ["attribute_data"] = new() { ["value"] = Count, ["centile"] = new(-99, 99) },
        ["skill_data"] = new()
        {
            ["state"] = Limit.OneOf<PSkillState>(),
            ["performed"] = Count,
            ["learned"] = Count,
            ["total"] = Count,
        },
        ["perks_data"] = new() { ["items_bought"] = Count, ["pride_spent"] = Count, ["food_eaten"] = Count },
        ["expectation_data"] = new() { ["expectations_completed"] = Count },
        ["location_data"] = [],
        ["brainmap_data"] = new()
        {
            ["state"] = Limit.OneOf<PBrainmapCellState>(),
            ["bf_collected"] = Count,
            ["bonuses_collected"] = Count,
        },
        ["tm_data"] = [],
        ["psm_data"] = new() { ["stage"] = Limit.OneOf<AgeStage>() },
        ["end_data"] = new()
        {
            ["sat_grade"] = Limit.OneOf<EPExamGrade>(),
            ["ending_strike"] = Limit.OneOf<PEndingStrikeType>(),
            ["strikes"] = Limit.OneOf<PEndingStrikeType>(),
            ["state"] = Limit.OneOf<PEndingManager.EEndingState>(),
        },
    };

    /// <summary>The base names of the files of every manager whose state a profile keeps.</summary>
    public IEnumerable<string> Files => _byFile.Keys;

    /// <summary>
    /// The files that a profile must hold to load: every manager's, missing or not. Only a folder that holds none of
    /// them, and so is no profile of this game's, is judged by the files that it does hold; one that holds none at all
    /// holds no life.
    /// </summary>
    public IReadOnlyCollection<string> FilesNeeded(IEnumerable<string> held)
    {
        var present = held.Distinct().ToList();
        return present.Any(_byFile.ContainsKey) || present.Count == 0 ? [.. _byFile.Keys] : present;
    }

    /// <summary>The names of the numbers that a file's limits are for, which its trees must use.</summary>
    public IEnumerable<string> NamesIn(string file) =>
        _byFile.TryGetValue(file, out var limits) ? limits.Keys : [];

    /// <summary>
    /// What each turn gives, as the tables say, and whether a stage or a purchase can ever lower a cap, which could
    /// leave more points held than the cap allows until they are spent.
    /// </summary>
    public sealed record PointCaps(int ActionPoints, int BrainPoints, bool ActionCapFalls, bool BrainCapFalls);

    /// <summary>The limits of the shipped tables.</summary>
    public static PSaveLimits Of(DesignTables tables)
    {
        var (stages, perks) = (tables.Stages.Rows, tables.Perks.Rows);
        var defaults = tables.Defaults.Rows.FirstOrDefault() ?? new DefaultsTuple();
        return new PSaveLimits(PStageManager.LastTurnOf(stages), new PointCaps(
            defaults.ActionPointsPerTurn,
            defaults.BrainmapPointsPerTurn,
            stages.Any(stage => stage.APCapIncrease < 0) || perks.Any(perk => perk.ActionPointCapChange < 0),
            stages.Any(stage => stage.BPCapIncrease < 0) || perks.Any(perk => perk.BrainPointCapChange < 0)));
    }

    /// <summary>Why the tree, read from the file of that name, holds what play cannot reach; null if it does not.</summary>
    public string? FindUnreachable(string file, TagCompound tree)
    {
        if (tree.GetTag(PSaveIO.PointTag) is { } point && point is not TagLong { payload: >= 0 })
            return $"'{PSaveIO.PointTag}' is {point.GetPayload()}, which no save gives";
        if (!_byFile.TryGetValue(file, out var limits))
            return null;

        return tree.payload.Values.Where(child => child.name != PSaveIO.PointTag)
                .Select(child => Unreachable(child, limits, null))
                .FirstOrDefault(why => why is not null)
            ?? BeyondItsCap(file, tree);

        // The elements of a set are nameless, and take the set's name.
        static string? Unreachable(Tag tag, Dictionary<string, Limit> limits, string? owner) => tag switch
        {
            TagCompound compound => compound.payload.Values.Select(child => Unreachable(child, limits, null))
                .FirstOrDefault(why => why is not null),
            TagSet set => set.Elements<Tag>().Select(element => Unreachable(element, limits, set.name))
                .FirstOrDefault(why => why is not null),
            TagInt number => Judge(tag.name ?? owner, number.payload, limits),
            TagLong number => Judge(tag.name ?? owner, number.payload, limits),
            TagFloat number => float.IsFinite(number.payload)
                ? Judge(tag.name ?? owner, (long)number.payload, limits)
                : $"'{tag.name}' is {number.payload}, no number, which play cannot reach",
            _ => null,
        };

        static string? Judge(string? name, long value, Dictionary<string, Limit> limits)
        {
            var limit = name is not null && limits.GetValueOrDefault(name) is { } named ? named : new(-Ceiling, Ceiling);
            return limit.Allows(value) ? null : $"'{name}' is {value}, which play cannot reach";
        }
    }

    /// <summary>
    /// The numbers that play keeps within others: the points held within their cap, which only the stages move, and
    /// the two gauges within their maximum. Action points may fall below none.
    /// </summary>
    private string? BeyondItsCap(string file, TagCompound tree)
    {
        return (file, caps) switch
        {
            ("ap_data", { ActionCapFalls: false } known) => Points(tree, known.ActionPoints),
            ("bpts_data", { BrainCapFalls: false } known) => Points(tree, known.BrainPoints),
            ("attribute_data", _) => (tree.GetTag("attributes") as TagSet)?.Elements<Tag>().OfType<TagCompound>()
                .Where(record => PAttributeManager.GaugeIDs.Contains(record.name))
                .Select(record => record.GetTag("value") is TagInt { payload: > PAttributeManager.GaugeMaximum } value
                    ? $"'{record.name}' at {value.payload}, above its gauge's {PAttributeManager.GaugeMaximum}, which play cannot reach"
                    : null)
                .FirstOrDefault(why => why is not null),
            _ => null,
        };

        // Caps that only rise: the change is never below none, and what is held never above the cap.
        static string? Points(TagCompound tree, int perTurn)
        {
            if (tree.GetTag("amount") is not TagInt amount || tree.GetTag("cap_change") is not TagInt change)
                return null;
            if (change.payload < 0)
                return $"'cap_change' at {change.payload}, though no cap ever falls, which play cannot reach";

            var cap = perTurn + change.payload;
            return amount.payload > cap ? $"'amount' at {amount.payload}, beyond its cap of {cap}, which play cannot reach" : null;
        }
    }

    /// <summary>The names that only saves of earlier versions give a record's looks.</summary>
    public static readonly string[] OlderNames = ["face", "hair_c", "hair_t"];

    /// <summary>What each parent or child's record holds, in the character table and the family's history alike.</summary>
    private static Dictionary<string, Limit> Looks() => new()
    {
        ["sex"] = Limit.OneOf<Sex>(),
        ["age"] = Limit.OneOf<AgeStage>(),
        ["forced_dialogue_age"] = Limit.OneOf<AgeStage>(),
        ["faceType"] = Limit.OneOf<FaceType>(),
        ["face"] = Limit.OneOf<FaceType>(),
        ["skinColor"] = Limit.OneOf<SkinColor>(),
        ["eyeColor"] = Limit.OneOf<EyeColor>(),
        ["hairColor"] = Limit.OneOf<HairColor>(),
        ["hair_c"] = Limit.OneOf<HairColor>(),
        ["hairType"] = Limit.OneOf<HairType>(),
        ["hair_t"] = Limit.OneOf<HairType>(),
    };

    private sealed record Limit(long Min, long Max, Func<long, bool>? IsNamed = null)
    {
        /// <summary>One of the enum's values, or 0, which a field of its type starts with.</summary>
        public static Limit OneOf<TEnum>() where TEnum : struct, Enum =>
            new(int.MinValue, int.MaxValue, value => value == 0 || Enum.IsDefined(typeof(TEnum), (int)value));

        public bool Allows(long value) => value >= Min && value <= Max && (IsNamed?.Invoke(value) ?? true);
    }
}
