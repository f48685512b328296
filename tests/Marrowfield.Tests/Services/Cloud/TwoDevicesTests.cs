/*
 * Plays one life across two devices that share a cloud account, to check that the newer copy wins
 * and that a replaced generation stays gone. SwitchTo stops both devices, moves a common clock on
 * by an hour and starts one of them, signed in or not; its start is where local and cloud copies
 * are compared. Tests then begin or continue a life, play turns, and wait for an upload before
 * they switch again, since a device stopped too early would leave the cloud behind.
 */
using Marrowfield.Narrative.Generations;
using Marrowfield.Services.Cloud;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Menu;

namespace Marrowfield.Tests.Services.Cloud;

public sealed class TwoDevicesTests : IDisposable
{
    private readonly Device _desk = new();
    private readonly Device _laptop;
    /// <summary>
    /// One clock for both devices, so that a save made after a switch is later than those made
    /// before it, whichever device made them.
    /// </summary>
    private DateTimeOffset _now;

    public TwoDevicesTests()
    {
        // This switch is static and outlives the test, so Dispose turns it back on.
        PTerminal.AllowTutorial = false;
        // Built here because a field initializer cannot refer to another instance field.
        _laptop = new Device(sameAccountAs: _desk);
        _now = _desk.Host.UtcNow;
    }

    public void Dispose()
    {
        _laptop.Dispose();
        _desk.Dispose();
        PTerminal.AllowTutorial = true;
    }

    [Fact]
    public void A_life_goes_back_and_forth_and_the_newer_copy_wins_either_way()
    {
        SwitchTo(_desk);
        BeginLife(_desk);
        PlayTurnAndUpload(_desk);

        SwitchTo(_laptop);
        // A new life begins at turn 1. The desk plays it to 2, the laptop to 3, and the desk,
        // signed out, to 4.
        Assert.Equal((2, "Robin"), Continue(_laptop));
        PlayTurnAndUpload(_laptop);

        SwitchTo(_desk, signedIn: false);
        // Signed out, the upload thread must not start at all.
        Assert.False(_desk.Cloud.RuntimeState.SaveThreadInstance!.IsStarted);
        SwitchTo(_desk);
        Assert.Equal((3, "Robin"), Continue(_desk));

        // A turn played while signed out is newer than the cloud, and reaches it at the next start.
        SwitchTo(_desk, signedIn: false);
        Continue(_desk);
        _desk.Get<PTurnManager>().NextTurn(forceSchedulePerform: false);
        _desk.Settle();
        SwitchTo(_desk);
        WaitForUpload(_desk);

        SwitchTo(_laptop);
        Assert.Equal((4, "Robin"), Continue(_laptop));
        Problems.None(_laptop.Host.Errors);
    }

    [Fact]
    public void Merely_starting_a_stale_device_does_not_undo_what_was_played_offline_elsewhere()
    {
        SwitchTo(_desk);
        BeginLife(_desk);
        PlayTurnAndUpload(_desk);
        SwitchTo(_laptop);
        SwitchTo(_laptop, signedIn: false);
        Continue(_laptop);
        _laptop.Get<PTurnManager>().NextTurn(forceSchedulePerform: false);
        _laptop.Settle();

        // The desk still holds turn 2 but starts an hour after the laptop reached turn 3 offline.
        // Judged by the time of starting it would win; the laptop's 3 below shows that starting
        // alone does not make a copy newer.
        SwitchTo(_desk);
        WaitForUpload(_desk);

        SwitchTo(_laptop);
        Assert.Equal((3, "Robin"), Continue(_laptop));
    }

