/*
 * Checks the exam tables against each other, the exam settings, the texts and the pictures. Run
 * first looks at the stages that trigger an exam, then at the board and grades of each exam, then
 * at each task. Stages, exams and tasks are not linked by id but by age stage, which AgeOf reads
 * from their cells, so ExamsOf is the way from a stage or a task to its exam. Problems are
 * gathered through the Require methods, so one bad row does not hide the next.
 */
using Marrowfield.Foundation.Tables;
using Marrowfield.Framework.Tables;
using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Tasks;
using Marrowfield.Minigames.Exam.Widgets;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.Content;

/// <summary>Every exam can be announced, dealt, played and graded.</summary>
public sealed class ExamCheck : ContentCheck
{
    protected override void Run()
    {
        RequireRows(Tables.ExamDefaults, "Default");
        var defaults = new PExamDefaults(Tables.ExamDefaults);
        // An exam falls on the last turn of its stage, one before the next stage starts: if that
        // starts on turn 13, the exam is on turn 12. The last stage has no follower and so forms
        // no pair.
        foreach (var (stage, next) in Tables.Stages.Rows.Zip(Tables.Stages.Rows.Skip(1)))
        {
            if (stage.TriggersExam)
                CheckSitting(stage, examTurn: next.StartTurn - 1, defaults.Data);
        }

        foreach (var exam in Tables.ExamConfig.Rows)
        {
            CheckBoard(exam, defaults);
            CheckGrades(exam, defaults);
        }

        foreach (var task in Tables.ExamTasks.Rows)
            CheckTask(task);
    }

    private static AgeStage AgeOf(string cell) => EnumCell.Parse(cell, AgeStage.None);

    private List<ExamConfigTuple> ExamsOf(string age) =>
        [.. Tables.ExamConfig.Rows.Where(exam => AgeOf(exam.Stage) == AgeOf(age))];

    private void CheckSitting(StagesTuple stage, int examTurn, ExamDefaultsTuple defaults)
    {
        var age = AgeOf(stage.PlayerAgeStage);
        // Several stages can share an age, so the countdown may begin in an earlier stage than the
        // one with the exam. First finds a row in any case, since the stage itself is among them.
        int firstTurn = Tables.Stages.Rows.First(row => AgeOf(row.PlayerAgeStage) == age).StartTurn;
        Require(stage, ExamsOf(stage.PlayerAgeStage).Count == 1, "one row in tables/ExamConfig.csv");
        // Both ends count: a countdown may start on the first turn of the age or on the exam's own
        // turn.
        Require(stage, defaults.ExamAnticipationStartTurns.Any(t => t >= firstTurn && t <= examTurn), "a countdown");
        RequireTexts(stage, $"Exam/EventDescription_{age}");
        RequireArt(stage, $"popup_images/exam/{age}");
    }

    private void CheckBoard(ExamConfigTuple exam, PExamDefaults defaults)
    {
        Require(exam, exam.FullReadinessMoveCount > defaults.Data.BaseExamMoves,
            $"FullReadinessMoveCount {exam.FullReadinessMoveCount} to be above the BaseExamMoves "
            + $"{defaults.Data.BaseExamMoves} of tables/ExamDefaults.csv");
        Require(exam, exam.GeneratedAttributes.Count > 0, "an attribute in GeneratedAttributes, not blank");
        RequireIds(exam, Tables.Locations, defaults.Settings.Locations.GetValueOrDefault(AgeOf(exam.Stage), ""));
        foreach (var attribute in exam.GeneratedAttributes)
        {
            Require(exam, defaults.Settings.Blocks.Contains(attribute), $"{attribute} in settings/exam.json");
            RequireArt(exam, $"exam/shape_{attribute}", $"exam/eureka_{attribute}");
        }

        foreach (var difficulty in Enum.GetValues<ExamTasksTuple.EDifficulty>())
        {
            // Each difficulty must fill a whole paper by itself, so tasks are counted per
            // difficulty and not together.
            int count = Tables.ExamTasks.Rows
                .Count(t => AgeOf(t.Stage) == AgeOf(exam.Stage) && t.Difficulty == difficulty);
            Require(exam, count >= PExamTaskManager.DefaultTaskCount, $"enough {difficulty} tasks to fill the paper");
        }
    }

    private void CheckGrades(ExamConfigTuple exam, PExamDefaults defaults)
    {
        // The closing 0 makes the last pair test that the D threshold is above 0. Equal neighbours
        // fail too: 80, 60, 60, 20 breaks at 60 and 60. The message leaves the 0 out, as it is no
        // threshold of the table.
        int[] thresholds = [exam.GradeAThreshold, exam.GradeBThreshold, exam.GradeCThreshold, exam.GradeDThreshold, 0];
        Require(exam, thresholds.Zip(thresholds.Skip(1)).All(pair => pair.First > pair.Second),
            $"GradeAThreshold to GradeDThreshold to fall to above 0, not {string.Join(", ", thresholds[..^1])}");
        Require(exam, exam.OverflowGradeScoreAmount > 0,
            $"OverflowGradeScoreAmount above 0, not {exam.OverflowGradeScoreAmount}");
        // None is no grade that needs a letter or a remark.
        foreach (var grade in Enum.GetValues<EPExamGrade>().Except([EPExamGrade.None]))
        {
            Require(exam, defaults.GradeLiterals.ContainsKey(grade), $"a letter for {grade} in settings/exam.json");
            RequireTexts(exam, $"Exam/Remark_{grade}");
        }
    }

    private void CheckTask(ExamTasksTuple task)
    {
        var costs = EntryList.Parse(task.Cost);
        RequireTexts(task, $"Exam/Tasks/{task.ID}");
        Require(task, costs.Count is > 0 and <= PExamTaskVisuals.CostTileCount && costs.Values.All(cost => cost > 0),
            $"a Cost of 1 to {PExamTaskVisuals.CostTileCount} attributes, each above 0, not \"{task.Cost}\"");
        // The pattern holds for exactly one exam of the task's age, so a task whose age has none
        // or two is reported here as well. An empty Cost passes this test, but the one above has
        // already reported it.
        Require(
            task,
            ExamsOf(task.Stage) is [var exam] && costs.Keys.All(exam.GeneratedAttributes.Contains),
            $"a Cost of only what its exam's board holds, not \"{task.Cost}\"");
    }

    private void RequireArt(ITableRow row, params string[] addresses)
    {
        foreach (var address in addresses)
            RequirePicture(row, address);
    }
}
