using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Foundation.Saves;

public class DamagedLifeTests
{
    [Theory]
    [InlineData("\u0001noise")]
    [InlineData("""{"payload":{},"name":"gutted","ByteTagType":50}""")]
    public void With_any_one_of_its_files_ruined_a_life_continues_from_the_previous_copy(string damage)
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

    [Theory]
    [InlineData("data/turn_data.sav")]
    [InlineData("time.sav")]
    [InlineData("preferences.json")]
    public void A_named_pipe_in_place_of_a_file_reads_as_damage_and_is_never_opened(string file)
    {
        using var game = new TestGame();
        game.SkipToTurn(3);
        game.Saves.SaveAll();
        game.Host.Step();
        game.Saves.SaveAll();
        var before = game.Snapshot();

        NamedPipe? pipe = null;
        game.Reload(whileClosed: folder => pipe = new NamedPipe(
            file == "preferences.json" ? Path.Combine(game.Host.Folders.PersistentData, file) : Path.Combine(folder, file)));
        using (pipe)
        {
            Assert.Equal(before, game.Snapshot());
            game.SkipToTurn(4);
            game.Reload();

            Assert.Equal(4, game.Turn);
            Assert.False(pipe!.WasOpened);
        }
    }

    [Fact]
    public void Wherever_the_game_dies_in_saving_a_new_turn_it_comes_back_wholly_in_one_turn_or_the_other()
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
