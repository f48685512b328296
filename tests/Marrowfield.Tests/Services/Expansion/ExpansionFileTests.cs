/*
 * Tests the screen that fetches the game's expansion file on a phone before the menu can load.
 * Each case sets up the expansion service when the device starts, presses a button of the
 * downloader's screen, and runs the host until the menu, the error screen or a request to quit
 * appears.
 */
using Marrowfield.Services.Expansion;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Services.Expansion.POBBDownloader;

namespace Marrowfield.Tests.Services.Expansion;

public sealed class ExpansionFileTests : IDisposable
{
    private readonly Device _phone = new(PlatformKind.Android);

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void A_slow_download_is_waited_for_and_is_needed_only_once()
    {
        // The fetch is stretched over 200 frames so that the downloading text is still on screen
        // after the click.
        _phone.Start(services => services.Expansion.FetchFrames = 200);
        List<EState> states = [];
        _phone.Find<POBBDownloader>().EventStateChanged += states.Add;

        _phone.Click(_phone.Find<POBBDownloaderUI>().DownloadButton);
        Assert.Contains(Localizer.Get("UI/OBB_DownloadingState"), _phone.Texts);
        _phone.Host.RunUntil(() => App.Scenes.IsLoaded("Menu"));
        Assert.Equal([EState.Downloading, EState.Loading, EState.Starting], states);

        // No button is pressed this time: the file from the first start is found and the menu
        // loads by itself.
        _phone.Start();
        Assert.True(App.Scenes.IsLoaded("Menu"));
        Problems.None(_phone.Host.Errors);

        // With the content in the main package, nothing has to be downloaded either.
        _phone.Start(services => services.Expansion.IsContentInMainPackage = true);
        Assert.True(App.Scenes.IsLoaded("Menu"));
        Assert.DoesNotContain(_phone.Host.Logged, entry => entry.Message.Contains("Downloading file://"));
    }

    [Fact]
    public void A_player_who_does_not_want_the_download_can_leave()
    {
        _phone.Start();

        _phone.Host.Click(_phone.Find<POBBDownloaderUI>().QuitButton);

        _phone.Host.RunUntil(() => _phone.Host.WantsToQuit);
    }

    [Theory]
    [InlineData("External storage is not available!")]
    [InlineData("did not arrive")]
    [InlineData("Request Error")]
    public void Every_failure_ends_on_the_error_screen(string error)
    {
        _phone.Start(services =>
        {
            // A damaged file that is already in place gets as far as being loaded, so the error
            // comes from the request and not from a missing download.
            if (error == "Request Error")
                AtomicFile.Write(Path.Combine(services.Expansion.Folder!, "main.obb"), "damaged");
            services.Expansion.ShouldFail = true;
            services.Expansion.HasStorage = !error.Contains("storage");
        });

        _phone.Click(_phone.Find<POBBDownloaderUI>().DownloadButton);
        _phone.Host.Run(5f);

        Assert.Contains(Localizer.Get("UI/OBB_ErrorState"), _phone.Texts);
        // The failure must be logged exactly once.
        Assert.Contains(error, Assert.Single(_phone.Host.Errors));
    }
}
