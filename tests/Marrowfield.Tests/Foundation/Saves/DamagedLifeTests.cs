/*
 * Damages saved games while the application is closed, or lets the disk fail during a save, and
 * checks what the next start makes of them. The tests play a TestGame to a known turn, call Reload
 * with an action that changes the files once the host has stopped, and compare the new Snapshot
 * with an earlier one. SavedTwiceOnTurn3 prepares such a game; Edit and First change a single
 * value in a file. PSaveIO.FileSystem is static, so a test that puts a FaultyDisk there has to
 * restore a working file system before the game starts again.
 */
using System.IO.Compression;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Foundation.Saves;

public class DamagedLifeTests
{
    /// <summary>
    /// The first text is not JSON at all; the second is well-formed JSON with nothing in its
    /// payload.
    /// </summary>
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

        // The keys of a snapshot are the names of the files under data; meta.sav lies beside that
        // folder and is added by hand.
        foreach (var file in before.Keys.Select(id => $"data/{id}.sav").Append("meta.sav"))
        {
            // Two saves leave the same state in the file and in its previous copy, so falling back
            // loses nothing. They also replace the file that the round before ruined.
            game.Saves.SaveAll();
            game.Host.Step();
            game.Saves.SaveAll();
            game.Reload(whileClosed: folder => File.WriteAllText(Path.Combine(folder, file), damage));

            Assert.Equal(before, game.Snapshot());
        }
    }

    /// <summary>
    /// The values range from the limits of int to near misses such as turn 11, so a check for sign
    /// or overflow alone would not pass.
    /// </summary>
    [Theory]
    [InlineData("turn_data", "turn", int.MaxValue)]
    [InlineData("turn_data", "turn", -7)]
    [InlineData("turn_data", "turn", 11)]
    [InlineData("ap_data", "amount", int.MaxValue)]
    [InlineData("ap_data", "cap_change", int.MaxValue)]
    [InlineData("ap_data", "amount", 900)]
    [InlineData("bpts_data", "amount", 900)]
    [InlineData("attribute_data", "MentalHealth/value", 999_999)]
    [InlineData("bpts_data", "amount", -1)]
    [InlineData("bpts_data", "cap_change", int.MinValue)]
    [InlineData("attribute_data", "value", -7)]
    [InlineData("attribute_data", "value", int.MaxValue)]
    [InlineData("attribute_data", "centile", 100)]
    [InlineData("attribute_data", "modifier", -2_000_000)]
    [InlineData("schedule_data", "works_performed", -1)]
    [InlineData("global_char_table", "skinColor", 99)]
    [InlineData("global_char_table", "forced_dialogue_age", -5)]
    [InlineData("skill_data", "state", 42)]
    public void A_value_that_play_cannot_reach_is_damage_and_the_previous_copy_is_loaded(
        string file, string tag, int value)
    {
        using var game = SavedTwiceOnTurn3(out var before);

        // A record's number is named after the record, as the gauge's value.
        game.Reload(whileClosed: folder => Edit(folder, file, tree => First<TagInt>(
            tag.Split('/') is [var record, var number] ? First<TagCompound>(tree, record)! : tree,
            tag.Split('/')[^1])!.payload = value));

        Assert.Equal(before, game.Snapshot());
        // The snapshots would also match if the edit had gone unnoticed; the warning proves that
        // the value was found and refused.
        Assert.Contains(game.Host.Warnings, line => line.Contains("which play cannot reach"));
    }

    /// <summary>
    /// The counterpart of the test above: a check that refused every negative number would throw
    /// away sound saves.
    /// </summary>
    [Theory]
    [InlineData("ap_data", "amount", -3)]
    [InlineData("schedule_data", "bonus_schedule_slots", -2)]
    public void A_value_below_zero_that_the_rules_allow_loads(string file, string tag, int value)
    {
        using var game = SavedTwiceOnTurn3(out _);

        game.Reload(whileClosed: folder => Edit(folder, file, tree => First<TagInt>(tree, tag)!.payload = value));

        // The edited number itself has to show up, since falling back to the previous copy would
        // also load without an error.
        Assert.Contains($"Int[{tag}]:{value}", game.Snapshot()[file]);
        Problems.None(game.RuleErrors);
    }

    /// <summary>
    /// In the last case "noise" is not a tag: it has the whole file overwritten with unreadable
    /// text, and the value goes unused.
    /// </summary>
    [Theory]
    [InlineData("turn_data", "turn", -7)]
    [InlineData("turn_data", "turn", int.MaxValue)]
    [InlineData("ap_data", "amount", int.MaxValue)]
    [InlineData("stage_data", "exam_powerups_used", -7)]
    [InlineData("schedule_data", "noise", 0)]
    public void A_life_damaged_in_every_copy_is_never_played_and_what_is_left_of_it_is_kept_whole(
        string file, string tag, int value)
    {
        using var game = SavedTwiceOnTurn3(out _);
        Dictionary<string, byte[]> damaged = [];

        game.Reload(whileClosed: folder =>
        {
            // Only what is logged from here on, by the restarted game, counts in the checks below.
            game.Host.ClearLog();
            // Removed so that nothing kept there can stand in for the files damaged below.
            Directory.Delete(Path.Combine(game.Host.Folders.PersistentData, "Local account", "Saved games"), true);
            foreach (var (within, copy) in new[] { "data", "snapshots/turn" }.SelectMany(within => new[] { (within, ""), (within, "_old") }))
            {
                if (tag == "noise")
                    File.WriteAllText(Path.Combine(folder, within, file + ".sav" + copy), "\u0001noise");
                else
                    Edit(folder, file, tree => First<TagInt>(tree, tag)!.payload = value, copy, within);
            }

            // Recorded after the damage, because the archive has to hold the files just as they
            // were found, byte for byte. Slashes are made uniform to match the names in the zip.
            damaged = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes);
        });
        game.Host.Run(3);

        // Reload asked for the game scene, so ending in the menu shows that the life was refused.
        Assert.Equal("Menu", App.Scenes.Active.Name);
        Assert.False(PSaveIO.DoesProfileExist(game.ProfileID));
        Assert.Contains(game.Host.Errors, line => line.Contains($"Profile {game.ProfileID} is damaged"));
        // Exactly one archive may appear, and the profile must be gone from the saves, so the
        // damaged life is moved aside rather than lost or offered again.
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(game.Host.Folders.PersistentData, "Damaged profiles")));
        using var zip = ZipFile.OpenRead(kept);
        Assert.Equal(damaged, zip.Entries.ToDictionary(entry => entry.FullName.TrimStart('/'), Contents));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.Contains("Uploading data"));

        static byte[] Contents(ZipArchiveEntry entry)
        {
            using var bytes = new MemoryStream();
            using (var stream = entry.Open())
                stream.CopyTo(bytes);
            return bytes.ToArray();
        }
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
        // The caller owns the returned game and has to dispose of it.
        var game = new TestGame();
        game.SkipToTurn(3);
        game.Saves.SaveAll();
        game.Host.Step();
        game.Saves.SaveAll();
        snapshot = game.Snapshot();
        return game;
    }

    private static void Edit(
        string folder, string file, Action<TagCompound> change, string copy = "", string within = "data")
    {
        // The suffix follows the extension, so the previous copy of turn_data is
        // turn_data.sav_old.
        var path = Path.Combine(folder, within, file + ".sav" + copy);
        // Fails at once if the file cannot be read, so that no test goes on with an edit that
        // never happened.
        Assert.True(TagJsonReader.TryRead(File.ReadAllBytes(path), out var tree));
        change(tree);
        File.WriteAllText(path, TagJsonWriter.Write(tree));
    }

    /// <summary>The first tag of the name and kind anywhere in the tree.</summary>
    private static T? First<T>(Tag tag, string name) where T : Tag => tag switch
    {
        // The tag itself is tried before its children, depth first, and one of the right name but
        // another kind is searched through. With no match the result is null, on which the
        // callers' edits throw, so a mistyped name cannot pass unnoticed.
        T found when found.name == name => found,
        TagCompound compound => compound.payload.Values.Select(child => First<T>(child, name)).FirstOrDefault(found => found is not null),
        TagSet set => set.payload?.Select(child => First<T>(child, name)).FirstOrDefault(found => found is not null),
        _ => null,
    };

    /// <summary>
    /// Opening a pipe to read can block until someone writes to it, so the game has to recognise
    /// one before it opens the file.
    /// </summary>
    [Theory]
    [InlineData("data/turn_data.sav")]
    [InlineData("time.sav")]
    [InlineData("preferences.json")]
    public void A_named_pipe_in_place_of_a_file_reads_as_damage_and_is_never_opened(string file)
    {
        using var game = SavedTwiceOnTurn3(out var before);

        NamedPipe? pipe = null;
        // The preferences lie in the folder of persistent data, the other files in the profile's
        // own.
        game.Reload(whileClosed: folder => pipe = new NamedPipe(
            file == "preferences.json" ? Path.Combine(game.Host.Folders.PersistentData, file) : Path.Combine(folder, file)));
        using (pipe)
        {
            Assert.Equal(before, game.Snapshot());
            game.SkipToTurn(4);
            // Reload quits without a last save, so turn 4 can only come back if the saves made
            // while playing worked despite the pipe.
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
        // A later save has to put an ordinary file where the folder stood, not merely work around
        // it.
        Assert.True(PlainFile.IsPlain(path));
    }

    [Fact]
    public void A_new_familys_first_save_cut_short_is_finished_from_its_journal_at_the_next_start()
    {
        var outcomes = new HashSet<string>();
        // The number of the disk operation at which the disk dies: close together at the start,
        // then about doubling, to reach early and late stages of the save.
        foreach (var operation in new[] { 1, 2, 3, 5, 9, 17, 33, 65 })
        {
            using var game = new TestGame();
            game.Reload();
            var disk = FaultyDisk.FailingAt(operation, DiskFault.Dead);
            PSaveIO.FileSystem = disk;
            game.StartNewGame();
            // Taken from the running game, so it is the complete state even though the disk may
            // hold only a part of it.
            var before = game.Snapshot();

            game.Reload(whileClosed: _ =>
            {
                // The restarted game needs a working disk, and this runs after the old one has
                // stopped but before the new one reads anything.
                PSaveIO.FileSystem = new PDiskFileSystem();
                game.Host.ClearLog();
            });

            // If the save took fewer operations than the number given, nothing was cut short and
            // the round would prove nothing.
            Assert.True(disk.Struck);
            var folders = Directory.GetDirectories(PSaveIO.GetSavesDir()).Select(Path.GetFileName);
            // Each folder has to belong to a listed profile, so a save cut short leaves no remains
            // behind.
            Assert.Equal(SaveWorld.ListedProfiles.Order(), folders.Order());
            // Finds how the start dealt with this profile: finished, removed, or null if it said
            // neither. More than one such message makes SingleOrDefault throw.
            var said = game.Host.Logged.Select(entry => entry.Message).Where(line => line.Contains(game.ProfileID))
                .Select(line => line.Contains("finished from its journal") ? "finished"
                    : line.Contains("removed") ? "removed" : null)
                .OfType<string>().SingleOrDefault();
            var listed = SaveWorld.ListedProfiles.Contains(game.ProfileID);
            outcomes.Add(said ?? (listed ? "whole" : "never begun"));
            // The game may leave the menu only for a profile that is listed and was not removed.
            Assert.Equal(said != "removed" && listed, App.Scenes.Active.Name != "Menu");
            if (listed)
                Assert.Equal(before, game.Snapshot());
        }

        // At least one of the cuts has to fall where the journal completes the save, or the case
        // named in the title went untested.
        Assert.Contains("finished", outcomes);
    }

    [Fact]
    public void Wherever_the_game_dies_in_saving_a_new_turn_it_comes_back_wholly_in_one_turn_or_the_other()
    {
        var turnsSeen = new HashSet<int>();
        foreach (var operation in new[] { 1, 2, 3, 9, 20, 33, 47, 60 })
        {
            using var game = new TestGame();
            game.SkipToTurn(4);
            // The reload comes before the faulty disk is put in, so the operations counted are
            // those of the move to turn 5.
            game.Reload();
            var before = game.Snapshot();
            var disk = FaultyDisk.FailingAt(operation, DiskFault.Dead);
            PSaveIO.FileSystem = disk;
            game.SkipToTurn(5);
            var after = game.Snapshot();

            game.Reload(whileClosed: _ => PSaveIO.FileSystem = new PDiskFileSystem());

            Assert.True(disk.Struck);
            // The turn that came back picks the snapshot to match; a mixture of files from both
            // turns would equal neither.
            Assert.Equal(game.Turn == 4 ? before : after, game.Snapshot());
            turnsSeen.Add(game.Turn);
        }

        // Both turns have to turn up, which shows that the cuts fell on either side of the point
        // where the new turn takes over.
        Assert.Equal([4, 5], turnsSeen);
    }
}
