/*
 * Runs save, new game and delete scenarios again and again, each time with a later disk operation
 * failing, and checks that only whole profiles remain. ForEveryOperation gives each round its own
 * SaveWorld and a function that installs the faulty disk, which the scenario calls once its setup
 * is done. Restart then stands in for the next launch: it ends the old save manager, brings back a
 * working disk and runs the clean-up steps of PSaveIO. A separate test cuts and flips the bytes of
 * single files instead of failing operations.
 */
using System.Buffers.Binary;
namespace Marrowfield.Tests.Foundation.Saves;

/// <summary>Saves are held to a database's standard: every file operation is made to fail, in every way.</summary>
public class SaveDurabilityTests
{
    [Theory]
    [InlineData(DiskFault.Once, false)]
    [InlineData(DiskFault.Once, true)]
    [InlineData(DiskFault.Persistent, false)]
    [InlineData(DiskFault.Dead, false)]
    [InlineData(DiskFault.Persistent, true)]
    [InlineData(DiskFault.Dead, true)]
    public void Whichever_operation_fails_a_save_is_kept_whole_or_not_at_all(DiskFault fault, bool alreadyDamaged) =>
        ForEveryOperation(fault, (world, breakDisk) =>
        {
            var profile = world.SavedTwice();
            if (alreadyDamaged)
                File.WriteAllText(world.PathOf("data/coins.sav"), "{");

            // Read before the disk is broken, so that loading does not use up any of the counted
            // operations. With the coins damaged this is the older save, (1, 1), and otherwise (2,
            // 2).
            var before = world.Continue(profile);
            breakDisk();
            world.SaveAll(3);
            Restart(world);

            var after = world.Continue(profile);
            // A fault that strikes once must be overcome by trying again, so only the new save
            // will do. A lasting fault may leave the old state or the new one, but never a mix
            // such as (3, 2).
            Assert.Contains(after, fault == DiskFault.Once ? [(3, 3)] : new[] { before, (3, 3) });
            Assert.Equal([profile], SaveWorld.ListedProfiles);
            Assert.Equal(world.Host.UtcNow.ToUnixTimeMilliseconds(), PSaveIO.GetAllProfileTimestamps()[profile]);

            // Saves the coins alone to show that the profile can still be written after recovery,
            // while the marbles keep the value they were loaded with.
            world.Coins.Amount = 4;
            world.Saves.SaveSerializable(world.Coins);
            Assert.Equal((4, after.Marbles), world.Continue(profile));
        });

    [Theory]
    [InlineData(DiskFault.Once)]
    [InlineData(DiskFault.Persistent)]
    [InlineData(DiskFault.Dead)]
    public void Whichever_operation_fails_a_new_generation_leaves_only_whole_profiles_and_at_least_one(
        DiskFault fault) =>
        ForEveryOperation(fault, (world, breakDisk) =>
        {
            var parent = world.SavedTwice();
            var disk = breakDisk();
            var child = world.NewGame(7, previousProfile: parent);
            Restart(world);

            Assert.NotEmpty(SaveWorld.ListedProfiles);
            // Parent and child may both be listed after a fault, but each must hold its own full
            // state: 7 for the child, 2 for the parent.
            foreach (var profile in SaveWorld.ListedProfiles)
                Assert.Equal(profile == child ? (7, 7) : (2, 2), world.Continue(profile));
            // A folder that is not listed as a profile would be a leftover of the interrupted
            // work, so the two lists must agree.
            Assert.Equal(SaveWorld.ListedProfiles, Directory.GetDirectories(PSaveIO.GetSavesDir()).Select(Path.GetFileName));

            // True only in the last round, where no operation failed. The hand-over has then run
            // to its end and the parent must be gone.
            if (!disk.Struck)
                Assert.Equal([child], PSaveIO.GetAllProfileTimestamps().Keys);
        });

