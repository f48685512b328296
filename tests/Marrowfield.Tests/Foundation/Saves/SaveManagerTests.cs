/*
 * Exercises the save manager and PSaveIO through a SaveWorld, whose two saved objects, coins and
 * marbles, show whether files were loaded from the same save. A typical test saves some amounts,
 * interferes with the files or the disk, and calls Continue to read back the pair of amounts.
 * Tests of the save thread put a FaultyDisk in the static PSaveIO.FileSystem; its callback runs on
 * the thread doing the disk work, so it can count, hold or refuse operations there. Events and
 * waits then fix the order between that thread and the test.
 */
using System.Text;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Foundation.Saves;

public sealed class SaveManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each has its own world, which Dispose
    /// ends afterwards.
    /// </summary>
    private readonly SaveWorld _world = new();

    /// <summary>
    /// Asked of the world at each use rather than kept, so that a test reaches whichever manager
    /// the world holds at that moment.
    /// </summary>
    private PSaveManager Saves => _world.Saves;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_profile_is_a_folder_of_tag_files_with_metadata_and_a_time_stamp()
    {
        // The seconds name the folder, while time.sav holds milliseconds: 1,000 seconds are
        // 1,000,000, or 0x0F4240, in eight bytes with the highest first.
        _world.Host.UtcNow = DateTimeOffset.FromUnixTimeSeconds(1000);

        _world.SavedTwice();

        var folder = Path.Combine(_world.Host.Folders.Documents, "Marrowfield", "1000");
        Assert.Matches(
            """^{"payload":{"amount":{"payload":2,"name":"amount","ByteTagType":10},"MF.SAVE_VER":"""
            + """{"payload":0,"name":"MF.SAVE_VER","ByteTagType":10},"MF.SAVE_POINT":"""
            + """{"payload":[0-9]+,"name":"MF.SAVE_POINT","ByteTagType":[0-9]+}},"name":"coins","ByteTagType":50}$""",
            Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(folder, "data", "coins.sav"))));
        Assert.Equal([0, 0, 0, 0, 0, 0x0F, 0x42, 0x40], File.ReadAllBytes(Path.Combine(folder, "time.sav")));
        Assert.Equal([new("1000", "Zoë", 1000, 0, PCharacter.Sex.Male)], PSaveIO.GetAllProfileMetadatas().ToArray());
        // The clock still stands at 1000 and that name is taken, so the next free number is given.
        Assert.Equal("1001", PSaveUtils.GetUniqueProfileID());
        Problems.None(_world.Host.Errors);
    }

    [Fact]
    public async Task A_profile_read_ahead_loads_as_its_files_are_now()
    {
        var profile = _world.SavedTwice();
        var data = Path.Combine(PSaveIO.GetProfileSaveDir(profile), PSaveIO.DataFolderName);
        // Awaited so that the old contents have been read before the file changes. Loading must
        // then give 7, not the 2 that was read ahead.
        await PSaveIO.ReadAhead(data);

        var marbles = Path.Combine(data, "marbles.sav");
        // The new text has the same length as the old, so the file's size does not give the change
        // away.
        File.WriteAllText(marbles, File.ReadAllText(marbles).Replace("""{"payload":2,""", """{"payload":7,"""));

        Assert.Equal((2, 7), _world.Continue(profile));
    }

    [Fact]
    public void A_slow_disk_catches_up_with_the_newest_versions()
    {
        using var diskBusy = new ManualResetEventSlim();
        using var diskReady = new ManualResetEventSlim();
        var writes = 0;
        PSaveIO.FileSystem = new FaultyDisk
        {
            Fails = operation =>
            {
                // Counts only writes to the coins, then holds the operation until the test lets
                // the disk go on. Returning false means that nothing fails; the disk is merely
                // slow.
                writes += operation.StartsWith("write") && operation.Contains("coins.sav") ? 1 : 0;
                diskBusy.Set();
                diskReady.Wait();
                return false;
            },
        };
        var profile = _world.NewGame(0);
        // The save thread has to be stuck inside an operation before the loop starts, so that the
        // saves pile up behind it.
        Assert.True(diskBusy.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));

        for (var amount = 1; amount <= 500; amount++)
            _world.SaveAll(amount);
        diskReady.Set();

        Assert.Equal((500, 500), _world.Continue(profile));
        Assert.Equal([profile], SaveWorld.ListedProfiles);

        // The new game saves its coins twice, and the five hundred that waited are written as one.
        Assert.Equal(3, writes);
    }

    [Fact]
    public void Blocked_saves_are_skipped_unless_forced_and_the_log_says_so_once_for_each_stretch()
    {
        var profile = _world.NewGame(1);
        Saves.SetBlock(PSaveManager.ESaveBlocker.Tutorial, true);
        Saves.SetBlock(PSaveManager.ESaveBlocker.Schedule, true);
        Saves.SetBlock(PSaveManager.ESaveBlocker.GameInit, true);
        // A blocker that has been lifted must not appear in the warning, which names GameInit and
        // Tutorial only.
        Saves.SetBlock(PSaveManager.ESaveBlocker.Schedule, false);

        _world.SaveAll(2);
        _world.SaveAll(3);
        // The skipped saves still changed the amounts in memory, so the forced one writes marbles
        // of 3 while the coins on disk stay at 1.
        Saves.SaveSerializable(_world.Marbles, force: true);

        Assert.Equal((1, 3), _world.Continue(profile));
        Assert.EndsWith("following flags: [GameInit,Tutorial]!", Assert.Single(_world.Host.Warnings));

        // A new stretch, after saves have gone through again, is told of anew.
        Saves.SetBlock(PSaveManager.ESaveBlocker.Tutorial, true);
        // Saves 4 and 5 share one warning. Save 6 goes through and ends the stretch, so the
        // blocked save 7 brings another, and 6 is what loads at the end.
        _world.SaveAll(4);
        _world.SaveAll(5);
        Saves.SetBlock(PSaveManager.ESaveBlocker.Tutorial, false);
        _world.SaveAll(6);
        Saves.SetBlock(PSaveManager.ESaveBlocker.Tutorial, true);
        _world.SaveAll(7);
        Assert.Equal(["[GameInit,Tutorial]!", "[Tutorial]!", "[Tutorial]!"], _world.Host.Warnings.Select(Flags));
        Assert.Equal((6, 6), _world.Continue(profile));

        static string Flags(string warning) => warning[warning.LastIndexOf('[')..];
    }

    [Fact]
    public void Loading_the_turn_snapshot_keeps_the_present_as_a_backup()
    {
        var profile = _world.NewGame(1);
        // The snapshot holds 1 and the later save 2. Loading the turn must give 1 and put the 2
        // into the backup, from which the second load brings it back.
        Saves.SaveSnapshot(ESaveSnapshotType.Turn);
        _world.SaveAll(2);
        _world.Continue(profile);

        Saves.LoadSnapshot(ESaveSnapshotType.Turn);
        Assert.Equal((1, 1), _world.Continue(profile));

        Saves.LoadSnapshot(ESaveSnapshotType.Backup);
        Assert.Equal((2, 2), _world.Continue(profile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\u200B\u200D \u0007")]
    public void A_saved_name_that_shows_nothing_is_listed_as_a_newborn_s_rather_than_as_a_blank_row(string name)
    {
        var profile = _world.SavedTwice();

        // Written straight into meta.sav, so the name is met as something found on disk and not as
        // something typed in play. The second case holds only zero-width characters, a space and a
        // control character.
        var metadata = new PSaveIO.PSaveMetadata(profile, name, 1000, 0, PCharacter.Sex.Male);
        File.WriteAllText(_world.PathOf("meta.sav"), TagJsonWriter.Write(PSaveIO.ToTag(metadata)));

        Assert.Equal(PCharacter.NewbornName, Assert.Single(PSaveIO.GetAllProfileMetadatas()).Name);
    }

    [Theory]
    [InlineData("""{"payload":{},"ByteTagType":50}""")]
    [InlineData("""{"payload":{"amount":{"payload":"2","ByteTagType":30}},"ByteTagType":50}""")]
    [InlineData("""{"payload":{"amount":{"ByteTagType":10},"tov_ral":{"ByteTagType":10}},"ByteTagType":50}""")]
    public void A_file_that_parses_but_cannot_be_used_is_unreadable(string text)
    {
        var profile = _world.SavedTwice();

        // The marbles go back with the coins to the save that both were last whole in.
        File.WriteAllText(_world.PathOf("data/coins.sav"), text);
        Assert.Equal((1, 1), _world.Continue(profile));
        Assert.Single(_world.Host.Warnings, warning => warning.Contains("read from one save point: coins"));

        // Nothing is read then, rather than a part.
        Saves.Dispose();
        // With both copies spoiled there is no save point left for the coins. The marbles are
        // still intact, yet they must stay at 0 too, because a part of a save is never loaded.
        File.WriteAllText(_world.PathOf("data/coins.sav"), text);
        File.WriteAllText(_world.PathOf("data/coins.sav_old"), text);
        Assert.False(_world.Saves.LoadAll());
        Assert.Equal((0, 0), _world.Continue(profile));
        Assert.Contains("no copy of coins loads", _world.Host.Errors[^1]);
    }

    [Fact]
    public void Only_a_sound_file_becomes_the_previous_copy_even_when_this_game_wrote_it()
    {
        _world.SavedTwice();
        var folder = _world.PathOf("data");
        // Writes the coins and returns what the previous copy holds afterwards, which shows
        // whether the file just replaced was thought worth keeping.
        string Write(int amount)
        {
            Assert.True(PSaveIO.OutputTagToFile(folder, "coins", new TagCompound("coins", new TagInt("amount", amount))));
            return File.ReadAllText(_world.PathOf("data/coins.sav_old"));
        }

        Write(3);
        Assert.Contains("\"payload\":3", Write(4));

        // The current file held 4 and is now cut short. Writing 5 must not push the broken text
        // into the previous copy, which therefore keeps 3.
        File.WriteAllText(_world.PathOf("data/coins.sav"), "{\"payload\":");
        Assert.Contains("\"payload\":3", Write(5));
        Assert.Contains("\"payload\":5", File.ReadAllText(_world.PathOf("data/coins.sav")));
    }

    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("")]
    [InlineData("../Marrowfield")]
    [InlineData(@"..\x")]
    public void A_profile_id_cannot_reach_outside_its_folder(string id)
    {
        var profile = _world.SavedTwice();

        // Each id is tried by three routes: switching profile, deleting, and handing over from a
        // previous profile. None may touch the profile that is really there.
        PTerminal.Execute($"sm_setprofile '{id}'");
        Assert.Equal(profile, Saves.ProfileID);
        Assert.False(PSaveIO.TryDeleteProfile(id));
        _world.NewGame(5, previousProfile: id);

        Assert.Equal((2, 2), _world.Continue(profile));
    }

    [Fact]
    public void A_failed_write_never_overwrites_a_newer_one_and_the_upload_waits_for_both()
    {
        var profile = _world.SavedTwice();
        _world.Continue(profile);
        using var allQueued = new ManualResetEventSlim();
        var attempts = 0;
        // The first operation waits until everything is queued, and then only the first write of
        // the coins fails. The counter comes last in the condition, so other operations do not
        // advance it.
        PSaveIO.FileSystem = new FaultyDisk
        {
            Fails = operation => allQueued.Wait(TimeSpan.FromSeconds(30))
                && operation.StartsWith("write") && operation.Contains("coins") && ++attempts == 1,
        };
        var uploaded = "";
        // Reads the file at the moment of upload. Finding 4 shows that the upload waited for the
        // save queued after it as well.
        _world.Uploading = _ => uploaded = File.ReadAllText(_world.PathOf("data/coins.sav"));

        _world.SaveAll(3);
        Saves.QueueSavePackAndUpload();
        _world.SaveAll(4);
        allQueued.Set();

        Assert.Equal((4, 4), _world.Continue(profile));
        Assert.Contains("\"payload\":4", uploaded);
    }

    [Fact]
    public void A_write_is_retried_during_play_until_the_disk_recovers()
    {
        _world.Continue(_world.SavedTwice());
        var attempts = 0;
        // The first nine operations on the coins fail and the tenth works. No pause is set, so the
        // tries follow at once.
        PSaveIO.FileSystem = new FaultyDisk { Fails = operation => operation.Contains("coins") && ++attempts < 10 };
        using var uploaded = new ManualResetEventSlim();
        _world.Uploading = _ => uploaded.Set();

        _world.SaveAll(3);
        Saves.QueueSavePackAndUpload();
        _world.Host.Step();

        // The upload is awaited before the game is continued, which shows that the retries
        // succeeded during play and not through a shutdown.
        Assert.True(uploaded.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Assert.Equal((3, 3), _world.Continue(Saves.ProfileID));
    }

    [Fact]
    public void On_a_full_disk_the_game_waits_between_tries_keeps_its_last_save_and_can_still_quit()
    {
        var profile = _world.SavedTwice();
        _world.Continue(profile);
        var attempts = 0;
        using var tried = new ManualResetEventSlim();
        using var triedAgain = new ManualResetEventSlim();
        // The first operation sets one event and any later one sets the other, so the test can
        // tell a first try from a second. The pause of an hour is far longer than the test waits.
        PSaveIO.FileSystem = new FaultyDisk
        {
            RetryPause = TimeSpan.FromHours(1),
            Fails = operation =>
            {
                (++attempts == 1 ? tried : triedAgain).Set();
                return operation.StartsWith("write");
            },
        };

        _world.SaveAll(3);
        Assert.True(tried.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));

        // A thread that does not pause would be back at the disk at once.
        Assert.False(triedAgain.Wait(TimeSpan.FromMilliseconds(200), TestContext.Current.CancellationToken));
        // Dispose has to cut the hour's pause short and give up the waiting writes, or the test
        // would hang here.
        Saves.Dispose();

        // Said once for all that is given up, with why.
        var givenUp = Assert.Single(_world.Host.Errors, error => error.Contains("Giving up on"));
        Assert.Contains("coins.sav", givenUp);
        // The disk reports the plain IOException number, which counts as CannotWrite and not as a
        // full disk.
        Assert.Contains("CannotWrite", givenUp);
        Assert.Equal((2, 2), _world.Continue(profile));
    }

    [Fact]
    public void The_save_thread_sleeps_while_there_is_nothing_to_write()
    {
        Thread? saveThread = null;
        PSaveIO.FileSystem = new FaultyDisk
        {
            Fails = operation =>
            {
                if (operation.StartsWith("write"))
                    saveThread ??= Thread.CurrentThread;
                return false;
            },
        };
        _world.NewGame(1);
        Assert.True(SpinWait.SpinUntil(() => !Saves.IsWriting, TimeSpan.FromMinutes(1)));
        // The queue can be empty a moment before the thread falls asleep, so the first sleep is
        // awaited before the looks begin.
        Assert.True(SpinWait.SpinUntil(() => IsAsleep(saveThread!), TimeSpan.FromMinutes(1)));

        // A thread that kept looking at its empty queue would be caught awake.
        for (var look = 0; look < 200; look++, Thread.Sleep(1))
            Assert.True(IsAsleep(saveThread!));

        // ThreadState is a set of flags, and a background thread has another one set as well, so a
        // test for equality could miss the sleep.
        static bool IsAsleep(Thread thread) => thread.ThreadState.HasFlag(ThreadState.WaitSleepJoin);
    }

    [Fact]
    public async Task A_disk_that_hangs_does_not_keep_the_game_from_ending()
    {
        // The test needs a manager with no time allowed for ending, so the shared world is closed
        // before another takes over the static file system.
        _world.Dispose();
        using var world = new SaveWorld { Saves = new PSaveManager { DisposeTimeLimit = TimeSpan.Zero } };
        using var release = new ManualResetEventSlim();
        // Without this option the rest of the test could run on the save thread itself, inside
        // TrySetResult, and Join would then wait for its own thread.
        var thread = new TaskCompletionSource<Thread>(TaskCreationOptions.RunContinuationsAsynchronously);
        PSaveIO.FileSystem = new FaultyDisk
        {
            Fails = _ => thread.TrySetResult(Thread.CurrentThread) && !release.Wait(TimeSpan.FromSeconds(30)),
        };
        world.NewGame(1);
        var saveThread = await thread.Task;

        // Dispose must return while the thread is still held. The release and Join come after it,
        // so that the thread has ended before the missing file is checked and cannot write it
        // later.
        world.Saves.Dispose();
        release.Set();
        saveThread.Join();

        Assert.Contains("did not finish in time", world.Host.Errors[0]);
        Assert.False(File.Exists(world.PathOf("data/marbles.sav")));
    }
}
