/*
 * Builds a small set of design tables in code, so that a test can work out expected figures by
 * hand without depending on the shipped content. Tables is put together from the row builders
 * below it, which fill in the plain values of a row, and a row that differs adds its own with a
 * with expression. Tests can call the public builders in the same way to make rows for a sheet
 * that they swap in. The ids are plain strings that tie the sheets together, so renaming one means
 * following it through the other sheets.
 */
using Area = Marrowfield.Foundation.Tables.LocationsTuple.EArea;
using RequestState = Marrowfield.Foundation.Tables.SatisfactionTuple.ERequestState;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// A life of nine turns with round numbers. A test that needs other rows swaps a sheet:
/// <c>SmallWorld.Tables with { Skills = new() { Rows = [...] } }</c>.
/// </summary>
public static class SmallWorld
{
    /// <summary>
    /// Built once and handed to every reader, and a with expression copies only the outer object,
    /// so sheets that are not swapped stay shared between tests: swap a sheet rather than change
    /// its rows in place. The rows lean on each other. MentalHealth and Satisfaction start at 50,
    /// between the thresholds 20 and 80, so a life begins in the middle row of both sheets. The two
    /// stages that trigger exams have the ages Elementary and HighSchool, which ExamConfig names in
    /// Stage, and the anticipation turns 6 and 7 fall between those exams' stages, which start at 5
    /// and 8.
    /// </summary>
    public static DesignTables Tables { get; } = new()
    {
        Stages = new()
        {
            Rows =
            [
                Stage("Cradle", 1, "Baby") with
                {
                    SystemToggle = ["ActionPoints:enable", "Perks:enable", "Expectations:enable"],
                },
                Stage("Toddler", 3, "Baby"),
                Stage("School", 5, "Elementary") with { TriggersExam = true, APCapIncrease = 2, BPCapIncrease = 5 },
                Stage("Finals", 8, "HighSchool") with { TriggersExam = true, IsExamSAT = true, APCapIncrease = 3 },
                Stage("end", 10, "Adult"),
            ],
        },
        Defaults = new() { Rows = [Defaults] },
        EndingDefaults = new() { Rows = [new() { ID = "Default", StrikesRequiredForLoss = 3 }] },
        Moods = new()
        {
            Rows =
            [
                Mood("Overworked", 0) with { ScheduleSlotChange = -2, StatusEffects = ["BlockSkillLearning"] },
                Mood("Neutral", 20),
                Mood("Relaxed", 80) with { StatusEffects = ["DoubleMasteryGain"] },
            ],
        },
        Satisfaction = new()
        {
            Rows =
            [
                Level("Angry", 0, RequestState.Locked, pocketMoney: 0.5f),
                Level("Neutral", 20, RequestState.Normal, pocketMoney: 1),
                Level("Proud", 80, RequestState.Special, pocketMoney: 2),
            ],
        },
        Attributes = new()
        {
            Rows =
            [
                .. new[] { "Intelligence", "Empathy", "Physique", "Memory", "Imagination", "Charm" }
                    .Select(id => Attribute(id, 10)),
                Attribute("Knowledge", 100),
                Attribute("MentalHealth", 50) with { ReboundAmount = 30 },
                Attribute("Satisfaction", 50) with { ReboundAmount = 30 },
                Attribute("Money", 100),
                Attribute("Pride", 100),
            ],
        },
        Skills = new()
        {
            Rows =
            [
                Skill("BABY_PHY_Crawling"),
                Skill("Drawing") with { Reliance = "Imagination", AttributeValueChanges = ["Imagination*4"] },
            ],
        },
        Locations = new()
        {
            Rows =
            [
                new() { ID = "HOME_Room_Female", Area = Area.Home, UnlockTurn = 1 },
                new() { ID = "HOME_Room_Male", Area = Area.Home, UnlockTurn = 1 },
                new() { ID = "CITY_Park", Area = Area.City, UnlockTurn = 1 },
            ],
        },
        LocationsPerTurn = new()
        {
            Rows =
            [
                .. Enumerable.Range(1, 30).Select(turn =>
                    new LocationsPerTurnTuple { ID = $"{turn}", TurnNumber = turn, LocationID = "HOME_Room" }),
            ],
        },
        BrainmapGeneration = new() { Rows = [Brainmap] },
        ExamDefaults = new()
        {
            Rows = [new() { ID = "Default", BaseExamMoves = 10, ExamAnticipationStartTurns = [6, 7] }],
        },
        ExamConfig = new()
        {
            Rows =
            [
                new() { ID = "First", Stage = "Elementary", FullReadinessMoveCount = 14 },
                new() { ID = "Final", Stage = "HighSchool", FullReadinessMoveCount = 14 },
            ],
        },
    };

