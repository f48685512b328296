/*
 * Checks when the main button asks for confirmation before the player leaves the brainmap. The
 * game grows to the wanted age stage, enters the brainmap with one click, is left with an exact
 * number of brain points, and then gets a second click that tries to go home.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;
using static Marrowfield.UI.Hud.PMainButtonController;

namespace Marrowfield.Tests.UI.Hud;

public sealed class MainButtonTests : IDisposable
{
    private readonly TestGame _game =
        TestGame.OnScreen(DesignTables.Load() with { StoryScenes = new(), Expectations = new() });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(PCharacter.AgeStage.Elementary, 1, true)]
    [InlineData(PCharacter.AgeStage.HighSchool, 6, true)]
    [InlineData(PCharacter.AgeStage.HighSchool, 5, false)]
    public void Going_home_asks_first_only_when_brain_points_worth_spending_are_left(
        PCharacter.AgeStage age, int pointsLeft, bool asks)
    {
        // Turns pass one at a time so that Satisfaction can be reset to 60 before each.
        while (_game.Stages.GetCurrentAgeStage() != age)
        {
            _game.SetAttribute("Satisfaction", 60);
            _game.SkipToTurn(_game.Turn + 1);
        }

        _game.ClearScreen();
        var main = _game.Find<PMainButtonController>();
        Assert.Equal(EState.EnterBrainmap, main.State);

        _game.Click(main);
        // Taking away all but pointsLeft leaves exactly that number: with 20 held and 6 wanted, 14
        // go.
        _game.BrainPoints.SubtractBrainPoints(_game.BrainPoints.BrainPoints - pointsLeft);
        _game.Click(main);

        Assert.Equal(asks, _game.Find<PBrainmapExitConfirmationPopupController>().IsVisible());
        // While the question is open the button still stands at GoHome. Without a question the
        // same click has already moved it on to Schedule.
        Assert.Equal(asks ? EState.GoHome : EState.Schedule, main.State);
    }
}
