/*
 * Unlocks one achievement and sets the progress of three others, then reloads the game and checks
 * that the full list still shows them with their texts.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Services.Achievements;

public sealed class AchievementTests
{
    [Fact]
    public void The_list_shows_every_achievement_with_its_texts_and_the_progress_of_earlier_runs()
    {
        using var game = new TestGame();
        var achievements = game.Get<PAchievementManager>();
        achievements.UnlockAchievement(PAchievementIDs.HelloWorld);
        achievements.SetAchievementStat(PAchievementIDs.Dependent, 1750);
        achievements.SetAchievementStat(PAchievementIDs.FirstSteps, 12);
        achievements.SetAchievementStat(PAchievementIDs.Connoisseur, 29);

        game.Reload();

        var list = PAchievementEntry.ListAll(App.Services.Achievements);
        // Rows with a repeated title or description are dropped before counting, so a copied text
        // would lower the number.
        Assert.Equal(63, list.DistinctBy(row => row.Title).DistinctBy(row => row.Description).Count());
        Problems.None(game.Host.Errors);
        // Progress beyond the goal is cut back to it, so 12 becomes 10/10 and counts as unlocked,
        // while 29 of 30 does not. ID[4..] drops the first four characters of each id.
        Assert.Equal(
            ["hello_world 1/1 True", "first_steps 10/10 True", "connoisseur 29/30 False", "dependent 1750/3500 False"],
            list.Where(row => row.Count > 0).Select(row => $"{row.ID[4..]} {row.Count}/{row.Goal} {row.IsUnlocked}"));
    }
}
