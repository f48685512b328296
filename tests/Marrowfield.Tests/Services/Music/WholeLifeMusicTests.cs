/*
 * Lets an automatic player live through two generations and watches the active music source as it
 * goes. Music that belongs to a special moment is a guest: it must be heard at some time, but must
 * not linger once the player is back in the open town. A callback checks this during play and also
 * decides when the run ends.
 */
using Marrowfield.Playtest.Playing;
using Marrowfield.Services.Music;
using Marrowfield.UI.Menu;

namespace Marrowfield.Tests.Services.Music;

public sealed class WholeLifeMusicTests
{
    /// <summary>
    /// Parts of clip names; the first that matches wins.
    /// </summary>
    private static readonly string[] Guests = ["dialogue/", "exam", "ending", "intro", "menu", "credits", "new-generation"];

    [Fact]
    public void Whatever_takes_the_music_over_hands_it_back()
    {
        using var player = new AutoPlayer(new PlayOptions(Seed: 1, PlayStyle.Named("attentive")) { Generations = 2 });
        HashSet<string> heard = [];
        var wrongSeconds = 0f;

        var report = player.PlayUntil(() =>
        {
            var music = Sight.Get<PMusicPlayer>().ActiveSource;
            // A source without a clip gives an empty text here, which matches no guest.
            var guest = Guests.FirstOrDefault(name => $"{music.Clip}".Contains(name));
            if (guest != null && music.IsPlaying)
                heard.Add(guest);

            var atPlay = Sight.IsInTown && !Sight.IsCovered && !Sight.OpenWindows.OfType<PCreditsWindow>().Any();
            // Adds up only unbroken wrong time, either silence or a guest track in the open town.
            // One good frame sets it back to zero, so short gaps between tracks pass.
            wrongSeconds = !music.IsPlaying || (atPlay && guest != null) ? wrongSeconds + player.Host.FrameSeconds : 0f;
            Assert.True(wrongSeconds < 2f, $"'{music.Clip}' is left over on turn {Sight.Turn}: {Sight.Describe()}");
            return heard.Contains("new-generation") && Sight.Turn == 2;
        });

        Assert.Empty(report.Problems);
        // The credits are recognised as a guest but need not be heard in this run.
        Assert.Empty(Guests.Except(["credits"]).Except(heard));
    }
}
