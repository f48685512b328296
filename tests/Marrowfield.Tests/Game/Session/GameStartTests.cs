using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Session;

public sealed class GameStartTests
{
    [Fact]
    public void A_new_game_opens_on_turn_one_with_a_baby_at_home_and_is_saved_at_once()
    {
        using var game = new TestGame();
        var born = game.Snapshot();

        Assert.Equal((1, "Cradle"), (game.Turn, game.Stages.GetCurrentStage().Data.ID));
        Assert.Equal(PCharacter.AgeStage.Baby, game.Player.Look.Age);
        Assert.Same(game.Locations.HomeLocation, game.Locations.GetCurrentLocation());
        Assert.True(game.Manager.IsNewGame());

        game.Reload();

        Assert.False(game.Manager.IsNewGame());
        Assert.Equal(born, game.Snapshot());
        Assert.Empty(game.Host.Errors);
    }
}
