using Marrowfield.Tests.Fixtures;
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Tests.Development.Expectations;

/// <summary>The small world with skills A, B and C, and parents who expect what the test says.</summary>
internal static class Parents
{
    /// <summary>To learn one skill. It is never rolled, so a test activates it when it is ready.</summary>
    public static ExpectationsTuple Wish(string id) => new()
    {
        ID = id,
        TurnUnlocked = 99,
        ConditionType = EConditionType.None,
        QuestType = EQuestType.LearnWhateverSkill,
        FixedDeadline = 20,
        RollWeight = 1,
        RewardPride = 10,
        PenaltySatisfaction = -5,
    };

    public static ExpectationsTuple Rollable(string id) => Wish(id) with { TurnUnlocked = 1 };

    /// <summary>The life runs to turn 29 here, so that a wish of twenty turns rolled early can still be settled.</summary>
    public static DesignTables Expecting(params ExpectationsTuple[] rows) => SmallWorld.Tables with
    {
        Stages = new() { Rows = [.. SmallWorld.Tables.Stages.Rows.SkipLast(1), SmallWorld.Stage("end", 30, "Adult")] },
        Expectations = new() { Rows = rows },
        Skills = new() { Rows = [SmallWorld.Skill("A"), SmallWorld.Skill("B"), SmallWorld.Skill("C")] },
    };

    extension(TestGame game)
    {
        public string[] Expected => [.. game.Expectations.ActiveExpectations.Select(wish => wish.GetId())];

        public PExpectation Activate(string id)
        {
            game.Command($"eactivate {id}");
            return game.Expectations.GetExpectation(id)!;
        }

        public void Master(string id)
        {
            var skill = game.Skill(id);
            while (!skill.IsMastered())
                game.Perform(id);
        }

        public void Perform(string id)
        {
            Assert.True(game.Schedule.PerformSingleActivity(game.Skill(id)));
            game.WatchPerformance();
        }

        /// <summary>Confirms every waiting result as the popup does, and tells what it showed.</summary>
        public string ConfirmResults()
        {
            List<string> shown = [];
            while (game.Expectations.GetExpectationToProcess() is ({ } wish, bool fulfilled))
            {
                shown.Add($"{wish.GetId()} {(fulfilled ? "fulfilled" : "failed")}");
                (fulfilled ? wish.ApplyRewards : (Action)wish.ApplyPenalties)();
            }

            return string.Join(", ", shown);
        }
    }
}
