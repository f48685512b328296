/*
 * Checks how tests are claimed, first with eight takers racing for one name in a fresh folder,
 * then with claims made in turn.
 */
namespace Marrowfield.Tests.Fixtures;

public sealed class SharedTestRunTests
{
    [Fact]
    public void Each_test_goes_to_the_first_process_that_takes_it_and_without_a_shared_run_every_test_is_run()
    {
        var folder = Directory.CreateTempSubdirectory("marrowfield-run-").FullName;
        try
        {
            var takers = Enumerable.Range(0, 8).AsParallel().Select(_ => SharedTestRun.Take(folder, "Pier")).ToList();

            Assert.Equal(1, takers.Count(taken => taken));
            Assert.True(SharedTestRun.Take(folder, "Park"));
            Assert.False(SharedTestRun.Take(folder, "Park"));
            // With no folder the file already made for Park is not looked at.
            Assert.True(SharedTestRun.Take(null, "Park"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
