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

    [Fact]
    public void WhereverTheGameDiesInSavingANewTurn_ItComesBackWhollyInOneTurnOrTheOther()
    {
        var turnsSeen = new HashSet<int>();
        foreach (var operation in new[] { 1, 2, 3, 9, 20, 33, 47, 60 })
        {
            using var game = new TestGame();
            game.SkipToTurn(4);
            game.Reload();
            var before = game.Snapshot();
            var disk = FaultyDisk.FailingAt(operation, DiskFault.Dead);
            PSaveIO.FileSystem = disk;
            game.SkipToTurn(5);
            var after = game.Snapshot();

            game.Reload(whileClosed: _ => PSaveIO.FileSystem = new PDiskFileSystem());

            Assert.True(disk.Struck);
            Assert.Equal(game.Turn == 4 ? before : after, game.Snapshot());
            turnsSeen.Add(game.Turn);
        }

        Assert.Equal([4, 5], turnsSeen);
    }
}
