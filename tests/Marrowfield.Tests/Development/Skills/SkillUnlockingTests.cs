/*
 * Checks when skills open, lock and become visible: by turn, by a learned parent, by a chosen
 * branch, by place, by earlier generations and by terminal command. The tests start a game on
 * their own rows, move it on with SkipToTurn or GoTo, and compare the learnable IDs or the skill's
 * state. Several reload partway through, because locks, pending choices and unlocks must come back
 * the same from a save.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Tests.Development.Skills.SkillWorld;

namespace Marrowfield.Tests.Development.Skills;

public class SkillUnlockingTests
{
    [Fact]
    public void Skills_open_on_their_turn_and_children_the_turn_after_their_parent_is_learned()
    {
        using var game = Start(
            Skill("Crawling", "Walking"), Skill("Walking"),
            Skill("Talking") with { UnlockTurn = 3 },
            Skill("Flying") with { UnlockTurn = -1 });
        var announced = new List<string[]>();
        game.Skills.EventPreviousTurnSkillsUnlocked += skills => announced.Add(skills.IDs());
        Assert.Equal(["Crawling"], game.Learnable());

        game.Learn("Crawling");
        Assert.Empty(game.Learnable());

        game.SkipToTurn(4);
        // One announcement is raised for each turn entered, 2, 3 and 4, even when nothing opened.
        // Flying, with unlock turn -1, is never among them.
        Assert.Equal([["Walking"], ["Talking"], []], announced);
        Assert.Equal(["Walking", "Talking"], game.Learnable());
    }

    /// <summary>
    /// The reload falls either while the popup is waiting or after the choice is made but before
    /// the chosen skill opens, the two points at which the choice could be lost.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_chosen_branch_opens_and_the_other_stays_quietly_shut(bool reloadInPopup, bool reloadAfterChoice)
    {
        using var game = Start(Fork);
        game.Skills.TryToLearn(game.Skill("Walking"));
        if (reloadInPopup)
            game.Reload();
        game.Claim(branch: 1);
        if (reloadAfterChoice)
            game.Reload();
        Assert.Empty(game.Learnable());

        var announced = new List<PSkill>();
        game.Skills.EventPreviousTurnSkillsUnlocked += announced.AddRange;
        // Three turns pass although Dancing opens on the first, so a late opening of Climbing or a
        // repeated announcement would show.
        game.SkipToTurn(4);
        Assert.Equal(["Dancing"], announced.IDs());

        game.Reload();
        Assert.Equal(["Dancing"], game.Learnable());
        Assert.DoesNotContain(game.Host.Errors, error => error.Contains("exclusive branching"));
        // Climbing refuses even a direct unlock. This comes after the check of the error log,
        // which therefore covers only the turns and the reloads.
        Assert.False(game.Skill("Climbing").Unlock(save: false));
    }

    [Fact]
    public void An_outgrown_skill_can_be_neither_learned_nor_performed_even_after_a_reload()
    {
        // Four ways past the lock are tried at once: a skill already learned, a child due to open
        // on the very turn it locks, one never learned, and one offered by a place.
        using var game = Start(
            Skill("Crawling", "Rolling") with { LockAtTurn = 2 },
            Skill("Rolling") with { LockAtTurn = 2 },
            Skill("Babbling") with { LockAtTurn = 2 },
            Skill("Paddling") with { LockAtTurn = 2, MandatoryLocations = ["CITY_Park"] });
        game.Learn("Crawling");

        game.SkipToTurn(2);
        Assert.Empty(game.Skills.GetTopSchedulableSkills());
        game.GoTo("CITY_Park");
        Assert.Empty(game.Learnable());

        game.Reload();
        Assert.True(game.Skill("Crawling").IsAcquired);
        Assert.False(game.Skill("Crawling").TryToSchedule());
    }

    [Fact]
    public void A_skill_bound_to_a_place_is_learnable_only_there_and_then_kept()
    {
        // An unlock turn of -1 keeps the turn count from opening Paddling, so only being in the
        // park can.
        using var game = Start(Skill("Paddling") with { UnlockTurn = -1, MandatoryLocations = ["CITY_Park"] });
        var park = game.Locations.GetLocationByID("CITY_Park")!;
        Assert.Empty(game.Learnable());

        game.GoTo("CITY_Park");
        // GoTo saves the location, so the reloaded game is still in the park and has to offer the
        // skill again.
        game.Reload();
        Assert.Equal(["Paddling"], game.Learnable());

        game.GoTo("HOME_Room");
        // Leaving without learning locks it again, yet the park still lists it among its own
        // skills.
        Assert.Equal(PSkillState.Locked, game.Skill("Paddling").CurrentState);
        Assert.Equal(["Paddling"], game.Skills.GetAvailableLocationExclusiveSkills(park).IDs());

        game.GoTo("CITY_Park");
        game.Learn("Paddling");
        game.GoTo("HOME_Room");
        // Once learned, the skill no longer depends on the place and can be scheduled at home.
        Assert.True(game.Skill("Paddling").TryToSchedule());
    }

    [Fact]
    public void Skills_seen_by_earlier_generations_show_as_locked()
    {
        using var game = Start(Fork);

        game.StartNewGame(new()
        {
            PlayerCharacter = game.Characters.GetPCharacter("MOM")!,
            SpouseCharacter = game.Characters.GetPCharacter("DAD")!,
            SeenSkills = ["Dancing", "Gone"],
        });

        // Dancing is listed only because it was seen before; Climbing, equally closed but unseen,
        // stays hidden, and "Gone" is skipped for want of a row.
        Assert.Equal(["Walking", "Dancing"], game.Skills.GetAllVisibleSkillIDs()!);
        Assert.Equal(PSkillState.Locked, game.Skill("Dancing").CurrentState);
    }

    [Fact]
    public void A_tree_is_built_without_the_children_that_do_not_exist()
    {
        using var game = Start(
            Skill("Root", "Leaf", "Gone", "Twig"), Skill("Leaf"), Skill("Twig", "Bud"),
            Skill("Bud") with { SkillTreeID = "Branch" });

        Assert.Equal(["Leaf", "Twig", "Bud"], game.Skill("Root").GetRecursiveChildSkills().IDs());
        // The distance counts levels including the skill itself: Root, Twig, Bud make 3. Bud's own
        // row says "Branch", but its master tree is that of the root above it.
        Assert.Equal((3, "Tree"), (game.Skill("Root").DistanceToBottomOfSkillTree, game.Skill("Bud").MasterSkillTree));
        Assert.Single(game.Host.Errors, error => error.Contains("Child skill of Root with ID Gone"));
    }

    [Fact]
    public void The_terminal_unlocks_and_grants_skills()
    {
        using var game = Start([.. Fork, Skill("Flying") with { UnlockTurn = -1 }]);
        Assert.Equal(["No skill with id Swimming"], game.Command("uskill Swimming"));
        Assert.Equal(["insufficiennt args"], game.Command("gskill"));

        game.Command("uskill Dancing");
        Assert.Equal(["Walking", "Dancing"], game.Learnable());

        game.Command("gskill Walking");
        game.Command("skilly");
        // Opening everything still respects the fork: Dancing was opened by command, so Climbing
        // stays locked, and the later grant of all skills passes it over too.
        Assert.Equal(["Dancing", "Flying"], game.Learnable());
        Assert.Equal(PSkillState.Locked, game.Skill("Climbing").CurrentState);

        game.Command("schooly");
        Assert.Equal(["Walking", "Dancing", "Flying"], game.Skills.AcquiredSkills.IDs());
        Assert.Equal(100, game.Attributes.KnowledgeAttribute.Value);
    }
}