    [Theory]
    [InlineData("data/coins.sav")]
    [InlineData("meta.sav")]
    [InlineData("time.sav")]
    public void A_truncated_or_flipped_file_never_throws_and_a_truncated_one_gives_way_to_the_previous_copy(string file)
    {
        using var world = new SaveWorld();
        var profile = world.SavedTwice();
        var path = world.PathOf(file);
        var intact = File.ReadAllBytes(path);

        // A profile that goes back to one save point is written again as it was loaded, so each cut is made in the
        // profile as it was saved.
        var saved = Directory.GetFiles(world.PathOf(""), "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);
        for (var position = 0; position < intact.Length; position++)
        {
            // The manager is ended before the files are put back, so that it cannot write over
            // them.
            world.Saves.Dispose();
            foreach (var (original, bytes) in saved)
                File.WriteAllBytes(original, bytes);
            File.WriteAllBytes(path, intact[..position]);
            // The coins share a save point with the marbles, so cutting them takes both back to 1.
            // The other two files lie outside the data folder, and losing them costs no progress.
            Assert.Equal(file == "data/coins.sav" ? (1, 1) : (2, 2), world.Continue(profile));
            Assert.Equal([profile], SaveWorld.ListedProfiles);

            // A flipped bit can leave a file that still parses: 0x01 turns the digit 2 into 3, and
            // 0x20 turns a into A. The loaded amounts are therefore not checked, only that nothing
            // throws and the profile stays listed.
            foreach (var bit in new byte[] { 0x01, 0x20, 0x80 })
            {
                byte[] flipped = [.. intact.Select((value, i) => (byte)(i == position ? value ^ bit : value))];
                File.WriteAllBytes(path, flipped);
                world.Saves.LoadAll();
                Assert.Equal([profile], SaveWorld.ListedProfiles);

                // A stamp from before 1970 or after 9999 is damage, which leaves the profile undated.
                var stamp = flipped.Length == sizeof(long) ? BinaryPrimitives.ReadInt64BigEndian(flipped) : 0;
                // Only time.sav can make the profile undated. Flipping 0x80 in its first byte
                // makes the big-endian number negative, and 0x01 there adds 2 to the power of 56
                // milliseconds, far past the year 9999.
                var isDated = file != "time.sav"
                    || (stamp >= 0 && stamp <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
                Assert.Equal(isDated ? [profile] : [], PSaveIO.GetAllProfileTimestamps().Keys);
            }
        }
    }

    /// <summary>Starts again on a sound disk, setting right what the last game left unfinished.</summary>
    private static void Restart(SaveWorld world)
    {
        // The order matters. The manager ends while the faulty disk is still in place, so its last
        // writes meet the fault too, and only then does a working disk come in for the clean-up
        // steps.
        world.Saves.Dispose();
        PSaveIO.FileSystem = new FaultyDisk();
        PSaveIO.FinishDeletions();
        PSaveIO.FinishFirstSaves(new PSaveLimits(lastTurn: 10));
        PSaveIO.FinishHandOvers(_ => { });
    }

    [Fact]
    public void Whichever_operation_fails_a_deletion_leaves_the_profile_listed_and_whole_or_gone() =>
        ForEveryOperation(DiskFault.Dead, (world, breakDisk) =>
        {
            var profile = world.SavedTwice();
            var folder = PSaveIO.GetProfileSaveDir(profile);
            var whole = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllText);
            breakDisk();
            PSaveIO.TryDeleteProfile(profile);
            Restart(world);

            var left = Directory.GetFiles(PSaveIO.GetSavesDir(), "*", SearchOption.AllDirectories);
            // Compares paths and contents together, so a profile with even one file missing or
            // changed fails. If it is no longer listed, no file at all may remain.
            Assert.Equal(SaveWorld.ListedProfiles.Count == 1 ? whole : [], left.ToDictionary(path => path, File.ReadAllText));
            if (left.Length > 0)
                Assert.Equal((2, 2), world.Continue(profile));
        }, leastOperations: 1);

    /// <summary>Plays a scenario with its first operation failing, then its second, until none is left.</summary>
    private static void ForEveryOperation(
        DiskFault fault, Action<SaveWorld, Func<FaultyDisk>> scenario, int leastOperations = 10)
    {
        // The loop ends at the first number that no operation reaches. A scenario with 12
        // operations is struck in rounds 1 to 12 and runs untouched in round 13.
        for (var number = 1; ; number++)
        {
            using var world = new SaveWorld();
            var disk = FaultyDisk.FailingAt(number, fault);
            // The disk counts operations only once it is installed, so a scenario's setup before
            // this call is never struck. The disk is returned so that a scenario can ask whether
            // it was.
            scenario(world, () => (FaultyDisk)(PSaveIO.FileSystem = disk));
            if (disk.Struck)
                continue;

            // Guards against a scenario that passes because it does no disk work. With the default
            // of 10, at least ten operations must have been struck.
            Assert.True(number > leastOperations, "The scenario hardly touched the disk.");
            return;
        }
    }
}
