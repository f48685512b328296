/*
 * Checks what learning a skill costs, what it requires and what follows from it: bonuses, branch
 * choices, achievements, the favourite class and saved state. The tests build a game from their
 * own skill rows, then learn either through Learn or through TryToLearn, which leaves the unlock
 * popup waiting to be claimed. Children of a learned skill open only on the next turn, so tests
 * that go down a tree skip a turn between parent and child.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Tests.Development.Skills.SkillWorld;

namespace Marrowfield.Tests.Development.Skills;

public class SkillLearningTests
{
    /// <summary>
    /// The price runs from 100 at the low cap to 10 at the high cap. Physique 35 is halfway between
    /// 10 and 60, so the price is 100 - 0.5 * 90 = 55. With exponent 2 the remaining half is
    /// squared: 10 + 0.25 * 90 = 32.5, giving 32. A discount is taken off in points, 55 - 20 = 35,
    /// and cannot push the price below 10. The last row has equal caps, a range of zero width, and
    /// still gives the full price below it.
    /// </summary>
    [Theory]
    [InlineData(35, 60, 1, 0, 55)]
    [InlineData(35, 60, 2, 0, 32)]
    [InlineData(60, 60, 1, 0, 10)]
    [InlineData(5, 60, 1, 0, 100)]
    [InlineData(35, 60, 1, 20, 35)]
    [InlineData(35, 60, 1, 60, 10)]
    [InlineData(5, 10, 1, 0, 100)]
    public void The_price_falls_as_the_attribute_rises(int physique, int highCap, int exponent, int discount, int price)
    {
        using var game = Start(Skill("Running") with
        {
            MinimalKnowledgePrice = 10,
            MaximalKnowledgePrice = 100,
            AttributeLowCap = 10,
            AttributeHighCap = highCap,
            Exponent = exponent,
        });

        game.SetAttribute("Physique", physique);
        game.Skill("Running").AddDiscount(discount);

        Assert.Equal(price, game.Skill("Running").CalculateLearnCost());
    }

    /// <summary>
    /// The first row just meets the price of 10, and the next three each miss one condition:
    /// knowledge, the ability cap of 5, and mental health. Running fails even with 50 knowledge
    /// because its parent Walking has not been learned.
    /// </summary>
    [Theory]
    [InlineData("Walking", "Knowledge", 10, true)]
    [InlineData("Walking", "Knowledge", 9, false)]
    [InlineData("Walking", "Physique", 4, false)]
    [InlineData("Walking", "MentalHealth", 5, false)]
    [InlineData("Running", "Knowledge", 50, false)]
    public void Learning_takes_knowledge_ability_a_clear_head_and_an_open_skill(
        string skill, string attribute, int value, bool learned)
    {
        using var game = Start(Skill("Walking", "Running") with { AttributeLowCap = 5 }, Skill("Running"));
        game.SetAttribute(attribute, value);
        // Read after SetAttribute, since a row may have changed Knowledge itself; a refused
        // attempt must leave exactly this value.
        int knowledge = game.Attributes.KnowledgeAttribute.Value;

        Assert.Equal(learned, game.Skills.TryToLearn(game.Skill(skill)));

        Assert.Equal(learned, game.Skill(skill).IsAcquired);
        Assert.Equal(learned ? knowledge - 10 : knowledge, game.Attributes.KnowledgeAttribute.Value);
    }

    [Fact]
    public void A_learned_skill_takes_over_from_its_parent_and_opens_its_location()
    {
        using var game = Start(Skill("Crawling", "Walking"), Skill("Walking") with { UnlockedLocation = "CITY_Park" });
        var opened = new List<string>();
        game.Locations.EventLocationUnlockedByVisit += location => opened.Add(location.GetId());
        game.Learn("Crawling");
        // Walking opens the turn after Crawling is learned, so without this skip it could not be
        // learned below.
        game.SkipToTurn(2);
        game.Skill("Crawling").TryToSchedule();

        game.Learn("Walking");

        // Learning the child also clears the parent's activity that was already scheduled, not
        // just its place among the schedulable skills.
        Assert.Empty(game.Schedule.GetScheduledSkillActivities()!);
        Assert.Equal(["Walking"], game.Skills.GetTopSchedulableSkills().IDs());
        Assert.Equal(["Crawling"], game.Skill("Walking").ParentActivitySkills.IDs());
        Assert.Equal(["CITY_Park"], opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_skills_learned_at_once_each_get_their_own_popup_bonus_and_choice(bool reload)
    {
        // Walking blocks Napping, which is scheduled first so that the test can see both the slot
        // emptied and later scheduling refused.
        using var game = Start(
            Skill("Napping"),
            Fork[0] with { UnlockBonus = ["Charm*5", "Empathy*9"], BlockedSkills = ["Napping"] }, Fork[1], Fork[2],
            Skill("Talking", "Singing") with { UnlockBonus = ["Memory*7"] }, Skill("Singing"));
        game.Learn("Napping").TryToSchedule();
        // Both are learned before anything is claimed, so two popups wait in the order of
        // learning; a reload must keep that queue.
        game.Skills.TryToLearn(game.Skill("Walking"));
        game.Skills.TryToLearn(game.Skill("Talking"));
        if (reload)
            game.Reload();

        game.Claim(branch: 1);
        Assert.Equal("Talking", game.UI.GetSkillChildUnlockPopup().TargetSkill?.GetId());
        game.Claim();

        // Memory goes from 10 to 17 through Talking's own bonus, so the second popup still pays
        // out after the first.
        Assert.Equal([15, 10, 17], new[] { "Charm", "Empathy", "Memory" }.Select(id => game.Attribute(id).Value));
        Assert.Equal(["Dancing", "Singing"], game.Skills.SkillsToUnlockNextTurn.IDs());
        Assert.Empty(game.Schedule.GetScheduledSkillActivities()!);
        Assert.False(game.Skill("Napping").TryToSchedule());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void Choosing_a_path_is_an_achievement_except_for_babies(int turn, bool earned)
    {
        using var game = Start(Fork);
        game.SkipToTurn(turn);

        game.Learn("Walking");

        Assert.Equal(earned, game.Achievements.Contains(PAchievementIDs.ChooseYourPath));
    }

    [Fact]
    public void The_favourite_class_is_the_one_taken_furthest()
    {
        static SkillsTuple In(string tree, SkillsTuple skill) => skill with { SkillTreeID = tree };
        using var game = Start(
            In("Maths", Skill("Sums", "Algebra")), In("Maths", Skill("Algebra")),
            In("Words", Skill("Reading", "Essays")), In("Words", Skill("Essays")),
            In("Arts", Skill("Collage", "Pottery")), In("Arts", Skill("Pottery")),
            In("", Skill("Whistling")));
        var announced = new List<PSkill>();
        game.Skills.RegisterOnFavouriteClassReplaced(announced.Add);

        game.Learn("Sums");
        game.Learn("Reading");
        game.SkipToTurn(2);
        game.Learn("Essays");
        game.Learn("Collage");
        game.Learn("Whistling");
        // Reading draws level with Sums at one skill in its class and takes over, being the later.
        // Essays only extends the same class, so it is not announced, though the favourite then
        // points to it.
        Assert.Equal(["Sums", "Reading"], announced.IDs());

        game.Reload();
        Assert.Equal(new PFavouriteClass(game.Skill("Essays"), 2, 2), game.Skills.FavouriteClass);
    }

    [Fact]
    public void Saved_skills_that_no_longer_exist_are_dropped()
    {
        var paddling = Skill("Paddling") with { OptionalLocations = ["HOME_Room"] };
        using var game = Start([.. Fork, paddling, Skill("Talking")]);
        game.Learn("Talking");
        game.Learn("Walking").PerformSkill(win: true, verbose: false);
        // Paddling is learned but not claimed, so the save also holds an unfinished unlock for a
        // skill that the next tables lack.
        game.Skills.TryToLearn(game.Skill("Paddling"));

        game.Reload(Tables(Skill("Talking")));
        // Passing a turn makes the game work through skills saved to open next, where a dropped
        // one could still surface.
        game.SkipToTurn(2);

        Assert.Equal(["Talking"], game.Skills.AcquiredSkills.IDs());
        // Walking was the only skill performed, so with its row gone no favourite activity
        // remains.
        Assert.Null(game.Skills.FavouriteActivity);
        Assert.Contains(game.Host.Warnings, warning => warning.Contains("Skill Climbing no longer exists"));
    }
}