    /// <summary>
    /// Makes a new row at each read, so changing one that was returned does not reach the row
    /// already in Tables. The figures divide evenly: a turn's 20 brainmap points equal four
    /// attribute cells at 5 or two hexes at 10, and the 10 that a skill costs lies within the price
    /// limits of 1 and 500.
    /// </summary>
    public static DefaultsTuple Defaults => new()
    {
        ID = "Default",
        SkillMinimalPrice = 1,
        SkillMaximalPrice = 500,
        ActionPointsPerTurn = 10,
        BrainmapPointsPerTurn = 20,
        ExpectationWeightDecay = 2,
        ExpectationSingleCooldownRange = [0, 0],
        ExpectationMultipleCooldownRange = [0, 0],
        SkillTreeUnlockTurn = 1,
    };

    /// <summary>Every cell is there, costs 5 and gives 3 Charm, but for one hex; one of them is unlocked.</summary>
    public static BrainmapGenerationTuple Brainmap => new()
    {
        ID = "Plain",
        Turn = 1,
        BPCostsOn = true,
        GeneratedAttributes = ["Charm"],
        AttributeCellCost = 5,
        AttributeGain = 3,
        HexCountRange = new(1, 1),
        HexCost = 10,
        HexAttributeGain = 7,
        HexAttributePassiveGain = 2,
        StartingCellCountRange = new(1, 1),
    };

    /// <summary>Open from turn 1, costs 10, is always won, gives 4 Physique and is mastered the tenth time.</summary>
    public static SkillsTuple Skill(string id) => new()
    {
        ID = id,
        UnlockTurn = 1,
        Type = "normal",
        SkillTreeID = "Tree",
        Reliance = "Physique",
        MaximalKnowledgePrice = 10,
        MinimalKnowledgePrice = 10,
        AttributeHighCap = 100,
        Exponent = 1,
        BaseWinRate = 1,
        MasteryWinIncrease = 0.1f,
        AttributeValueChanges = ["Physique*4"],
    };

    /// <summary>
    /// A stage has no last turn of its own and lasts until the next row starts: Toddler at 3,
    /// followed by School at 5, covers turns 3 and 4.
    /// </summary>
    public static StagesTuple Stage(string id, int startTurn, string age) =>
        new() { ID = id, StartTurn = startTurn, PlayerAgeStage = age, ScheduleSlotCount = 4 };

    /// <summary>
    /// The id is also the sprite name, so Promise.Read, which keys figures by the sprite in a text,
    /// gives them under the attribute's id.
    /// </summary>
    public static AttributesTuple Attribute(string id, int value) =>
        new() { ID = id, DefaultValue = value, UnlockTurn = 1, PassiveBonusUnlockTurn = 1, InlineSpriteID = id };

    /// <summary>
    /// The threshold is the lowest mental health for the mood, so a set of moods needs one at 0 to
    /// cover the bottom. A multiplier of 1 leaves costs unchanged.
    /// </summary>
    public static MoodsTuple Mood(string id, int threshold) =>
        new() { ID = id, MinMentalHealth = threshold, ActionPointCostMultiplier = 1 };

    /// <summary>
    /// The multiplier is relative to 1: with 0.5, 1 and 2 in the rows above, pocket money of 10
    /// would come to 5, 10 and 20.
    /// </summary>
    private static SatisfactionTuple Level(string id, int threshold, RequestState requests, float pocketMoney) =>
        new() { ID = id, MinSatisfaction = threshold, RequestState = requests, PocketMoneyMultiplier = pocketMoney };
}
