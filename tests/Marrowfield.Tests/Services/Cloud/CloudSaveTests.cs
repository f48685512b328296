/*
 * Tests how a profile's save files are packed into a stamped zip, uploaded, and reconciled with
 * the cloud copy when the two differ or one is damaged. Each case starts a device whose profile
 * "child" holds one readable file, then arranges files with PutLocally and PutInCloud. RunPass
 * performs one full load from the cloud, and the outcome is read from the files on disk and from
 * the host's log. Uploads run apart from that pass, so tests about them dispose the cloud or wait
 * for a log line before they assert.
 */
using System.IO.Compression;
using Marrowfield.Services.Cloud;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Engine.Platform.LocalSavedGameService;

namespace Marrowfield.Tests.Services.Cloud;

public sealed class CloudSaveTests : IDisposable
{
    private readonly Device _device = new();

    public CloudSaveTests()
    {
        // The device starts before the file is written, so the profile is not yet there during
        // this first start.
        _device.Start();
        PutLocally("data/a.sav", Tree("local"));
    }

    private static string Profile => PSaveIO.GetProfileSaveDir("child");

    private static string LocalText => File.ReadAllText(Path.Combine(Profile, "data/a.sav"));

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_blob_is_a_framed_stamp_and_a_zip_of_the_current_save_files()
    {
        // The previous copy of a save must stay out of the zip, as the entry list below shows.
        PutLocally("data/a.sav_old", "older");
        PutLocally("top.sav", "top");
        _device.Host.UtcNow = DateTimeOffset.FromUnixTimeMilliseconds(0x01_0203_0405_06);

        var blob = PCloudSaveIO.PackProfileForCloud("child")!;

        // The stamp is written as eight bytes, highest first, between the markers 0x15 and 0x25.
        // The clock value 0x010203040506 fills only six of them, hence the two leading zeros.
        Assert.Equal([0x15, 0, 0, 1, 2, 3, 4, 5, 6, 0x25], blob[..10]);
        using var zip = new ZipArchive(new MemoryStream(blob[10..]));
        Assert.Equal(["/top.sav", "/data/a.sav"], zip.Entries.Select(entry => entry.FullName));
        // Packing also records the same stamp locally, which later lets the two copies be
        // compared.
        Assert.Equal(0x01_0203_0405_06, PSaveIO.GetAllProfileTimestamps()["child"]);
    }

    /// <summary>
    /// Zip entries can be dated only from 1980 to 2107, so the entry date is clamped to the nearer
    /// end while the prefix keeps the true time. Noon on 1970-01-01 gives the stamp 43,200,000.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01", "1980-01-01")]
    [InlineData("2296-10-13", "2107-12-31")]
    public void A_clock_outside_the_years_that_a_zip_can_date_still_packs_under_its_own_stamp(
        string today, string entryDate)
    {
        _device.Host.UtcNow = DateTimeOffset.Parse(today + "T12:00:00Z");

        var blob = PCloudSaveIO.PackProfileForCloud("child")!;

        Assert.Equal(_device.Host.UtcNow.ToUnixTimeMilliseconds(), PCloudSaveIO.ReadTimestampFromCloudSave(blob));
        using var zip = new ZipArchive(new MemoryStream(blob[10..]));
        Assert.Equal(DateTime.Parse(entryDate), Assert.Single(zip.Entries).LastWriteTime.Date);
        Problems.None(_device.Host.Errors);
    }

    /// <summary>
    /// One correct marker, at either end, is enough to read the stamp 7. With neither the result is
    /// -1, and a blob of nine bytes, one short of the prefix, gives 0.
    /// </summary>
    [Theory]
    [InlineData("15000000000000000700", 7)]
    [InlineData("00000000000000000725", 7)]
    [InlineData("00000000000000000700", -1)]
    [InlineData("150000000000000007", 0)]
    public void Either_marker_vouches_for_the_stamp(string blob, long stamp) =>
        Assert.Equal(stamp, PCloudSaveIO.ReadTimestampFromCloudSave(Convert.FromHexString(blob)));

