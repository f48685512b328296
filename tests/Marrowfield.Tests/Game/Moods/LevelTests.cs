/*
 * Sets attributes in a running TestGame and checks the mood and satisfaction levels that follow,
 * both as they change and after a reload. The managers are fetched on each use, so a test reads
 * those of the current game.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Moods;

public sealed class LevelTests : IDisposable
{
    private readonly TestGame _game = new();

    private PMoodManager Moods => _game.Get<PMoodManager>();

    private PSatisfactionManager Satisfaction => _game.Get<PSatisfactionManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Levels_change_at_their_thresholds_and_only_changes_are_announced()
    {
        List<string> moods = [];
        List<string> levels = [];
        Moods.EventMoodChanged += () => moods.Add(Moods.GetCurrentMood().GetId());
        Satisfaction.EventSatisfactionLevelChanged += level => levels.Add(level.GetId());

        // 79 is still Neutral and 100 is the same level as 80, so neither is announced. 80 enters
        // the top level, 20 is Neutral again and 19 drops below it: five values, three
        // announcements.
        foreach (int value in new[] { 79, 80, 100, 20, 19 })
        {
            _game.SetAttribute("MentalHealth", value);
            _game.SetAttribute("Satisfaction", value);
        }

        Assert.Equal(["Relaxed", "Neutral", "Overworked"], moods);
        Assert.Equal(["Proud", "Neutral", "Angry"], levels);
    }

    [Fact]
    public void A_loaded_game_has_the_levels_and_effects_of_its_attributes()
    {
        _game.SetAttribute("MentalHealth", 5);
        _game.SetAttribute("Satisfaction", 90);

        _game.Reload();

        Assert.True(Moods.HasStatusEffect("BlockSkillLearning"));
        Assert.Equal((PCharacter.Pose.Negative, 2f), (Moods.GetMoodPose(), Satisfaction.PocketMoneyMultiplier));
        // Leaving the low mood must also lift an effect that came from a load.
        _game.SetAttribute("MentalHealth", 50);
        Assert.False(Moods.HasStatusEffect("BlockSkillLearning"));
    }
}
