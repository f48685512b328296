using Marrowfield.Minigames.Brainmap;
using Marrowfield.Narrative.Stories;
using Marrowfield.Playtest.Playing;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.WholeLives;

/// <summary>The shipped game, played from the menu by pointer and keys alone.</summary>
public sealed class AutoPlayerTests
{
    private static bool IsSchoolMorning => Sight.IsInTown && !Sight.Get<PLocationManager>().HasPlayerBeenHomeThisTurn;

    [Fact]
    public void An_attentive_player_takes_a_break_sees_the_child_grow_up_and_starts_the_next_generation()
    {
        using var player = new AutoPlayer(new PlayOptions(Seed: 2, PlayStyle.Attentive));
        var music = new MusicListener(player.Host);
        var onlooker = new Onlooker();
        player.PlayUntil(music.Until(onlooker.Until(() => Sight.Turn == 15)));

        // By the pause menu to the title, and back by Continue, once at each of the first three ages.
        Assert.Equal(["Boot", "Menu", "Intro", "Game", "Menu", "Game", "Menu", "Game", "Menu", "Game"], onlooker.Scenes);

        var credits = onlooker.Until(() => onlooker.Seen.Contains("PCreditsWindow") || player.Lives.Count == 1);
        Problems.None(player.PlayUntil(music.Until(credits)).Problems);
        Assert.All(["Intro", "PCreditsWindow"], name => Assert.Contains(name, onlooker.Seen));
        Assert.NotEqual(PCharacter.NewbornName, Sight.Get<PGlobalCharacterDataTable>().GetPlayerCharacter().Name);
        Assert.Equal(4, Sight.Get<PStoryManager>().GetChosenCharacters().Count(onlooker.Seen.Contains));

        // The brainmap is offered from the second turn on.
        Assert.Equal(Enumerable.Range(2, Sight.Turn - 1), onlooker.TurnsWithPointsSpent);

        var report = player.PlayUntil(music.Until(() => player.Lives.Count == 1 && Sight.Turn == 3));

        Problems.None(report.Problems);
        Assert.Equal((false, 3), (report.Lives.Single().EndedBadly, report.Lives.Single().Grades.Length));
        Assert.Equal(2, Sight.Get<PPlayerHistoryManager>().GetAncestorsList().Count);
        Assert.Empty(music.Unheard);
    }

    [Fact]
    public void A_neglectful_player_is_warned_then_struck_out()
    {
        using var player = new AutoPlayer(new PlayOptions(Seed: 1, PlayStyle.Neglectful));
        var onlooker = new Onlooker();

        player.PlayUntil(onlooker.Until(() => onlooker.Seen.Contains("PEndingStrikeWindow")));
        var report = player.Play();

        Problems.None(report.Problems);
        Assert.Contains("PStrikeWarningWindow", onlooker.Seen);
        Assert.True(report.Lives.Single().EndedBadly);
    }

    [Fact]
    public void A_player_who_waves_away_the_results_of_an_exam_as_they_come_in_still_has_its_grade_noted()
    {
        using var player = new AutoPlayer(new PlayOptions(Seed: 1, PlayStyle.Random));

        var report = player.Play();

        Problems.None(report.Problems);
        Assert.Equal(3, report.Lives.Single().Grades.Length);
    }

    [Fact]
    public void A_player_who_comes_back_to_a_school_morning_remembering_nothing_of_the_town_still_gets_home()
    {
        // As after a crash: the same saves, and a player who has forgotten where everything is.
        var home = Directory.CreateTempSubdirectory("marrowfield-").FullName;
        var options = new PlayOptions(Seed: 2, PlayStyle.Careless) { HomeFolder = home };
        try
        {
            using (var before = new AutoPlayer(options))
                before.PlayUntil(() => Sight.Turn == 20 && IsSchoolMorning);

            // Left by its own way back, the brainmap leaves the child at school with the town out of reach.
            using var after = new AutoPlayer(options);
            after.PlayUntil(() => Sight.IsInTown && Sight.Get<PBrainmapController>().IsBrainmapOpened
                && !Sight.Get<PBrainmapController>().CanBuyAnyCell);
            Assert.True(IsSchoolMorning && after.Hand.TryClick(Sight.Get<PBrainmapController>().BackButton));

            Problems.None(after.PlayUntil(() => Sight.Turn == 22).Problems);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
