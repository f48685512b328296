/*
 * Checks the achievements kept on the local disk across runs. Starting the host again ends the
 * current run and opens a new one on the same data folder, so values read afterwards come from the
 * file. Reports count only while signed in, and the answer to a sign-in arrives with the next
 * frame, which is why the SignIn helper also steps the host.
 */
namespace Marrowfield.Tests.Engine.Platform;

public sealed class LocalServicesTests : IDisposable
{
    private static readonly AppDefinition EmptyApp = new("Test", "0", _ => { }, [new("Scene", _ => { })]);

    private readonly HeadlessHost _host = new();

    public LocalServicesTests() => _host.Start(EmptyApp);

    private static LocalAchievementService Achievements => App.Services.Achievements;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_best_progress_outlives_the_run()
    {
        SignIn();
        Achievements.Unlock("born");
        // The lower report that follows must not replace 70, and 120 is cut to 100. An achievement
        // never reported reads as 0.
        Achievements.ReportProgress("walks", 70);
        Achievements.ReportProgress("walks", 10);
        Achievements.ReportProgress("talks", 120);

        _host.Start(EmptyApp);

        Assert.Equal([100, 70, 100, 0], new[] { "born", "walks", "talks", "flies" }.Select(Achievements.GetProgress));
    }

    [Fact]
    public void Reports_are_dropped_unless_signed_in()
    {
        App.Services.SignIn.SignIn();
        // No frame has passed since the request, so the player does not count as signed in yet.
        Achievements.Unlock("before the answer");
        _host.Step();
        App.Services.SignIn.SignOut();
        Achievements.Unlock("after signing out");

        Assert.Equal(0, Achievements.GetProgress("before the answer"));
        Assert.Equal(0, Achievements.GetProgress("after signing out"));
    }

    [Fact]
    public void A_damaged_file_is_reported_and_new_progress_is_still_kept()
    {
        SignIn();
        Achievements.Unlock("born");
        // Flush puts the file on disk while the run goes on. It must also leave nothing to save,
        // or ending this run would write over the damage made below.
        Achievements.Flush();
        var file = Directory.GetFiles(_host.Folders.PersistentData, "achievements.json", SearchOption.AllDirectories);
        File.WriteAllText(file.Single(), "{\"bo");

        _host.Start(EmptyApp);
        SignIn();
        Achievements.Unlock("walks");
        _host.Start(EmptyApp);

        Assert.Equal(100, Achievements.GetProgress("walks"));
        // A single report over both later starts shows that the damaged file was replaced by a
        // readable one.
        Assert.Contains("Cannot read", Assert.Single(_host.Errors));
    }

    private void SignIn()
    {
        App.Services.SignIn.SignIn();
        _host.Step();
    }
}