    [Fact]
    public void A_profile_that_cannot_be_zipped_is_neither_stamped_nor_uploaded()
    {
        var file = Path.Combine(Profile, "data/a.sav");
        // Holding the file open without sharing makes the packer's attempt to read it fail.
        using var locked = File.Open(file, FileMode.Open, FileAccess.Write, FileShare.None);

        _device.Cloud.QueueProfileForUpload("child");
        _device.Cloud.Dispose();

        // A stamp of 0 means none was recorded. A stamp written despite the failure would make the
        // profile look as if it had been packed.
        Assert.Equal(0, PSaveIO.GetAllProfileTimestamps()["child"]);
        Assert.Equal(0, Logged("Packed Profile") + Logged("Uploading data"));
    }

    /// <summary>
    /// The three damages fail at different points: the zip's directory cannot be read, an entry's
    /// content does not match its checksum, or an entry's path leads out of the profile folder.
    /// </summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("altered")]
    [InlineData("escaping")]
    public void A_damaged_archive_leaves_the_local_copy_whole_and_the_pass_goes_on(string damage)
    {
        var archive = Archives.Of(("/data/a.sav", "cloud"), (damage == "escaping" ? "/../b.sav" : "/b.sav", "second"));
        // Raising one stored byte turns "second" into "tecond" while the checksum in the zip stays
        // as it was.
        if (damage == "altered")
            archive[archive.AsSpan().IndexOf("second"u8)]++;
        // The closing record of a zip is 22 bytes long, so cutting 30 removes it entirely.
        PutInCloud("child", damage == "truncated" ? archive[..^30] : archive);
        PutInCloud("sibling", Archives.Of(("/data/a.sav", Tree("sound"))));

        Assert.True(RunPass());

        Assert.Contains("local", LocalText);
        // The escaping entry would land beside the profile folder, so the search covers the whole
        // saves directory.
        Assert.Empty(Directory.GetFiles(PSaveIO.GetSavesDir(), "b.sav", SearchOption.AllDirectories));
        Assert.True(PSaveIO.DoesProfileExist("sibling"));
        Problems.None(_device.Host.Errors);
        Assert.Contains(_device.Host.Warnings, line => line.Contains("cloud copy of profile child would not load"));
    }

    [Fact]
    public void A_refused_copy_is_read_and_said_once_until_the_cloud_has_another()
    {
        // An unclosed brace is not a readable tree, so neither the local copy nor the cloud one
        // will load.
        PutLocally("data/a.sav", "{");
        var blob = PCloudSaveIO.AddTimestampPrefix(Archives.Of(("/data/a.sav", "{")), 5000);
        // Clearing both markers leaves the blob without a valid stamp.
        blob[0] = blob[PCloudSaveIO.PrefixLength - 1] = 0;
        AtomicFile.Write(Path.Combine(_device.SavedGamesFolder, "child", "first.blob"), blob);

        RunPass();
        // From here a read would be refused and logged as an error. The absence of that error
        // proves that the second pass did not read the same blob again.
        App.Services.SavedGames.Failing = Request.Read;
        RunPass();

        Assert.Equal(1, Logged("Binary blob is corrupted"));
        Assert.Equal(1, Logged("cloud copy of profile child would not load"));
        Assert.DoesNotContain(_device.Host.Errors, error => error.Contains("told to refuse"));
    }

