namespace Marrowfield.Tests.Engine.Platform;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("marrowfield-lock-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_folder_is_kept_to_one_holder_until_it_lets_go_and_a_refused_claim_keeps_nothing()
    {
        var (saves, data) = (Path.Combine(_home.FullName, "saves"), Path.Combine(_home.FullName, "data"));
        using (var first = FolderLock.TryTake([saves], out var none))
        {
            Assert.NotNull(first);
            Assert.Null(none);

            Assert.Null(FolderLock.TryTake([data, saves], out var held));
            Assert.Equal(saves, held);
            using var afterRefusal = FolderLock.TryTake([data], out _);
            Assert.NotNull(afterRefusal);
        }

        using var second = FolderLock.TryTake([data, saves], out var stillHeld);
        Assert.NotNull(second);
        Assert.Null(stillHeld);
    }
}
