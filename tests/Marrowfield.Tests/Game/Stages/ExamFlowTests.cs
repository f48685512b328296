/*
 * Covers exams from their announcement through readiness and sitting to the rewards and the end of
 * the life. The game has two skills that earn exam moves, Sums with 1 and Revision with 5, so a
 * test sets readiness by choosing what to learn and when. An exam runs in a fixed order:
 * StartExam, FinishExam with a grade, then hiding the results popup, which pays the rewards and
 * leads to the next turn. The final exam activates the ending without that last step.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Endings;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Stages;

public sealed class ExamFlowTests : IDisposable
{
    // Full readiness is four moves above the base.
    private readonly TestGame _game = new(SmallWorld.Tables with
    {
        Skills = new()
        {
            Rows =
            [
                SmallWorld.Skill("Sums") with { UnlockExamMoveIncrease = 1 },
                SmallWorld.Skill("Revision") with { UnlockExamMoveIncrease = 5 },
            ],
        },
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_exam_is_announced_once_and_falls_on_the_last_turn_of_its_stage()
    {
        int announcements = 0;
        _game.Stages.EventExamAnticipationStarted += () => announcements++;
        List<int> examTurns = [];

        for (int turn = 1; turn <= 9; turn++)
        {
            _game.SkipToTurn(turn);
            if (_game.Stages.ShouldTurnEndInExam(turn))
                examTurns.Add(turn);
        }

        // Turns 7 and 9 are the last of their stages. Two exams fall due, yet the anticipation
        // event comes only once.
        Assert.Equal([7, 9], examTurns);
        Assert.Equal(examTurns, _game.Stages.ExamTurns);
        Assert.Equal(1, announcements);
    }

    [Fact]
    public void Readiness_follows_the_moves_that_skills_have_earned()
    {
        _game.Learn("Sums");
        // The move from Sums is already earned, but on turn 1 readiness still reads 0. On turn 5
        // it counts as one of four moves, hence 25.
        Assert.Equal(0, _game.Stages.ExamReadiness);

        _game.SkipToTurn(5);
        Assert.Equal(25, _game.Stages.ExamReadiness);

        // One and five make six moves, more than the four needed, and readiness stops at 100.
        _game.Learn("Revision");
        Assert.Equal(100, _game.Stages.ExamReadiness);
    }

    [Fact]
    public void An_interrupted_exam_is_sat_again_and_pays_when_its_results_are_closed()
    {
        _game.SkipToTurn(7);
        _game.Stages.StartExam();
        _game.Reload();

        // StartExam is not called again after the reload, so this can only finish an exam that the
        // loaded game reopened by itself.
        _game.FinishExam(EPExamGrade.B, new() { ["Pride"] = 30, ["Knowledge"] = 5 }, overflowKnowledge: 2);
        Assert.Equal((100, false), (_game.Attribute("Pride").Value, _game.Stages.IsExamCountdownActive));
        _game.Stages.ExamResultsPopup.Hide();
        _game.Host.RunUntil(() => _game.Turn == 8);
        _game.Reload();

        // Pride rises by its 30 from 100 to 130. Knowledge gets its 5 and the overflow of 2
        // together.
        Assert.Equal((130, 107), (_game.Attribute("Pride").Value, _game.Attribute("Knowledge").Value));
        Assert.False(_game.IsExamOpen);
    }

    [Theory]
    [InlineData(true, EPExamGrade.A, "ach_methodical_learning", "ach_sleepless_nights")]
    [InlineData(false, EPExamGrade.A, "ach_sleepless_nights")]
    [InlineData(true, EPExamGrade.B, "ach_methodical_learning")]
    public void The_final_exam_ends_the_life_and_honours_only_an_unbroken_record(
        bool readyForFirst, EPExamGrade firstGrade, params string[] honours)
    {
        // The first honour needs full readiness at both exams, the second an A in both. The rows
        // break one condition at a time, and only in the first exam.
        _game.SkipToTurn(7);
        if (readyForFirst)
            _game.Learn("Revision");
        _game.Stages.StartExam();
        _game.FinishExam(firstGrade);
        _game.Stages.ExamResultsPopup.Hide();
        _game.Host.RunUntil(() => _game.Turn == 8);
        _game.Reload();
        // Learned late, Revision makes the second exam fully ready, so that only the first one
        // spoils the record.
        if (!readyForFirst)
            _game.Learn("Revision");

        _game.SkipToTurn(9);
        _game.Stages.StartExam();
        _game.FinishExam(EPExamGrade.A);

        Assert.True(_game.Get<PEndingManager>().EndingActive);
        Assert.Equal(honours, _game.Achievements.Intersect(["ach_methodical_learning", "ach_sleepless_nights"]));
    }
}
