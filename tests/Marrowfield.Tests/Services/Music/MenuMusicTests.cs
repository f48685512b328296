/*
 * Follows the menu's music through a first visit, a reload and the credits. The full app is
 * started with its scenes replaced by one small menu scene, so the music services are the real
 * ones. Tracks are not waited out but moved to their last sample, which makes the next one follow
 * within a second.
 */
using Marrowfield.Scenes;
using Marrowfield.Services.Music;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Services.Music;

public sealed class MenuMusicTests
{
    [Fact]
    public void The_opening_plays_once_a_run_and_the_credits_go_through_all_their_tunes()
    {
        using var host = new HeadlessHost();
        PUIWindow credits = null!;
        // Each load builds a new window and stores it in the captured variable, so after the
        // reload the test shows the window of the current scene.
        void Menu(Scene scene) =>
            scene.Add(credits = new PUIWindow(), new PMainMenuMusicController { CreditsWindow = credits });
        host.Start(MarrowfieldApp.Define(SmallWorld.Tables) with { Scenes = [new("Menu", Menu)] });
        var player = App.Scenes.Project.Container.Resolve<PMusicPlayer>();
        var music = Soundtrack.Shipped;

        // Returns the clip now playing and leaves it at its last sample, so the next call hears
        // the one after it.
        string HearOut()
        {
            host.Run(1);
            var clip = player.ActiveSource.Clip!;
            player.SetActiveSourcePosition(clip.Samples - 1);
            return clip.Name;
        }

        host.Run(1);
        Assert.Equal(music.MenuFirst, player.ActiveSource.Clip?.Name);
        App.Scenes.Load("Menu");
        Assert.Equal([music.MenuLoop, music.MenuLoop], [HearOut(), HearOut()]);
        host.Run(1);

        credits.Show();
        // Both sides are sorted, so the tunes may come in any order, but as many calls as there
        // are tunes must hear each once.
        Assert.Equal(music.Credits.Order(), music.Credits.Select(_ => HearOut()).Order());
        credits.Hide();
        Assert.Equal(music.MenuLoop, HearOut());
    }
}