    [Fact]
    public void A_newer_copy_is_not_overridden_by_a_save_that_was_cut_short_here()
    {
        var data = Path.Combine(Profile, "data");
        // The journal is what an interrupted save leaves behind. Were it to outlive the restore,
        // it could be replayed over the newer files from the cloud.
        PSaveIO.OutputJournal(data, [new TagCompound("a")]);
        PutInCloud("child", Archives.Of(("/data/a.sav", Tree("cloud"))));

        RunPass();

        Assert.Null(PSaveIO.ReadJournal(data));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_in_a_files_place_gives_way_to_the_cloud_copy_and_what_it_held_is_kept(bool obstacleHoldsAFile)
    {
        // Folders stand where the restore must write b.sav and its previous copy, so a plain file
        // write would fail there.
        var obstacle = Path.Combine(Profile, "data/b.sav");
        Directory.CreateDirectory(obstacle);
        Directory.CreateDirectory(obstacle + "_old");
        if (obstacleHoldsAFile)
            PutLocally("data/b.sav/stray.sav", "stray");
        PutInCloud("child", Archives.Of(("/data/a.sav", Tree("cloud")), ("/data/b.sav", Tree("cloud"))));

        RunPass();
        // The second pass must find nothing left to do: no further failure, no stray folder and
        // still a single archive of the damaged profile.
        RunPass();

        Assert.Contains("cloud", LocalText);
        Assert.True(PlainFile.IsPlain(obstacle));
        Assert.Equal(0, Logged("Cannot extract profile child") + Logged("would not load"));
        Assert.Equal([Profile], Directory.GetDirectories(PSaveIO.GetSavesDir()));
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(App.Host.Folders.PersistentData, "Damaged profiles")));
        using var zip = ZipFile.OpenRead(kept);
        // The stray file has no place in the restored profile, so the archive set aside is where
        // it survives.
        Assert.Equal(obstacleHoldsAFile, zip.Entries.Any(entry => entry.FullName == "/data/b.sav/stray.sav"));
    }

    /// <summary>
    /// With a last turn of 10, turn 3 loads while -7 and the largest integer are out of range. The
    /// final row has a valid turn but a zip cut short, so it is refused as well.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(-7, false)]
    [InlineData(int.MaxValue, false)]
    [InlineData(3, false, true)]
    public void A_profile_that_would_not_load_takes_the_cloud_copy_only_if_that_copy_would(
        int cloudTurn, bool comesHome, bool truncated = false)
    {
        PutLocally("data/turn_data.sav", Turn(-7));
        PutLocally("data/turn_data.sav_old", Turn(int.MaxValue));
        // The local stamp of 2000 is later than the cloud's 1000, so the cloud copy can win only
        // because the local one does not load.
        PSaveIO.OutputTimestampForProfile("child", 2000);
        // A cloud copy that holds one of the game's files must hold them all.
        var archive = Archives.Of([
            .. new PSaveLimits(lastTurn: 10).Files.Where(name => name != "turn_data")
                .Select(name => ($"/data/{name}.sav", Tree(name))),
            ("/data/turn_data.sav", Turn(cloudTurn))]);
        PutInCloud("child", truncated ? archive[..^30] : archive);

        RunPass();
        // A refused copy must be reported once over both passes, which the count of 1 below
        // checks.
        RunPass();
        _device.Cloud.Dispose();

        var local = File.ReadAllText(Path.Combine(Profile, "data/turn_data.sav"));
        Assert.Equal(comesHome ? Turn(cloudTurn) : Turn(-7), local);
        Assert.Equal(comesHome ? 0 : 1, Logged("cloud copy of profile child would not load"));
        Assert.Equal(comesHome, Logged("Uploading data") > 0);
        // The damaged profile is archived under its own stamp whether or not the cloud copy
        // replaces it.
        Assert.True(File.Exists(Path.Combine(App.Host.Folders.PersistentData, "Damaged profiles/child-2000.zip")));

        static string Turn(int turn) => TagJsonWriter.Write(new TagCompound("turn_data", new TagInt("turn", turn)));
    }

    /// <summary>
    /// An outgoing folder is the old profile moved aside: it is put back when the profile is
    /// missing and dropped when the profile is in place. An incoming folder is an unfinished
    /// restore and is dropped.
    /// </summary>
    [Theory]
    [InlineData(".child.outgoing", false, "aside")]
    [InlineData(".child.outgoing", true, "local")]
    [InlineData(".child.incoming", true, "local")]
    public void A_restore_cut_short_by_a_kill_leaves_the_profile_whole(string leftover, bool isInPlace, string kept)
    {
        // The leftovers are laid out while nothing runs, as a killed process would leave them, so
        // that the next start has to clear them up.
        _device.Host.Stop();
        AtomicFile.Write(Path.Combine(PSaveIO.GetSavesDir(), leftover, "data/a.sav"), "aside");
        if (!isInPlace)
            Directory.Delete(Profile, recursive: true);

        _device.Start();

        Assert.Contains(kept, LocalText);
        Assert.Equal([Profile], Directory.GetDirectories(PSaveIO.GetSavesDir()));
    }

    [Fact]
    public void A_saved_game_whose_name_is_no_profile_id_is_turned_away()
    {
        // Used as a folder name, this could lead out of the saves directory, so it has to be
        // refused before a path is made from it.
        PutInCloud(@"..\outside", Archives.Of(("/a.sav", "cloud")));

        Assert.True(RunPass());

        Assert.Equal([Profile], Directory.GetDirectories(PSaveIO.GetSavesDir()));
        Assert.Contains("not a valid profile ID", Assert.Single(_device.Host.Errors));
    }

    /// <summary>
    /// Only a refused fetch fails the pass as a whole. A refused open or read concerns one profile,
    /// which keeps its local copy while the pass still succeeds.
    /// </summary>
    [Theory]
    [InlineData(Request.None, true, "cloud")]
    [InlineData(Request.Fetch, false, "local")]
    [InlineData(Request.Open, true, "local")]
    [InlineData(Request.Read, true, "local")]
    public void A_pass_ends_whichever_request_is_refused(Request refused, bool succeeds, string kept)
    {
        PutInCloud("child", Archives.Of(("/data/a.sav", Tree("cloud"))));
        App.Services.SavedGames.Failing = refused;

        Assert.Equal(succeeds, RunPass());
        Assert.Contains(kept, LocalText);
    }

    [Fact]
    public void A_cloud_copy_that_could_not_be_opened_is_not_overwritten_unseen()
    {
        PutInCloud("child", Archives.Of(("/data/a.sav", Tree("cloud"))));
        App.Services.SavedGames.Failing = Request.Open;

        RunPass();
        _device.Cloud.Dispose();

        // Without opening the cloud copy nobody knows whether it is newer, so the local profile
        // has to be held back.
        Assert.Equal(0, Logged("Uploading data"));
    }

    /// <summary>
    /// The cloud copy is stamped 1000. A later local profile is uploaded if its current file reads.
    /// If only the previous file reads, it is neither uploaded nor replaced, but at an equal stamp
    /// the cloud copy is taken. If neither reads, the older cloud copy wins and the local files are
    /// set aside.
    /// </summary>
    [Theory]
    [InlineData(2000, "current", true, "current", false)]
    [InlineData(2000, "previous", false, "torn", false)]
    [InlineData(1000, "previous", false, "cloud", false)]
    [InlineData(2000, "neither", false, "cloud", true)]
    public void A_damaged_profile_never_replaces_a_good_cloud_copy(
        long localStamp, string readable, bool isUploaded, string kept, bool isSetAside)
    {
        PutInCloud("child", Archives.Of(("/data/a.sav", Tree("cloud"))));
        PutLocally("data/a.sav", readable == "current" ? Tree("current") : "torn");
        PutLocally("data/a.sav_old", readable == "previous" ? Tree("previous") : "torn");
        PSaveIO.OutputTimestampForProfile("child", localStamp);

        RunPass();
        _device.Cloud.Dispose();

        Assert.Equal(isUploaded, Logged("Uploading data") > 0);
        Assert.Contains(kept, LocalText);
        Assert.Equal(
            isSetAside, File.Exists(Path.Combine(App.Host.Folders.PersistentData, "Damaged profiles/child-2000.zip")));
    }

    /// <summary>
    /// With the time file unusable, the save times in the metadata decide. The local save is from
    /// 5,000, so a cloud save from 5,000 or 4,000 leaves it in place and it is uploaded, while one
    /// from 9,000 replaces it. Save times are in seconds and stamps in milliseconds: 5,000 is
    /// packed under 5,000,400.
    /// </summary>
    [Theory]
    [InlineData("2F10", 5_000, "local", true)]
    [InlineData("9C41E07F3B22D815", 5_000, "local", true)]
    [InlineData("7F41E07F3B22D815", 4_000, "local", true)]
    [InlineData("folder", 4_000, "local", true)]
    [InlineData("9C41E07F3B22D815", 9_000, "cloud", false)]
    public void A_damaged_time_file_leaves_the_profile_to_be_judged_by_when_each_copy_was_saved(
        string damage, long cloudSavedAt, string kept, bool isUploaded)
    {
        PutLocally("meta.sav", Meta(savedAt: 5_000));
        PutLocally("data/a.sav", TagJsonWriter.Write(new TagCompound("local")));
        var time = Path.Combine(Profile, "time.sav");
        // The time file can also be blocked by a folder of the same name, which must count as
        // damage too.
        if (damage == "folder")
            Directory.CreateDirectory(time);
        else
            File.WriteAllBytes(time, Convert.FromHexString(damage));

        // Packed, as every copy is, a little after the save that it holds.
        PutInCloud("child", Archives.Of(
            ("/meta.sav", Meta(savedAt: cloudSavedAt)), ("/data/a.sav", TagJsonWriter.Write(new TagCompound("cloud")))),
            stamp: cloudSavedAt * 1000 + 400);

        RunPass();
        _device.Cloud.Dispose();

        Assert.Contains(kept, LocalText);
        Assert.Equal(isUploaded, Logged("Uploading data") > 0);
        Assert.Contains(_device.Host.Warnings, line => line.Contains("time file of child is damaged"));
        Assert.Equal(kept == "cloud" ? 1 : 0, Logged("child is replaced by its cloud copy: it was saved later"));

        static string Meta(long savedAt) => TagJsonWriter.Write(
            PSaveIO.ToTag(new PSaveIO.PSaveMetadata("child", "Robin", savedAt, 0, PCharacter.Sex.Female)));
    }

    [Fact]
    public void A_deleted_profile_stays_deleted_even_with_an_upload_under_way()
    {
        RunPass();
        // The first upload has to be complete, so that there is a cloud copy to delete and the
        // next "Opened profile" line belongs to the second upload.
        _device.WaitFor(() => Logged("written successfuly") == 1);
        _device.Cloud.QueueProfileForUpload("child");

        _device.Cloud.DeleteCloudProfile("child");
        PSaveIO.TryDeleteProfile("child");
        // Waits until the second upload has opened its saved game, after both deletions were asked
        // for; only then could it bring the profile back.
        _device.WaitFor(() => Logged("Opened profile") == 2);
        RunPass();

        Assert.False(PSaveIO.DoesProfileExist("child"));
        Assert.Empty(Directory.GetDirectories(_device.SavedGamesFolder));
        Problems.None(_device.Host.Errors);
    }

    [Fact]
    public void Quitting_releases_an_upload_that_waits_for_a_frame()
    {
        for (var i = 0; i < 3; i++)
            _device.Cloud.QueueProfileForUpload("child");
        // This wait does not step the host, so the first upload stays stuck on its callback and
        // the other two queue behind it.
        Assert.True(SpinWait.SpinUntil(() => Logged("awaiting callback") == 1, TimeSpan.FromSeconds(20)));

        _device.Host.Stop();

        // The upload that was waiting and the two behind it are each given up and logged, so
        // quitting does not hang.
        Assert.Equal(3, Logged("left for the next start"));
        Problems.None(_device.Host.Errors);
    }

    [Fact]
    public void A_sign_in_that_failed_before_anyone_listened_ends_the_pass_and_a_later_one_uploads()
    {
        _device.Start(services => services.SignIn.ShouldFail = true);
        // Initialized again once sign-in has already failed, so no failure event will follow. The
        // cloud has to notice the earlier result, or loading would never be done.
        _device.Cloud.PreInitialize();
        _device.Cloud.Initialize();
        Assert.True(_device.Cloud.IsSaveLoadingDone);

        App.Services.SignIn.ShouldFail = false;
        App.Services.SignIn.SignIn();
        _device.WaitFor(() => Logged("child written successfuly") == 1);
    }

    private static string Tree(string name) => TagJsonWriter.Write(new TagCompound(name));

    private static void PutLocally(string file, string text) => AtomicFile.Write(Path.Combine(Profile, file), text);

    /// <summary>
    /// The default stamp of 1000 beats a profile without a stamp, which counts as 0, and loses to
    /// the 2000 that some tests record.
    /// </summary>
    private void PutInCloud(string name, byte[] archive, long stamp = 1000) => AtomicFile.Write(
        Path.Combine(_device.SavedGamesFolder, name, "first.blob"), PCloudSaveIO.AddTimestampPrefix(archive, stamp));

    private int Logged(string text) => _device.Host.Logged.Count(entry => entry.Message.Contains(text));

    /// <summary>
    /// Steps the host until loading is done and returns what the event reported. A pass that ends
    /// without raising the event fails the test here, since the outcome is still null.
    /// </summary>
    private bool RunPass()
    {
        bool? outcome = null;
        _device.Cloud.EventSavesLoaded += success => outcome = success;
        _device.Cloud.Refresh();
        _device.Host.RunUntil(() => _device.Cloud.IsSaveLoadingDone);
        return outcome!.Value;
    }
}
