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
public sealed class PSaveLimits(int lastTurn)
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

    /// <summary>Why the tree, read from the file of that name, holds what play cannot reach; null if it does not.</summary>
    public string? FindUnreachable(string file, TagCompound tree)
    {
        return _byFile.TryGetValue(file, out var limits) ? Unreachable(tree, limits, owner: null) : null;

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
