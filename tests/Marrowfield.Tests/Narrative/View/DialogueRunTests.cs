/*
 * Checks what running a dialogue does to the game around it: where the player stands, what is
 * reported, whether the screen stays covered, and what remains after leaving for the menu. A
 * Playlet gathers one report for each time the runner answers, with null when there are no
 * results. Here gives the current place, and most tests compare it or the reports once the
 * dialogue is over.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Narrative.View;

public sealed class DialogueRunTests : IDisposable
{
    private readonly TestGame _game = new(Playlet.Tables);

    private string Here => _game.Locations.GetCurrentLocation()!.GetId();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dialogue_visits_places_stays_put_for_an_unknown_one_and_brings_the_player_back()
    {
        string home = Here;
        // The park is unlocked beforehand, so the report may name only the shed as newly unlocked.
        _game.Locations.GetLocationByID("CITY_Park")!.UnlockByVisit();
        var play = new Playlet(_game)
            .Line("DESC", "Off we go.", "location: CITY_Park", "Location: Shed")
            .Line("DESC", "And on.", "location: Atlantis", "location: a: b")
            .Open();

        _game.ReadLine();
        // The first line names two places and the last one counts. The second line's unknown
        // Atlantis leaves the player in the shed and causes the only error, so "a: b" adds none.
        Assert.Equal("Shed", Here);
        Assert.Contains("Atlantis", Assert.Single(_game.RuleErrors));

        _game.ReadLine();
        _game.Settle();
        Assert.Equal(home, Here);
        Assert.Equal(["Shed"], Assert.Single(play.Reports)!.UnlockedLocations!.Select(place => place.GetId()));
        Assert.False(App.Scenes.IsLoaded(PRunDialogueCommand.SceneName));
    }

    [Fact]
    public void A_second_dialogue_is_refused_and_the_first_can_leave_the_screen_covered()
    {
        var first = new Playlet(_game).Line("MOM", "First.").Start(leaveCovered: true);
        var second = new Playlet(_game).Line("DAD", "Second.").Start();

        // The refused dialogue reports null while the first is still to be read, and the first
        // goes on undisturbed.
        Assert.Null(Assert.Single(second.Reports));
        Assert.Equal(["First."], _game.ReadDialogue().Select(line => line.Text));
        _game.Host.Run(3f);
        Assert.NotNull(Assert.Single(first.Reports));
        Assert.Equal(ETransitionState.Visible, _game.Switcher.CurrentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_for_the_menu_finishes_nothing_and_keeps_the_place_of_before(bool whileLoading)
    {
        string home = Here;
        var play = new Playlet(_game).Line("MOM", "Wait!", "location: Shed").Start();
        // The player leaves either while the dialogue's scene is still loading or once the
        // dialogue is on show.
        if (whileLoading)
            _game.Host.RunUntil(() => _game.Switcher.IsLoadingAdditiveScene);
        else
            _game.WaitForDialogue();

        _game.Manager.ReturnToMenu();
        _game.Host.RunUntil(() => App.Scenes.Active.Name == "Menu");
        _game.Settle();
        _game.Reload();

        // This holds when nothing was reported as well as when null was.
        Assert.All(play.Reports, Assert.Null);
        Assert.Equal(home, Here);
        Problems.None(_game.RuleErrors);
    }
}
