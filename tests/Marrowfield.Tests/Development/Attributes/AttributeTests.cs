/*
 * Tests how attributes change: by direct additions, by modifiers at the start of a turn, and
 * through terminal commands. Each test builds its own TestGame, acts on it, and compares values,
 * events or messages. Some reload the game first, so that the saved state is what they compare.
 * WorldWith adds attributes to the small world for the tests that need special unlock turns or a
 * row that later disappears.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Development.Attributes;

public class AttributeTests
{
    /// <summary>
    /// Value is the nearest whole number and Centile the signed rest: 5.1 - 0.5 = 4.6 is stored as
    /// 5 and -40. Half a hundredth goes to the even neighbour, so 0.125 gives 12 and 0.375 gives
    /// 38. A result below zero stops at 0 with no rest.
    /// </summary>
    [Theory]
    [InlineData(5.8f, 0.3f, 6, 10)]
    [InlineData(5.1f, -0.5f, 5, -40)]
    [InlineData(5f, 0.125f, 5, 12)]
    [InlineData(5f, 0.375f, 5, 38)]
    [InlineData(5f, -2.25f, 3, -25)]
    [InlineData(5f, -9f, 0, 0)]
    public void Fractions_gather_in_the_hundredths(float start, float change, int value, int centile)
    {
        using var game = new TestGame();
        var charm = game.Attribute("Charm");
        charm.SetValue(start, save: false);

        charm.AddValue(change);
        game.Reload();

        Assert.Equal((value, centile), (game.Attribute("Charm").Value, game.Attribute("Charm").Centile));
    }

    /// <summary>
    /// At satisfaction 82 the modifier of 10 is shown as 20, so that level adds 10. The same turn
    /// start takes satisfaction to 77, where the extra is gone, and money must rise by only 10.
    /// Parents are therefore settled before money is paid.
    /// </summary>
    [Fact]
    public void Pocket_money_follows_a_level_that_the_parents_cross_at_the_same_turn_start_and_the_HUD_says_so()
    {
        using var game = new TestGame();
        var (satisfaction, money) = (game.Attributes.SatisfactionAttribute, game.Attributes.MoneyAttribute);
        satisfaction.SetTurnModifier(-5, save: false);
        money.SetTurnModifier(10, save: false);
        game.SetAttribute("Satisfaction", 82);
        int shownBefore = game.Attributes.CalculateTurnValueChange(money);
        List<int> shown = [];
        // Subscribed after the setup, so the list holds only what the turn change announces: one
        // update, to 10.
        money.EventModifierUpdate += shown.Add;
        int before = money.Value;

        game.SkipToTurn(2);

        Assert.Equal((20, 77), (shownBefore, satisfaction.Value));
        Assert.Equal(before + 10, money.Value);
        Assert.Equal([10], shown);
    }

    [Fact]
    public void Mental_health_stops_at_100_and_rebounds_from_zero()
    {
        using var game = new TestGame();
        var heard = new List<string>();
        var mentalHealth = game.Attributes.MentalHealthAttribute;
        // Both handlers write to one list, which makes the order part of the test: the value 0 is
        // announced before the drop, and the rebound to 30 after it.
        game.Attributes.EventAttributeValueUpdated += (_, value) => heard.Add($"{value}");
        mentalHealth.EventValueDroppedToZero += () => heard.Add("dropped");

        mentalHealth.AddValue(500);
        mentalHealth.AddValue(-500);

        Assert.Equal(["100", "0", "dropped", "30"], heard);
    }

    /// <summary>
    /// Luck starts at 1 and ignores the 100 on turn 1. From turn 2 it takes the 10, giving 11, and
    /// turn 3 brings its first bonus of 5, giving 16. The lock then stops the bonus of turn 4.
    /// Height stays at 1, because a passive turn of 0 means no gain per turn.
    /// </summary>
    [Fact]
    public void An_attribute_changes_only_once_active_and_gains_per_turn_only_from_its_passive_turn()
    {
        using var game = new TestGame(WorldWith(
            SmallWorld.Attribute("Luck", 1) with { UnlockTurn = 2, PassiveBonusUnlockTurn = 3, DefaultBonus = 5 },
            SmallWorld.Attribute("Height", 1) with { PassiveBonusUnlockTurn = 0, DefaultBonus = 5 }));
        var luck = game.Attribute("Luck");

        luck.AddValue(100);
        game.SkipToTurn(2);
        luck.AddValue(10);
        Assert.Equal(11, luck.Value);

        game.SkipToTurn(3);
        game.Attributes.SetAttributeModifierLocked(true);
        game.SkipToTurn(4);
        Assert.Equal((16, 1), (luck.Value, game.Attribute("Height").Value));
    }

    [Fact]
    public void Pocket_money_follows_the_parents_satisfaction()
    {
        using var game = new TestGame();
        var money = game.Attributes.MoneyAttribute;
        int shown = 0;
        money.EventModifierUpdate += perTurn => shown = perTurn;
        money.AddModifier(5);

        game.SetAttribute("Satisfaction", 10);
        game.SkipToTurn(2);

        // The modifier of 5 shrinks to 2 at satisfaction 10, and the last announced figure must
        // match what is paid.
        Assert.Equal((2, 102), (shown, money.Value));
    }

    [Fact]
    public void Fifty_a_turn_makes_a_gifted_learner()
    {
        using var game = new TestGame();

        // 49 and then 1 test both sides of the limit of 50.
        game.Attribute("Memory").AddModifier(49);
        Assert.DoesNotContain(PAchievementIDs.GiftedLearner, game.Achievements);

        game.Attribute("Memory").AddModifier(1);
        Assert.Contains(PAchievementIDs.GiftedLearner, game.Achievements);
    }

    [Fact]
    public void A_saved_attribute_that_no_longer_exists_is_skipped()
    {
        using var game = new TestGame(WorldWith(SmallWorld.Attribute("Luck", 1)));
        game.Attribute("Pride").AddModifier(3);

        // The save still holds Luck, but these tables do not. Pride must load all the same, with a
        // single warning about Luck.
        game.Reload(SmallWorld.Tables);

        Assert.Equal(3, game.Attribute("Pride").TurnModifier);
        Assert.Single(game.Host.Warnings, warning => warning.Contains("ID Luck"));
    }

    /// <summary>
    /// Charm starts at 10: 0.8 before the lock and 2.5 from the terminal make 13.30. The later
    /// direct calls must change neither the value nor the modifier. The terminal takes "4.0" as a
    /// whole number, while "1.5" is refused in the test below.
    /// </summary>
    [Fact]
    public void A_locked_attribute_answers_only_to_the_terminal()
    {
        using var game = new TestGame();
        var charm = game.Attribute("Charm");
        charm.AddValue(0.8f);

        Assert.Equal(["Attribute Charm locked"], game.Command("set_attr_locked Charm yes"));
        Assert.Equal(
            ["Added 2.50 to attribute Charm, new value 13, new centile 30"], game.Command("add_attr Charm 2.5"));
        Assert.Equal(
            ["Added 4 to turn modifier of attribute Charm, new value 4"], game.Command("add_attr_tmod Charm 4.0"));
        charm.AddValue(1.5f);
        charm.AddModifier(1);

        Assert.Equal((13, 30, 4), (charm.Value, charm.Centile, charm.TurnModifier));
    }

    /// <summary>
    /// NaN has a row of its own because .NET parses it as a float, so the command has to refuse it
    /// explicitly. The snapshots show that a refused command leaves the state as it was.
    /// </summary>
    [Theory]
    [InlineData("add_attr Charm", "Add Attribute requires an attribute ID and a value!")]
    [InlineData("add_attr Luck 1", "Attribute with id Luck doesn't exist!")]
    [InlineData("add_attr Charm NaN", "NaN is not a valid float value!")]
    [InlineData("add_attr_tmod Charm 1.5", "1.5 is not a valid int value!")]
    [InlineData("set_attr_locked Charm maybe", "maybe is not a valid boolean!")]
    public void A_mistyped_command_says_why_and_changes_nothing(string line, string error)
    {
        using var game = new TestGame();
        var before = game.Snapshot();

        Assert.Equal([error], game.Command(line));
        Assert.Equal(before, game.Snapshot());
    }

    /// <summary>
    /// The with expression copies the tables, so the shared small world stays unchanged for other
    /// tests.
    /// </summary>
    private static DesignTables WorldWith(params AttributesTuple[] extra) =>
        SmallWorld.Tables with { Attributes = new() { Rows = [.. SmallWorld.Tables.Attributes.Rows, .. extra] } };
}
