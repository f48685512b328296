/*
 * Runs a real exam for tests, on the small world's tables with exam settings, tasks and two
 * shipped locations added. The constructor skips to an exam turn, starts the exam and returns once
 * the paper has faded in, so a test can act at once. It then usually calls Lay to fix the board,
 * Tap to play, and Insight or TotalInsight to read the result.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Board;
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Minigames.Exam;

/// <summary>The real exam in the small world: ten moves, a grade every 20 from 40, powerups at 4, 6, 8.</summary>
internal sealed class ExamHall : IDisposable
{
    /// <summary>
    /// The exam generates blocks for these attributes, and TotalInsight adds up the same ones, so
    /// insight in any other attribute would go unseen.
    /// </summary>
    public static readonly string[] Kinds = ["Intelligence", "Empathy", "Physique", "Memory"];

    /// <summary>
    /// The exam on turn 9 is the final, the one on turn 7 is not.
    /// </summary>
    public ExamHall(bool final = false, DesignTables? tables = null, int seed = 1)
    {
        Game = new TestGame(tables ?? Tables, seed);
        Game.SkipToTurn(final ? 9 : 7);
        Game.Stages.StartExam();
        WaitForPaper();
    }

    /// <summary>
    /// Built once and shared by all halls, so a test that needs other values should pass its own
    /// copy made with "with".
    /// </summary>
    public static DesignTables Tables { get; } = SmallWorld.Tables with
    {
        ExamDefaults = new()
        {
            Rows =
            [
                SmallWorld.Tables.ExamDefaults.Rows[0] with
                {
                    IntuitionSquareThreshold = 4, FlowSquareThreshold = 6, EurekaSquareThreshold = 8,
                },
            ],
        },
        Locations = new()
        {
            Rows =
            [
                .. SmallWorld.Tables.Locations.Rows,
                .. DesignTables.Load().Locations.Rows.Where(place => place.ID is "ES_Hall" or "HS_Classroom"),
            ],
        },
        ExamConfig = new() { Rows = [Config("Elementary"), Config("HighSchool")] },
        ExamTasks = new() { Rows = [.. Tasks("Elementary"), .. Tasks("HighSchool")] },
    };

    public TestGame Game { get; }

    public ExamScreen Screen => Game.Find<ExamScreen>();

    public PExamBoardController Board => Screen.Board;

    public PExamScoreManager Score => Get<PExamScoreManager>();

    public int TotalInsight => Kinds.Sum(Insight);

    /// <summary>
    /// Resolves from the scene loaded last, anew on each call, so it finds exam services only while
    /// the exam scene is the latest.
    /// </summary>
    public T Get<T>() => App.Scenes.Loaded[^1].Container.Resolve<T>();

    public int Insight(string id) => Get<PExamInsightManager>().GetInsightValue(Game.Attribute(id));

    /// <summary>
    /// Goes straight to the manager, without a tap and so without spending a move.
    /// </summary>
    public void GiveInsight(string id, int points) =>
        Get<PExamInsightManager>().AddInsightPoints(Game.Attribute(id), points);

    public void WaitForPaper()
    {
        // The exam counts as open before its fades are over, so both waits are needed.
        Game.Host.RunUntil(() => Game.IsExamOpen);
        Game.WaitForFades();
    }

    public void Tap(int x, int y) => Game.Host.Click(Board.GetSlotAt(x, y)!);

    /// <summary>
    /// Lays rows out from the top left, on a chequerboard of Physique and Memory (also "."). I and E are Intelligence
    /// and Empathy; * is an Intuition, - and | are Flows, and ! is a Eureka for Empathy.
    /// </summary>
    public void Lay(params string[] rows)
    {
        // The indexes below rely on the order of these lists: the row Flow before the column Flow,
        // and Empathy's Eureka second.
        var powerups = Board.PowerupBlockDefinitions;
        foreach (var slot in Board.Slots)
        {
            // Slots beyond the given rows or past the end of a row fall to the last case, so each
            // call overwrites the whole board. There the parity of X + Y alternates the two kinds:
            // (0, 0) is Physique, and (1, 0) and (0, 1) are Memory, so equal fillers never share a
            // side.
            slot.SetDefinition(rows.ElementAtOrDefault(slot.Y)?.ElementAtOrDefault(slot.X) switch
            {
                'I' => Block("Intelligence"),
                'E' => Block("Empathy"),
                '*' => powerups[EPExamPowerupType.Intuition][0],
                '-' => powerups[EPExamPowerupType.Flow][0],
                '|' => powerups[EPExamPowerupType.Flow][1],
                '!' => powerups[EPExamPowerupType.Eureka][1],
                _ => Block((slot.X + slot.Y) % 2 == 0 ? "Physique" : "Memory"),
            });
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Both stages get the same rules and differ only in name, so results do not depend on which
    /// exam is sat.
    /// </summary>
    private static ExamConfigTuple Config(string stage) => new()
    {
        ID = stage,
        Stage = stage,
        FullReadinessMoveCount = 14,
        GeneratedAttributes = Kinds,
        IntuitionEnabled = true,
        FlowEnabled = true,
        EurekaEnabled = true,
        GradeAThreshold = 100,
        GradeBThreshold = 80,
        GradeCThreshold = 60,
        GradeDThreshold = 40,
        OverflowGradeScoreAmount = 20,
        OverflowKPBonus = 5,
        GradeARewards = ["Knowledge*30", "Pride*7"],
        GradeFTaskWeights = ["Easy*1"],
        GradeATaskWeights = ["Hard*1"],
    };

    /// <summary>
    /// Makes six tasks for each difficulty, with IDs such as ElementaryHard6, so none clash within
    /// or between stages.
    /// </summary>
    private static IEnumerable<ExamTasksTuple> Tasks(string stage) =>
        from difficulty in Enum.GetValues<ExamTasksTuple.EDifficulty>()
        from number in Enumerable.Range(1, 6)
        select new ExamTasksTuple
        {
            ID = $"{stage}{difficulty}{number}",
            Stage = stage,
            Difficulty = difficulty,
            Cost = ["Intelligence*3", "Empathy*2"],
        };

    /// <summary>
    /// Throws if no block has this attribute, so a wrong ID fails while the board is being laid.
    /// </summary>
    private PExamBlockDefinition Block(string id) => Board.BlockDefinitions.First(kind => kind.TargetAttributeID == id);
}