    [Theory]
    [InlineData(200, 100, "desk")]
    [InlineData(100, 200, "laptop")]
    public void When_both_write_from_one_revision_the_later_stamp_is_kept(long deskStamp, long laptopStamp, string kept)
    {
        SwitchTo(_desk);
        // Opened once, before either write. Both devices write from this same revision, which is
        // what creates the conflict.
        SavedGame? seenByBoth = null;
        App.Services.SavedGames.Open("child", PCloudSaveIO.ResolveSaveConflict, (opened, _) => seenByBoth = opened);
        _desk.Host.Step();
        Write(_desk, "desk", deskStamp);
        SwitchTo(_laptop);
        Write(_laptop, "laptop", laptopStamp);

        // A third device with no local copy has to settle the conflict when it opens the saved
        // game.
        using var newcomer = new Device(sameAccountAs: _desk);
        SwitchTo(newcomer);

        Assert.Contains(newcomer.Host.Logged, entry => entry.Message.Contains("Resolving save conflict"));
        Assert.Equal(
            TagJsonWriter.Write(new TagCompound(kept)),
            File.ReadAllText(Path.Combine(PSaveIO.GetProfileSaveDir("child"), "data", "who.sav")));
        // Settling the conflict leaves one revision in the cloud folder.
        Assert.Single(Directory.GetFiles(Path.Combine(_desk.SavedGamesFolder, "child")));

        void Write(Device device, string who, long stamp)
        {
            var blob = PCloudSaveIO.AddTimestampPrefix(
                Archives.Of(("/data/who.sav", TagJsonWriter.Write(new TagCompound(who)))), stamp);
            App.Services.SavedGames.Write(seenByBoth!, blob, (_, _) => { });
            device.Host.Step();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_generation_before_does_not_come_back(bool signedInMeanwhile)
    {
        SwitchTo(_desk);
        BeginLife(_desk);
        PlayTurnAndUpload(_desk);

        // The hand-over happens either signed in or signed out. In the second case the cloud still
        // holds the parent until the next start, which must not restore it.
        SwitchTo(_desk, signedInMeanwhile);
        Continue(_desk);
        _desk.Get<PGameManager>().StartNewGeneration(spouse: null);
        _desk.Settle();
        _desk.Get<PNewGenerationManager>().StartNewGeneration();
        _desk.Settle();
        // Read only after the hand-over, when the save manager has moved on from the parent's
        // profile to the heir's.
        var heir = _desk.Get<PSaveManager>().ProfileID;

        SwitchTo(_desk);
        WaitForUpload(_desk);
        Assert.Equal([heir], PSaveIO.GetAllProfileTimestamps().Keys);
        SwitchTo(_laptop);
        Assert.Equal([heir], PSaveIO.GetAllProfileTimestamps().Keys);
    }

    [Fact]
    public void A_hand_over_cut_short_after_the_heir_appeared_is_finished_at_the_next_start()
    {
        SwitchTo(_desk);
        BeginLife(_desk);
        PlayTurnAndUpload(_desk);
        SwitchTo(_desk, signedIn: false);
        Continue(_desk);
        var parent = _desk.Get<PSaveManager>().ProfileID;
        var data = _desk.Get<PSaveManager>().GetSerializableSaveDirectory();
        // The files are copied once writing is over, so that the bytes put back later are a
        // complete save.
        _desk.WaitFor(() => !_desk.Get<PSaveManager>().IsWriting);
        var files = Directory.GetFiles(data).ToDictionary(file => file, File.ReadAllBytes);

        _desk.Get<PGameManager>().StartNewGeneration(spouse: null);
        _desk.Settle();
        _desk.Get<PNewGenerationManager>().StartNewGeneration();
        _desk.Settle();
        var heir = _desk.Get<PSaveManager>().ProfileID;

        // Waits for the parent's deletion to finish, as it could otherwise remove the files that
        // are put back next.
        _desk.WaitFor(() => !PSaveIO.DoesProfileExist(parent));

        // What a kill in the middle of deleting the parent's folder leaves of it.
        foreach (var (file, bytes) in files)
            AtomicFile.Write(file, bytes);

        SwitchTo(_desk);
        WaitForUpload(_desk);
        Assert.Equal([heir], PSaveIO.GetAllProfileTimestamps().Keys);
        Assert.Equal([heir], PSaveIO.GetAllProfileMetadatas().Select(meta => meta.ProfileID));
        SwitchTo(_laptop);
        Assert.Equal([heir], PSaveIO.GetAllProfileTimestamps().Keys);
    }

    /// <summary>
    /// Ends with the first upload, so the device has to be signed in or the wait would not be met.
    /// </summary>
    private static void BeginLife(Device device)
    {
        device.Get<PSceneSwitcher>().LoadScene(new PProjectDefaults().GameScene);
        device.Settle();
        device.Host.Type("Robin");
        device.Host.Press(Key.Enter);
        WaitForUpload(device);
    }

    private static (int Turn, string Name) Continue(Device device)
    {
        device.Click(device.Find<TitlePage>().ContinueButton);
        var child = device.Get<PIPlayerCharacterProvider>().GetPlayerCharacter();
        return (device.Get<PTurnManager>().GetTurnCount(), child.Name);
    }

    private static void PlayTurnAndUpload(Device device)
    {
        // Clears the line left by an earlier upload, which WaitForUpload would otherwise take for
        // this one.
        device.Host.ClearLog();
        device.Get<PTurnManager>().NextTurn(forceSchedulePerform: false);
        WaitForUpload(device);
    }

    private static void WaitForUpload(Device device) =>
        device.WaitFor(() => device.Host.Logged.Any(entry => entry.Message.EndsWith("written successfuly!")));

    private void SwitchTo(Device device, bool signedIn = true)
    {
        // Both devices are stopped first because the running application is reached through static
        // state, so only one of them can be in use at a time.
        _desk.Host.Stop();
        _laptop.Host.Stop();
        device.Host.UtcNow = _now += TimeSpan.FromHours(1);
        device.Start(services => services.SignIn.ShouldFail = !signedIn);
    }
}
