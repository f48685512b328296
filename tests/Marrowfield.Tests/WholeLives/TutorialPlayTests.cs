/*
 * Drives the game with an automatic player on a fixed seed, once following the tutorial to its
 * last turn and once with it switched off partway. Both tests move forward through PlayUntil,
 * which stops at a condition, fails on any problem the player reported, and returns the lesson
 * text readable at that moment. A null from it therefore means that the stop came for some reason
 * other than a lesson.
 */
using Marrowfield.Playtest.Playing;
using Marrowfield.Services.Settings;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Tests.WholeLives;

/// <summary>The shipped tutorial, from birth to the first exam, in the hands of the automatic player.</summary>
public sealed class TutorialPlayTests : IDisposable
{
    private readonly AutoPlayer _player = new(new PlayOptions(Seed: 3, PlayStyle.Attentive));

    /// <summary>The message that can be read now, if the thing that it is about is pointed at too.</summary>
    private static string? Message =>
        Sight.Find<PTutorialController>() is { IsPresenting: true, CurrentStep: { ShowWindow: true } step } tutorial
        && step.HighlightObject == tutorial.HighlightController.Target is not null
            ? step.WindowContentLocKey
            : null;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Doing_what_it_points_at_gets_through_every_lesson(bool reloadsAtEachStep)
    {
        var lessons = PTutorialManager.Load();
        int lastTurn = lessons.SequenceByTurn.Keys.Max();
        HashSet<string> read = [];
        // Play stops at a text not read before, or once the last lesson's turn is past. With no
        // text on show only the turn can meet the condition, so the null that ends the loop marks
        // the end of the tutorial.
        while (PlayUntil(() => Sight.Turn > lastTurn || (Message is { } key && !read.Contains(key))) is { } fresh)
        {
            read.Add(fresh);
            if (reloadsAtEachStep)
                _player.Restart();
        }

        // Whether a place is earned or a mentor met this early is the player's choice.
        var due = lessons.Sequences.SelectMany(sequence => sequence.TutorialSteps)
            .Where(step => step is { ShowWindow: true, IsStepSkippable: false })
            .Select(step => step.WindowContentLocKey);
        // A set difference, so a text shared by several steps needs reading once, and reading one
        // that is not due does no harm.
        Assert.Empty(due.Except(read).Except(["Tutorial/NewPlace", "Tutorial/MentorSkill"]));
        Assert.Null(Sight.Get<PTutorialManager>().RuntimeState.CurrentSequence);
    }

    [Theory]
    [InlineData("Tutorial/Welcome")]
    [InlineData("Tutorial/FirstCell")]
    public void Switched_off_midway_it_frees_every_control_and_the_game_saves_again(string lastRead)
    {
        PlayUntil(() => Message == lastRead);

        Sight.Get<PSettingsManager>().TutorialActive = false;
        _player.Host.Step();

        Assert.False(Sight.Get<PSaveManager>().IsBlocked);
        // The null shows that turn 4 came without another lesson appearing on the way.
        Assert.Null(PlayUntil(() => Sight.Turn == 4 || Message is not null));
        _player.Restart();
        // The restart drops the running game, so the turn and name checked next have to come from
        // the save.
        PlayUntil(() => Sight.Turn > 0);
        Assert.Equal(4, Sight.Turn);
        Assert.NotEqual(PCharacter.NewbornName, Sight.Get<PGlobalCharacterDataTable>().GetPlayerCharacter().Name);
    }

    private string? PlayUntil(Func<bool> done)
    {
        Problems.None(_player.PlayUntil(done).Problems);
        return Message;
    }
}
