/*
 * Follows a full schedule of one skill through the activity window: animation, result, gains,
 * mastery popup and the end of the turn. The first class shares a fixture whose constructor learns
 * the skill, fills the slots and starts the performance, so its tests begin with the first
 * activity already under way. The second class builds its own game for each case, because the
 * effect of mood on mastery depends on the attributes set beforehand. Time moves only when a test
 * runs or steps the host.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Activity;

namespace Marrowfield.Tests.UI.Activity;

public sealed class ActivityWindowTests : IDisposable
{
    /// <summary>
    /// Two practices at 0.5 fill the mastery gauge. Physique goes from 10 to 14 and MentalHealth
    /// from 50 to 47 in the first result, and the mastery bonus adds 8 Physique and 3 Memory.
    /// </summary>
    private readonly TestGame _game = TestGame.OnScreen(SmallWorld.Tables with
    {
        Skills = new()
        {
            Rows =
            [
                SmallWorld.Skill("BABY_PHY_Crawling") with
                {
                    MasteryWinIncrease = 0.5f,
                    AttributeValueChanges = ["Physique*4", "MentalHealth*-3"],
                    MasteryAttributeBonus = ["Physique*8", "Memory*3"],
                },
            ],
        },
    });

    private readonly PActivityWindow _window;

    public ActivityWindowTests()
    {
        _game.ClearScreen();
        var crawling = _game.Learn("BABY_PHY_Crawling");
        _game.ClearScreen();
        // Fills whatever slots the turn has; the tests below count on four.
        while (_game.Schedule.HasSlotsToScheduleActivity())
            _game.Schedule.TryToSchedule(crawling);

        _window = _game.Find<PActivityWindow>();
        _game.Schedule.PerformSchedule();
    }

    /// <summary>
    /// Keyed by attribute in the order the rows are found, which a test below compares. Two rows
    /// for one attribute would throw here.
    /// </summary>
    private Dictionary<string, (string Value, string Gain)> ShownRows() =>
        _game.FindAll<PActivityGainsDisplay>().ToDictionary(
                row => row.Attribute!.GetId(),
                row => (row.ValueDisplay.ValueLabel.Text, row.ModifierDisplay.ValueLabel.Text));

    private int TimesPerformed => _game.Skill("BABY_PHY_Crawling").TimesPerformed;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_activity_shows_its_gains_and_mastery_is_celebrated_once_and_the_keys_read_on()
    {
        var celebrated = new List<int>();
        _game.Host.Run(3f);
        // Assert.Subset takes the larger set first: these texts must be among those on screen,
        // which may hold others.
        Assert.Subset(_game.Texts.ToHashSet(), new HashSet<string> { "14", "+4", "47", "-3", "1/2", "Next" });

        for (var activity = 1; activity <= 4; activity++)
        {
            Assert.Equal(activity, TimesPerformed);
            if (_window.MasteryPopup.IsVisible())
            {
                // The popup has the key to itself, and the window beneath waits for the next press.
                celebrated.Add(activity);
                _game.Press(Key.Space);
                _game.WaitForFades();
                Assert.Equal((false, activity), (_window.MasteryPopup.IsVisible(), TimesPerformed));
            }

            Assert.Equal(activity == 4, _game.Texts.Contains("All done"));
            // Odd activities go on with Enter and even ones with Space, so both keys are tried.
            // After activity 2 Space is pressed twice, once for the popup and once for the window.
            _game.Press(activity % 2 == 0 ? Key.Space : Key.Enter);
            _game.Host.Run(3f);
        }

        // 0.5 + 0.5 reaches mastery at the second activity, and the third and fourth must not
        // celebrate it again.
        Assert.Equal([2], celebrated);
        Assert.Equal(2, _game.Turn);
        Assert.False(_window.IsVisible());
    }

    [Fact]
    public void The_result_that_masters_the_skill_counts_in_its_bonus_once_it_is_claimed()
    {
        _game.Host.Run(3f);
        _game.Host.Click(_window.NextButton);
        _game.Host.RunUntil(() => _window.MasteryPopup.IsVisible());
        _game.Host.Run(2f);
        // Taken while the popup is still open, to tell what claiming changes from what the
        // practice itself did.
        var afterPerformance = ShownRows();
        _game.Click(_window.MasteryPopup.ClaimButton);
        _game.Host.Run(2f);

        var shown = ShownRows();
        Assert.Equal(["Physique", "MentalHealth", "Memory"], shown.Keys);
        foreach (var (id, (value, _)) in shown)
            Assert.Equal($"{_game.Attribute(id).Value}", value);
        // Physique shows the practice and the bonus together, 4 + 8 = 12. Memory has no gain from
        // practice, so its row holds the bonus alone, while MentalHealth must stay as it was
        // before the claim.
        Assert.Equal(("+12", "+3"), (shown["Physique"].Gain, shown["Memory"].Gain));
        Assert.Equal(afterPerformance["MentalHealth"], shown["MentalHealth"]);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    public void The_mastery_leaves_the_activitys_picture_and_its_results_in_sight(int width, int height)
    {
        _game.Host.Resize(width, height);
        _game.Host.Run(3f);
        _game.Host.Click(_window.NextButton);
        _game.Host.RunUntil(() => _window.MasteryPopup.IsVisible());
        _game.Host.Run(2f);

        // The rectangles are found through the object tree: the card is the ancestor of the claim
        // button with StandsAside, the results are the parent of the Next button, and the picture
        // is their sibling named "Picture". Moving or renaming these breaks the lookup rather than
        // the layout.
        var card = _window.MasteryPopup.ClaimButton.Object.GetInParents<StandsAside>()!.Object.WorldRect;
        var results = _window.NextButton.Object.Parent!;
        var picture = results.Parent!.Children.Single(child => child.Name == "Picture");
        Assert.False(card.Overlaps(picture.WorldRect) || card.Overlaps(results.WorldRect), $"{card}");
        Assert.True(Display.CanvasRect.Contains(card.Min) && Display.CanvasRect.Contains(card.Max));
    }

    [Fact]
    public void Impatient_clicks_skip_the_animation_but_never_the_result()
    {
        var stamp = _game.Find<ResultStamp>();

        // From the first frame on, so that some clicks fall while the animation is still loading.
        var clicks = 0;
        // Clicks until the first result counts. At least one click shows that the performance was
        // not already over, and at most six shows that clicking shortens it.
        for (; TimesPerformed == 0; clicks++)
            _game.Host.Click(Vector2.Zero);

        _game.Host.Run(3f);

        Assert.InRange(clicks, 1, 6);
        // The clicks must not spill over into the next activity: three seconds later there is
        // still one performance, with its stamp showing.
        Assert.Equal(1, TimesPerformed);
        Assert.True(stamp.IsShown);
    }
}

/// <summary>
/// Each practice is worth a quarter of the gauge, so "1/4" is a plain step and "2/4" a doubled one.
/// Starting at 80 and losing 5 still counts double, while starting at 78 and gaining 5 does not, so
/// the value before the practice decides, and the limit lies above 78 and no higher than 80.
/// </summary>
public sealed class MasteryReasonTests
{
    /// <summary>The practice's own Peace of Mind may carry the child across a mood: the line tells the mood it had.</summary>
    [Theory]
    [InlineData(50, 0, "1/4", false)]
    [InlineData(90, 0, "2/4", true)]
    [InlineData(80, -5, "2/4", true)]
    [InlineData(78, 5, "1/4", false)]
    public void A_gauge_that_moves_by_two_practices_at_once_says_why(
        int peaceOfMind, int peaceGained, string gauge, bool explained)
    {
        using var game = TestGame.OnScreen(SmallWorld.Tables with
        {
            Skills = new()
            {
                Rows =
                [
                    SmallWorld.Skill("BABY_PHY_Crawling") with
                    {
                        MasteryWinIncrease = 0.25f,
                        AttributeValueChanges = ["Physique*4", $"MentalHealth*{peaceGained}"],
                    },
                ],
            },
        });
        game.ClearScreen();
        var crawling = game.Learn("BABY_PHY_Crawling");
        game.ClearScreen();
        // Set after learning and before the performance, so that this is the value the practice
        // starts from.
        game.SetAttribute("MentalHealth", peaceOfMind);
        while (game.Schedule.HasSlotsToScheduleActivity())
            game.Schedule.TryToSchedule(crawling);

        game.Schedule.PerformSchedule();
        game.Host.Run(3f);

        Assert.Contains(gauge, game.Texts);
        Assert.Equal(explained, game.Texts.Contains("Relaxed: practice counts double towards mastery."));
    }
}
