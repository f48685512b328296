using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Foundation.Saves;

public class DamagedLifeTests
{
    [Theory]
    [InlineData("\u0001noise")]
    [InlineData("""{"payload":{},"name":"gutted","ByteTagType":50}""")]
    public void WithAnyOneOfItsFilesRuined_ALifeContinuesFromThePreviousCopy(string damage)
    {
        using var game = new TestGame();
        game.SkipToTurn(3);
        game.Saves.SaveAll();
        game.Reload();
        var before = game.Snapshot();

        foreach (var file in before.Keys.Select(id => $"data/{id}.sav").Append("meta.sav"))
        {
            game.Saves.SaveAll();
            game.Host.Step();
            game.Saves.SaveAll();
            game.Reload(whileClosed: folder => File.WriteAllText(Path.Combine(folder, file), damage));

            Assert.Equal(before, game.Snapshot());
        }
    }
}
