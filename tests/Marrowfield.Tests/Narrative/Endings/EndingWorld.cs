/*
 * Extends the small world's tables with just enough skills, locations, endings and careers to play
 * a game to its end, and adds helpers that read the ending and wait for the next generation. Tests
 * pass Tables to a TestGame, sometimes changed further with a with expression. The career names
 * are shared between the ending rows and the career rows, so both must come from the same arrays.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Narrative.Endings;

/// <summary>The small world with two career paths of one skill each. Real ids give them their texts.</summary>
public static class EndingWorld
{
    /// <summary>
    /// Each of these ids names both an ending and its only career.
    /// </summary>
    private static readonly string[] BadEndings = ["Burnout", "Sleepwalker", "RunawayDaughter", "RunawaySon"];
    /// <summary>
    /// Order matters: the first three belong to Writing and the last three to Cooking, each from
    /// low through normal to American dream. These arrays must stay above Tables, because static
    /// initializers run in textual order and Tables would otherwise read them as null.
    /// </summary>
    private static readonly string[] Careers =
        ["LabelWriter", "Reporter", "Novelist", "Dishwasher", "Cook", "HeadChef"];

    public static DesignTables Tables { get; } = SmallWorld.Tables with
    {
        Skills = new()
        {
            Rows =
            [
                .. SmallWorld.Tables.Skills.Rows,
                SmallWorld.Skill("Notebook") with { SkillTreeID = "Writing" },
                SmallWorld.Skill("Chopping") with { SkillTreeID = "Cooking" },
            ],
        },
        Locations = new()
        {
            Rows = [.. SmallWorld.Tables.Locations.Rows, new() { ID = "HS_Exterior" }, new() { ID = "HS_Lobby" }],
        },
        Endings = new()
        {
            Rows =
            [
                .. BadEndings.Select(id => new EndingsTuple { ID = id, LowCareerID = id }),
                Path("Writing", "Empathy*100", Careers[..3]),
                Path("Cooking", "Memory*100", Careers[3..]),
            ],
        },
        EndingCareers = new()
        {
            Rows =
            [
                .. BadEndings.Concat(Careers)
                    .Select(id => new EndingCareersTuple { ID = id, EndingLocation = "CITY_Park" }),
            ],
        },
        EndingDefaults = new()
        {
            Rows =
            [
                new()
                {
                    // The three score modifiers add up to 1, and only grades A and F shift the
                    // score, by 0.2 up or down. A single spouse name in each list keeps the
                    // outcome from depending on a draw.
                    ID = "Default",
                    StrikesRequiredForLoss = 3,
                    LearnedSkillCareerScoreModifier = 0.4f,
                    MasteredSkillCareerScoreModifier = 0.4f,
                    AttributeAmountCareerScoreModifier = 0.2f,
                    GradeACareerScoreDelta = 0.2f,
                    GradeFCareerScoreDelta = -0.2f,
                    NormalCareerLevelThreshold = 0.4f,
                    AmericanDreamCareerLevelThreshold = 0.9f,
                    FemaleGenericSpouseNameIDs = ["Ada"],
                    MaleGenericSpouseNameIDs = ["Arlo"],
                },
            ],
        },
    };

    /// <summary>Reads the ending through, and returns the keys of its lines without their sheet.</summary>
    public static List<string> ReadEnding(this TestGame game, int choice = 0) =>
        [.. game.ReadDialogue(choice).Select(line => line.Node.TextLocalizationKey!["Endings/".Length..])];

    public static void WaitForNextGeneration(this TestGame game) =>
        game.Host.RunUntil(() => App.Scenes.Active.Name == new PProjectDefaults().NewGenerationScene);

    /// <summary>
    /// Needs three careers, in rising order. The tree's id serves as the ending's id too.
    /// </summary>
    private static EndingsTuple Path(string tree, string talent, string[] careers) => new()
    {
        ID = tree,
        CareerSkillTreeID = tree,
        ExpectedAttributeAmount = [talent],
        LowCareerID = careers[0],
        NormalCareerID = careers[1],
        AmericanDreamCareerID = careers[2],
    };
}
