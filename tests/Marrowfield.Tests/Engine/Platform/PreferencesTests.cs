/*
 * Checks that preferences survive a restart, a damaged file and a failed write. Starting the host
 * again saves what the ending run has set and then reads the file anew.
 */
namespace Marrowfield.Tests.Engine.Platform;

public sealed class PreferencesTests
{
    private static readonly AppDefinition Empty = new("Test", "1", _ => { }, [new("Scene", _ => { })]);

    [Fact]
    public void Preferences_outlive_a_run_and_damaged_ones_give_defaults_with_a_warning()
    {
        using var host = new HeadlessHost();
        host.Start(Empty);
        Preferences.Set("volume", 0.25f);
        host.Start(Empty);
        Assert.Equal(0.25f, Preferences.GetFloat("volume", 1f));

        // The run must end before the file is damaged, since ending it could save the preferences
        // again.
        host.Stop();
        File.WriteAllText(Path.Combine(host.Folders.PersistentData, "preferences.json"), "{\"volu");
        host.Start(Empty);
        Assert.Equal(1f, Preferences.GetFloat("volume", 1f));
        Assert.Single(host.Warnings);
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_earlier_preferences_whole()
    {
        using var host = new HeadlessHost();
        host.Start(Empty);
        Preferences.Set("volume", 1);
        Preferences.Flush();
        // A folder under the name of the temporary file makes the next write fail before the real
        // file is touched, so the value 1 from the flush survives.
        Directory.CreateDirectory(Path.Combine(host.Folders.PersistentData, "preferences.json.tmp"));

        Preferences.Set("volume", 2);
        host.Start(Empty);

        Assert.Equal(1, Preferences.GetInt("volume"));
        Assert.Single(host.Errors);
    }
}
