using System.Collections.Concurrent;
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
    /// By manager's file, then by the place of the number in the file's tree: the names of the tags that lead to it,
    /// where "[]" stands for each element of a set, whose own name is an id, and "*" for any one name. A tag of the
    /// same name in another place keeps to the ceiling, as every other number of those files does; the metadata and
    /// the time file keep their own rules.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, Limit>> _byFile = new()
    {
        ["global_char_table"] = new(Looks("*/"))
        {
            ["char_overrides/[]/face"] = Limit.OneOf<FaceType>(),
            ["char_overrides/[]/hair_c"] = Limit.OneOf<HairColor>(),
            ["char_overrides/[]/hair_t"] = Limit.OneOf<HairType>(),
        },
        ["ph_data"] = new(Looks("ancestors/[]/*/")) { ["ancestors/[]/gen_id"] = Count },
        ["turn_data"] = new()
        {
            ["turn"] = new(PTurnManager.STARTING_TURN, lastTurn),
            ["page_read"] = new(PTurnManager.STARTING_TURN - 1, lastTurn),
        },

        // Action points have no lower bound, and bonus schedule slots may be taken away below none.
        ["ap_data"] = [],
        ["bpts_data"] = new() { ["amount"] = Count },
        ["schedule_data"] = new() { ["entertainments_performed"] = Count, ["works_performed"] = Count },
        ["stage_data"] = new() { ["exam_powerups_used"] = Count },

        // A value that falls to nothing rebounds at once, and hundredths carry into it.
        ["attribute_data"] = new() { ["attributes/[]/value"] = Count, ["attributes/[]/centile"] = new(-99, 99) },
        ["skill_data"] = new()
        {
            ["skills/[]/state"] = Limit.OneOf<PSkillState>(),
            ["skills/[]/performed"] = Count,
            ["favourite_class/learned"] = Count,
            ["favourite_class/total"] = Count,
        },
        ["perks_data"] = new() { ["items_bought"] = Count, ["pride_spent"] = Count, ["food_eaten"] = Count },
        ["expectation_data"] = new() { ["expectations_completed"] = Count },
        ["location_data"] = [],
        ["brainmap_data"] = new()
        {
            ["brainmap_cells/[]/state"] = Limit.OneOf<PBrainmapCellState>(),
            ["bf_collected"] = Count,
            ["bonuses_collected"] = Count,
        },
        ["tm_data"] = [],
        ["psm_data"] = new()
        {
            ["characters/[]/stage"] = Limit.OneOf<AgeStage>(),
            ["roll_characters/[]/stage"] = Limit.OneOf<AgeStage>(),
        },
        ["end_data"] = new()
        {
            ["sat_grade"] = Limit.OneOf<EPExamGrade>(),
            ["ending_strike"] = Limit.OneOf<PEndingStrikeType>(),
            ["strikes/[]"] = Limit.OneOf<PEndingStrikeType>(),
            ["unread_warnings/[]"] = Limit.OneOf<PEndingStrikeType>(),
            ["unread_strikes/[]"] = Limit.OneOf<PEndingStrikeType>(),
            ["state"] = Limit.OneOf<PEndingManager.EEndingState>(),
        },
    };

    /// <summary>The places of each file's limits, split into the names that lead there.</summary>
    private readonly ConcurrentDictionary<string, (string Place, string[] Names, Limit Limit)[]> _placesByFile = [];

    /// <summary>The name that each element of a set takes in a place, whatever its own name, which is an id.</summary>
    private const string Element = "[]";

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

    /// <summary>The places in a file's tree that its limits are for, at which none of the tree's numbers stands.</summary>
    public IEnumerable<string> PlacesUnusedIn(string file, TagCompound tree)
    {
        var used = new HashSet<string>();
        Walk(tree, [], (names, _) =>
        {
            if (PlaceOf(file, names) is { } place)
                used.Add(place.Place);
            return null;
        });
        return PlacesOf(file).Select(place => place.Place).Where(place => !used.Contains(place));
    }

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
        if (!_byFile.ContainsKey(file))
            return null;

        return Walk(tree, [], (names, value) =>
            {
                var limit = PlaceOf(file, names)?.Limit ?? new(-Ceiling, Ceiling);
                return value is { } number && limit.Allows(number)
                    ? null
                    : $"'{string.Join('/', names)}' is {value?.ToString() ?? "no number"}, which play cannot reach";
            })
            ?? BeyondItsCap(file, tree);
    }

    /// <summary>
    /// Asks of each number under the tag, by the names that lead to it, why it cannot be (null for a float that is no
    /// number), and gives the first answer that is not null.
    /// </summary>
    private static string? Walk(Tag tag, List<string> names, Func<List<string>, long?, string?> judge) => tag switch
    {
        TagCompound compound => Under(names, compound.payload.Values
            .Where(child => names.Count > 0 || child.name != PSaveIO.PointTag)
            .Select(child => (child.name ?? "", child)), judge),
        TagSet set => Under(names, set.Elements<Tag>().Select(element => (Element, element)), judge),
        TagInt number => judge(names, number.payload),
        TagLong number => judge(names, number.payload),
        TagFloat number => judge(names, float.IsFinite(number.payload) ? (long)number.payload : null),
        _ => null,
    };

    private static string? Under(
        List<string> names, IEnumerable<(string Name, Tag Tag)> children, Func<List<string>, long?, string?> judge)
    {
        foreach (var (name, child) in children)
        {
            names.Add(name);
            var why = Walk(child, names, judge);
            names.RemoveAt(names.Count - 1);
            if (why is not null)
                return why;
        }

        return null;
    }

    private (string Place, string[] Names, Limit Limit)[] PlacesOf(string file) => _placesByFile.GetOrAdd(file,
        _ => _byFile.TryGetValue(file, out var limits)
            ? [.. limits.Select(limit => (limit.Key, limit.Key.Split('/'), limit.Value))]
            : []);

    private (string Place, string[] Names, Limit Limit)? PlaceOf(string file, List<string> names)
    {
        foreach (var place in PlacesOf(file))
        {
            if (Fits(place.Names))
                return place;
        }

        return null;

        bool Fits(string[] place)
        {
            if (place.Length != names.Count)
                return false;
            for (var i = 0; i < place.Length; i++)
            {
                if (place[i] != "*" && place[i] != names[i])
                    return false;
            }

            return true;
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

    /// <summary>What each parent or child's record holds, in the character table and the family's history alike.</summary>
    /// <param name="record">The place of each record.</param>
    private static Dictionary<string, Limit> Looks(string record) => new()
    {
        [record + "forced_dialogue_age"] = Limit.OneOf<AgeStage>(),
        [record + "descriptor/sex"] = Limit.OneOf<Sex>(),
        [record + "descriptor/age"] = Limit.OneOf<AgeStage>(),
        [record + "descriptor/faceType"] = Limit.OneOf<FaceType>(),
        [record + "descriptor/skinColor"] = Limit.OneOf<SkinColor>(),
        [record + "descriptor/eyeColor"] = Limit.OneOf<EyeColor>(),
        [record + "descriptor/hairColor"] = Limit.OneOf<HairColor>(),
        [record + "descriptor/hairType"] = Limit.OneOf<HairType>(),
    };

    private sealed record Limit(long Min, long Max, Func<long, bool>? IsNamed = null)
    {
        /// <summary>One of the enum's values, or 0, which a field of its type starts with.</summary>
        public static Limit OneOf<TEnum>() where TEnum : struct, Enum =>
            new(int.MinValue, int.MaxValue, value => value == 0 || Enum.IsDefined(typeof(TEnum), (int)value));

        public bool Allows(long value) => value >= Min && value <= Max && (IsNamed?.Invoke(value) ?? true);
    }
}
