using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Tests.WholeLives;

/// <summary>The shipped tutorial's notes, at the window sizes that players have, from birth to the first exam.</summary>
public sealed class TutorialPlacementTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(3440, 1440)]
    public void A_note_stands_beside_what_it_points_at_and_the_child_and_nothing_hides_it(int width, int height)
    {
        using var player = new AutoPlayer(
            new PlayOptions(Seed: 3, PlayStyle.Attentive) { Size = new Resolution(width, height) });
        int lastTurn = PTutorialManager.Load().SequenceByTurn.Keys.Max();
        HashSet<string> faults = [];

        Assert.Empty(player.PlayUntil(() =>
        {
            faults.UnionWith(Faults());
            return Sight.Turn > lastTurn;
        }).Problems);

        Assert.Equal("", string.Join('\n', faults));
    }

    private static string Path(SceneObject node) =>
        string.Join('/', node.Parent is { } parent ? [Path(parent), node.Name] : [node.Name]);

    /// <summary>What is wrong with the note that can be read now, if any.</summary>
    private static IEnumerable<string> Faults()
    {
        if (Sight.Find<PTutorialController>() is not
            { IsPresenting: true, CurrentStep: { ShowWindow: true } step, TutorialWindow: var window } tutorial
            || !CanvasGroup.Allows(window.Card) || !window.IsVisible())
            yield break;

        var card = window.Card.WorldRect;
        if (tutorial.HighlightController.Target is { } target && card.Overlaps(target.WorldRect))
            yield return $"{step.WindowContentLocKey} covers {target.Tag}";
        if (Sight.Find<PPlayerCharacterDisplayController>() is { FaceRect: { } face } child
            && child.Object.IsActiveInHierarchy && App.Scenes.Loaded[^1] == App.Scenes.Active
            && child.Object.GetInParents<LocationView>() is { } place
            && App.Renderer.HitTest(face.Center, hit => hit.IsWithin(tutorial.Object)) is var over
            && (over is null || over.IsWithin(place.Object)) && card.Overlaps(face))
            yield return $"{step.WindowContentLocKey} covers the child's face";

        var graphics = App.Renderer.VisibleGraphics().ToList();
        int last = graphics.FindLastIndex(graphic => graphic.Object.IsWithin(window.Card));
        foreach (var graphic in graphics.Skip(last + 1))
        {
            if (!graphic.Object.IsWithin(tutorial.Object) && graphic.Object.WorldRect.Overlaps(card))
                yield return $"{step.WindowContentLocKey} is under {Path(graphic.Object)}";
        }
    }
}
