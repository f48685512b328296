/*
 * Checks that a claim on a set of folders is exclusive, all or nothing, and given up on disposal.
 * TryTake returns the claim, or null together with the folder that was already held. Each test
 * works in a temporary folder of its own and passes a lock folder inside it, so that no claim
 * touches the user's real one.
 */
namespace Marrowfield.Tests.Engine.Platform;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("marrowfield-lock-");

    /// <summary>
    /// The tests never create this folder, so TryTake has to manage when it does not exist yet.
    /// </summary>
    private string UserLocks => Path.Combine(_home.FullName, "runtime");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_folder_is_kept_to_one_holder_until_it_lets_go_and_a_refused_claim_keeps_nothing()
    {
        var (saves, data) = (Path.Combine(_home.FullName, "saves"), Path.Combine(_home.FullName, "data"));
        using (var first = FolderLock.TryTake([saves], out var none, UserLocks))
        {
            Assert.NotNull(first);
            Assert.Null(none);

            // The free folder stands first in the list, so the claim can fail after having taken
            // it. The next claim on data succeeds only if the refusal let it go.
            Assert.Null(FolderLock.TryTake([data, saves], out var held, UserLocks));
            Assert.Equal(saves, held);
            using var afterRefusal = FolderLock.TryTake([data], out _, UserLocks);
            Assert.NotNull(afterRefusal);
        }

        // Both earlier claims were disposed at the end of the block above, so the two folders are
        // free again.
        using var second = FolderLock.TryTake([data, saves], out var stillHeld, UserLocks);
        Assert.NotNull(second);
        Assert.Null(stillHeld);
    }

    [Fact]
    public void A_folder_that_takes_no_lock_file_of_its_own_is_still_kept_to_one_holder()
    {
        // Beneath a file, a folder can never be made, whoever asks: as it is for a read-only disk.
        var blocked = Path.Combine(_home.FullName, "a file");
        File.WriteAllText(blocked, "");
        var saves = Path.Combine(blocked, "saves");

        using var first = FolderLock.TryTake([saves], out _, UserLocks);
        Assert.NotNull(first);
        // No lock file can lie in the folder itself, so the refusal has to come from the lock
        // folder that both calls share.
        Assert.Null(FolderLock.TryTake([saves], out var held, UserLocks));
        Assert.Equal(saves, held);
    }
}
