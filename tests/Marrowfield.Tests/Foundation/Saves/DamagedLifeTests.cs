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
    [InlineData("turn_data", "turn", int.MaxValue)]
    [InlineData("turn_data", "turn", -7)]
    [InlineData("turn_data", "turn", 11)]
    [InlineData("ap_data", "amount", -1)]
    [InlineData("schedule_data", "bonus_schedule_slots", -2)]
    [InlineData("global_char_table", "skinColor", 99)]
    [InlineData("global_char_table", "forced_dialogue_age", -5)]
    [InlineData("skill_data", "state", 42)]
    public void A_value_that_play_cannot_reach_is_damage_and_the_previous_copy_is_loaded(
        string file, string tag, int value)
    {
        using var game = SavedTwiceOnTurn3(out var before);

        game.Reload(whileClosed: folder => Edit(folder, file, tree => First<TagInt>(tree, tag)!.payload = value));

        Assert.Equal(before, game.Snapshot());
        Assert.Contains(game.Host.Errors, line => line.Contains("which play cannot reach"));
    }

    [Fact]
    public void A_name_read_from_a_save_shows_on_one_line_with_a_space_where_it_broke_and_keeps_its_flag()
    {
        // A subdivision's flag: a black flag, the tags of its code, and the tag that ends them.
        const string Wales = " 🏴\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F";
        using var game = new TestGame();
        game.Reload(whileClosed: folder =>
            Edit(folder, "global_char_table", tree => First<TagString>(tree, "name")!.payload = "Line\r\nTwo\u0007" + Wales));

        Assert.Equal("Line Two" + Wales, game.Get<PGlobalCharacterDataTable>().GetPlayerCharacter().Name);
    }

    /// <summary>A game whose files and their previous copies both hold turn 3.</summary>
    private static TestGame SavedTwiceOnTurn3(out Dictionary<string, string> snapshot)
    {
        var game = new TestGame();
        game.SkipToTurn(3);
        game.Saves.SaveAll();
        game.Host.Step();
        game.Saves.SaveAll();
        snapshot = game.Snapshot();
        return game;
    }

    private static void Edit(string folder, string file, Action<TagCompound> change)
    {
        var path = Path.Combine(folder, "data", file + ".sav");
        Assert.True(TagJsonReader.TryRead(File.ReadAllBytes(path), out var tree));
        change(tree);
        File.WriteAllText(path, TagJsonWriter.Write(tree));
    }

    /// <summary>The first tag of the name and kind anywhere in the tree.</summary>
    private static T? First<T>(Tag tag, string name) where T : Tag => tag switch
    {
        T found when found.name == name => found,
        TagCompound compound => compound.payload.Values.Select(child => First<T>(child, name)).FirstOrDefault(found => found is not null),
        TagSet set => set.payload?.Select(child => First<T>(child, name)).FirstOrDefault(found => found is not null),
        _ => null,
    };

    [Theory]
    [InlineData("data/turn_data.sav")]
    [InlineData("time.sav")]
    [InlineData("preferences.json")]
    public void A_named_pipe_in_place_of_a_file_reads_as_damage_and_is_never_opened(string file)
    {
        using var game = SavedTwiceOnTurn3(out var before);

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

    [Theory]
    [InlineData("data/turn_data.sav")]
    [InlineData("time.sav")]
    [InlineData("meta.sav")]
    [InlineData("preferences.json")]
    public void An_empty_folder_in_place_of_a_file_reads_as_damage_and_gives_way_to_the_next_save(string file)
    {
        using var game = SavedTwiceOnTurn3(out var before);
        var path = "";

        game.Reload(whileClosed: folder =>
        {
            path = Path.Combine(file == "preferences.json" ? game.Host.Folders.PersistentData : folder, file);
            File.Delete(path);
            Directory.CreateDirectory(path);
        });
        Assert.Equal(before, game.Snapshot());
        game.SkipToTurn(4);
        game.Reload();

        Assert.Equal(4, game.Turn);
        Assert.True(PlainFile.IsPlain(path));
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
