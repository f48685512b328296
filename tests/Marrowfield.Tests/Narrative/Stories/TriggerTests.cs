/*
 * Checks what sets a scene off: a turn's start or end, a visit, a homecoming, a talk, a new skill
 * or a command. Each test describes its scenes with Town's With, Scene and InThePark, supplies
 * stories whose lines identify the scene, and then makes the triggering move. EndStory returns the
 * lines of whatever scene began, or nothing if none did. The game starts at turn 1, so the first
 * NextMorning is turn 2.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Tests.Narrative.Stories.Town;

namespace Marrowfield.Tests.Narrative.Stories;

public sealed class TriggerTests
{
    [Fact]
    public void A_friends_scenes_wait_for_their_turn_and_come_one_a_turn()
    {
        // Finch's scene is as mandatory as Bea's, but Town lists only BEA as a possible friend, so
        // "finch_1" must not appear on any of these mornings.
        using var game = new TestGame(
            With(
                Scene("bea_1") with { MandatoryTurnStart = true, EarliestTurn = 3 },
                InThePark("bea_2"),
                Scene("finch_1") with { MandatoryTurnStart = true }),
            stories: [StoryOf("BEA"), StoryOf("FINCH")]);

        // This is turn 2, too early for EarliestTurn = 3. The next morning is turn 3, and bea_1
        // plays.
        Assert.Empty(game.NextMorning());
        Assert.Equal(["bea_1"], game.NextMorning());
        game.GoTo("CITY_Park");
        // Bea has already had her scene this turn, so the park has to wait. The same visit on turn
        // 4 plays bea_2.
        Assert.Empty(game.EndStory());

        Assert.Empty(game.NextMorning());
        game.GoTo("CITY_Park");
        Assert.Equal(["bea_2"], game.EndStory());
        Problems.None(game.RuleErrors);
    }

    /// <summary>
    /// Bea's scene keeps the Order of 2 that Scene gives it. An order of 1 beats it and 3 does not,
    /// while 0 loses although it is the smaller number, because only positive orders compete.
    /// </summary>
    [Theory]
    [InlineData(1, "greta_1")]
    [InlineData(3, "bea_1")]
    [InlineData(0, "bea_1")]
    public void The_lowest_positive_order_wins_a_place(int mentorOrder, string played)
    {
        using var game = new TestGame(
            With(InThePark("bea_1"), InThePark("greta_1") with { Order = mentorOrder, IsMentor = true }),
            stories: [StoryOf("BEA"), StoryOf("GRETA")]);

        game.GoTo("CITY_Park");

        Assert.Equal([played], game.EndStory());
        Assert.Equal(played == "greta_1", game.Stories.TalkedToMentor);
    }

    [Fact]
    public void A_scene_that_never_starts_by_itself_is_offered_as_a_talk_until_it_is_had()
    {
        // With Order 0 the visit starts nothing, and the park offers the scene as an action
        // instead. Once it has been played the offer is gone.
        using var game = new TestGame(With(InThePark("bea_1") with { Order = 0 }), stories: [StoryOf("BEA")]);
        game.GoTo("CITY_Park");
        var park = game.Locations.GetCurrentLocation()!;
        Assert.False(game.Stories.IsAnyStoryActive());

        Assert.Single(park.GetAvailableDialogueActions()).Execute();

        Assert.Equal(["bea_1"], game.EndStory());
        Assert.Empty(park.GetAvailableDialogueActions());
    }

    [Fact]
    public void A_homecoming_scene_ends_at_home_and_an_evening_scene_holds_up_the_schedule()
    {
        using var game = new TestGame(
            With(Scene("bea_1") with { MandatoryTurnMiddle = true }, Scene("bea_2") with { MandatoryTurnEnd = true })
            with
            {
                // Every row is pointed at the park, so that going to HOME_Room below is a real
                // return home.
                LocationsPerTurn = new()
                {
                    Rows =
                    [
                        .. SmallWorld.Tables.LocationsPerTurn.Rows.Select(row => row with { LocationID = "CITY_Park" }),
                    ],
                },
            },
            stories: [StoryOf("BEA")]);

        game.GoTo("HOME_Room");
        Assert.Equal(["bea_1"], game.EndStory());
        Assert.True(game.Locations.IsPlayerHome);

        game.NextMorning();
        var drawing = game.Learn("Drawing");
        // The loop ends only when no slot is free, so Drawing must be an activity that can fill
        // them all.
        while (game.Schedule.HasSlotsToScheduleActivity())
            game.Schedule.TryToSchedule(drawing);
        // Performing the schedule brings up bea_2 first. The performance can be watched only after
        // that scene has ended, and the turn then moves from 2 to 3.
        game.Schedule.PerformSchedule();
        Assert.Equal(["bea_2"], game.EndStory());
        game.WatchPerformance();
        Assert.Equal(3, game.Turn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mentors_last_lesson_and_its_achievement_come_only_after_the_meeting(bool met)
    {
        var greta = TestGame.Story("greta", """
            Story of GRETA
            == meeting
            > Hello.
            == lesson
            @skill Drawing
            > Well done.
            """);
        using var game = new TestGame(With(InThePark("meeting") with { IsMentor = true }), stories: [greta]);
        if (met)
            game.GoTo("CITY_Park");
        // Without a meeting there is nothing to end here, and the later lesson must stay silent
        // too.
        game.EndStory();

        game.Learn("Drawing");

        Assert.Equal(met ? ["Well done."] : [], game.EndStory());
        Assert.Equal(met, game.Achievements.Contains(PAchievementIDs.Delicious));
    }

    [Fact]
    public void A_babys_new_skill_is_told_the_next_morning_in_place_of_any_other_scene()
    {
        // The tag says "drawing" and the game learns "Drawing", so the skill is matched whatever
        // its case. The crawling scene stays unplayed because that skill is not learned here.
        var baby = TestGame.Story("baby", """
            Story of PC
            == crawling
            @baby_skill BABY_PHY_Crawling
            > Off you go.
            == drawing
            @baby_skill drawing
            > The wall!
            if drawing = acquired
                > You can draw.
            if drawing = locked
            """);
        using var game = new TestGame(
            With(Scene("bea_1") with { MandatoryTurnStart = true }), stories: [baby, StoryOf("BEA")]);
        game.Learn("Drawing");
        // Learning the skill plays nothing at once. The next morning tells of it and pushes bea_1
        // back a whole turn, which the second empty EndStory confirms.
        Assert.Empty(game.EndStory());

        Assert.Equal(["The wall!", "You can draw."], game.NextMorning());
        Assert.Empty(game.EndStory());
        Assert.Equal(["bea_1"], game.NextMorning());
    }

    [Theory]
    [InlineData(0, PAchievementIDs.ThingsThatGoBump, "BEA")]
    [InlineData(1, PAchievementIDs.WeWereNeverFriends, null)]
    public void A_friends_ending_decides_the_achievement_and_the_romance(int choice, string earned, string? romanced)
    {
        // Answer 0 ends in romance, so BEA is the romanced character. Answer 1 ends in
        // bad_quarrel, which earns a different achievement and leaves no romance.
        var bea = TestGame.Story("bea", """
            Story of BEA
            == finale
            > Well?
            * Stay.
                @ending romance
                > Good.
            * Go.
                @ending bad_quarrel
                > Oh.
            """);
        using var game = new TestGame(With(), stories: [bea]);

        // The tables hold no scene rows, so the finale starts only by this command, which finds
        // "finale" although it is typed in capitals.
        game.Command("run_scene FINALE");
        game.EndStory(choice);

        Assert.Equal(earned, game.Achievements.Last());
        Assert.Equal(romanced, game.Stories.GetRomancedCharacterID());
        // The quarrel counts as an ending just as the romance does, so BEA is listed in both
        // cases.
        Assert.Equal(["BEA"], game.Stories.GetFriendEndings(includeNone: false).Keys);
    }
}
