using Marrowfield.Playtest.Playing;

namespace Marrowfield.Tests.WholeLives;

/// <summary>Nothing is drawn over what a screen is there to show, from the intro into the next generation.</summary>
public sealed class CoveringTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    public void Nothing_cuts_the_words_or_the_child_that_a_screen_shows(int width, int height)
    {
        using var player = new AutoPlayer(
            new PlayOptions(Seed: 5, PlayStyle.Attentive) { Size = new Resolution(width, height) });
        HashSet<string> faults = [];
        var looked = -1;
        player.Hand.AboutToAct += () =>
        {
            // Only a screen that has changed since the last look.
            if (looked != Renderer.Revision)
                faults.UnionWith(Covers.Find());
            looked = Renderer.Revision;
        };

        Assert.Empty(player.PlayUntil(() => player.Lives.Count > 0 && Sight.Turn > 1).Problems);

        Assert.True(faults.Count == 0, string.Join('\n', faults.Order()));
    }
}
