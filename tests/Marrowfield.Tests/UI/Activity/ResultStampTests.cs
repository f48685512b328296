/*
 * Performs a schedule filled with a single skill and checks on which half of the picture the
 * result stamp lands.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Activity;

namespace Marrowfield.Tests.UI.Activity;

public sealed class ResultStampTests
{
    /// <summary>The babbling baby's word stands at the top right, so the stamp goes to the other corner.</summary>
    [Theory]
    [InlineData("BABY_SOC_Babbling", true)]
    [InlineData("BABY_PHY_Crawling", false)]
    public void The_result_stamp_leaves_what_the_child_says_in_sight(string skill, bool onTheLeft)
    {
        using var game = TestGame.OnScreen(SmallWorld.Tables with { Skills = new() { Rows = [SmallWorld.Skill(skill)] } });
        game.ClearScreen();
        var practised = game.Learn(skill);
        game.ClearScreen();
        while (game.Schedule.HasSlotsToScheduleActivity())
            game.Schedule.TryToSchedule(practised);
        game.Schedule.PerformSchedule();
        var stamp = game.Find<ResultStamp>();
        // The stamp's place is read only once it is shown, since it depends on the activity being
        // performed.
        game.Host.RunUntil(() => stamp.IsShown);

        var picture = game.Find<PSpriteSequencePlayer>().Object.WorldRect;
        // Compares centres, so the stamp's size and exact distance from the corner are free to
        // change.
        Assert.Equal(onTheLeft, stamp.Object.WorldRect.Center.X < picture.Center.X);
    }
}
