using Marrowfield.Minigames.Brainmap;
using Marrowfield.Playtest.Playing;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Tests.WholeLives;

/// <summary>
/// What each screen explains stays in sight, and so do the child and the words of every control, at the sizes of
/// players' windows, from birth to the first exam.
/// </summary>
public sealed class TutorialPlacementTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(3440, 1440)]
    public void Notes_stand_clear_of_what_they_explain_and_effects_stay_behind_words(int width, int height)
    {
        using var player = new AutoPlayer(
            new PlayOptions(Seed: 3, PlayStyle.Attentive) { Size = new Resolution(width, height) });
        int lastTurn = PTutorialManager.Load().SequenceByTurn.Keys.Max();
        HashSet<string> faults = [];

        Problems.None(player.PlayUntil(() =>
        {
            faults.UnionWith(Faults());
            faults.UnionWith(EffectsOverWords());
            return Sight.Turn > lastTurn;
        }).Problems);

        Problems.None(faults.Order());
    }

    private static string Path(SceneObject node) =>
        string.Join('/', node.Parent is { } parent ? [Path(parent), node.Name] : [node.Name]);

    /// <summary>Specks drawn over the words of their own window, where the two meet.</summary>
    private static IEnumerable<string> EffectsOverWords()
    {
        var graphics = App.Renderer.VisibleGraphics().ToList();
        foreach (var (index, effect) in graphics.Index())
        {
            if (effect is not Particles)
                continue;

            var (area, window) = (effect.Object.WorldRect, Window(effect.Object));
            foreach (var covered in graphics.Take(index))
            {
                if (covered is Label { PlainText: not "" } && covered.Object.WorldRect.Overlaps(area)
                    && Window(covered.Object) == window)
                    yield return $"{Path(effect.Object)} over {Path(covered.Object)}";
            }
        }
    }

    private static float Distance(Rect from, Rect to) =>
        Vector2.Distance(from.Center, Vector2.Clamp(from.Center, to.Min, to.Max));

    private static SceneObject Window(SceneObject node) =>
        node.GetInParents<PUIWindow>()?.Object ?? node.Scene!.Root;

    /// <summary>
    /// What the player reads or presses besides the highlight, where no window dims it: a text, a control, a cell of
    /// the brainmap or a tooltip where the tutorial does not dim it either, and the words of a control even where it
    /// does. A backdrop that takes a click anywhere is none of them.
    /// </summary>
    private static IEnumerable<(string Name, Rect Area)> Undimmed(PTutorialController tutorial)
    {
        var graphics = App.Renderer.VisibleGraphics().ToList();
        int window = graphics.FindLastIndex(graphic => graphic is Box box && box.Color == Palette.Scrim);
        int dimming = Math.Max(window, graphics.FindLastIndex(graphic => graphic is TutorialDimming));
        var screen = Display.CanvasRect;
        foreach (var (index, graphic) in graphics.Index().Skip(window + 1))
        {
            var (node, area) = (graphic.Object, graphic.Object.WorldRect);
            if (node.IsWithin(tutorial.Object) || area.Width * area.Height >= screen.Width * screen.Height / 2f
                || tutorial.HighlightController.Target is { } target && node.IsWithin(target))
                continue;

            bool isWord = graphic is Label { PlainText: not "" };
            if ((isWord && node.GetInParents<Control>() is not null) || (index > dimming && (isWord
                    || node.GetInParents<Control>() is not null || node.GetInParents<PBrainCell>() is not null
                    || node.GetInParents<PTooltipController>() is not null)))
                yield return (Path(node), area);
        }
    }

    /// <summary>What is wrong with the note that can be read now, if any.</summary>
    private static IEnumerable<string> Faults()
    {
        if (Sight.Find<PTutorialController>() is not
            { IsPresenting: true, CurrentStep: { ShowWindow: true } step, TutorialWindow: var window } tutorial
            || !CanvasGroup.Allows(window.Card) || !window.IsVisible())
            yield break;

        var card = window.Card.WorldRect;
        if (tutorial.HighlightController is { Target: { } target, ShownArrow: { } arrow })
        {
            if (card.Overlaps(target.WorldRect) || card.Overlaps(arrow))
                yield return $"{step.WindowContentLocKey} covers {target.Tag} or its arrow";
            else if (Distance(arrow, card) > Distance(target.WorldRect, card))
                yield return $"the arrow at {target.Tag} points away from {step.WindowContentLocKey}";
        }

        foreach (var spoken in step.GetInSightObjects().Where(spoken => card.Overlaps(spoken.WorldRect)))
            yield return $"{step.WindowContentLocKey} covers {spoken.Tag}, which it speaks of";

        var shownArrow = tutorial.HighlightController.ShownArrow;
        foreach (var (name, area) in Undimmed(tutorial))
        {
            if (card.Overlaps(area))
                yield return $"{step.WindowContentLocKey} covers {name}";
            if (shownArrow?.Overlaps(area) == true)
                yield return $"the arrow of {step.WindowContentLocKey} covers {name}";
        }

        if (Sight.Find<PPlayerCharacterDisplayController>() is { FaceRect: { } face, FigureRect: { } figure } child
            && child.Object.IsActiveInHierarchy && App.Scenes.Loaded[^1] == App.Scenes.Active
            && child.Object.GetInParents<LocationView>() is { } place
            && App.Renderer.HitTest(face.Center, hit => hit.IsWithin(tutorial.Object)) is var over
            && (over is null || over.IsWithin(place.Object)))
        {
            if (card.Overlaps(figure))
                yield return $"{step.WindowContentLocKey} covers the child";
            // Where the child's own feet reach over the target, an arrow beside it may have to touch them.
            if (shownArrow?.Overlaps(figure) == true
                && tutorial.HighlightController.Target?.WorldRect.Overlaps(figure) != true)
                yield return $"the arrow of {step.WindowContentLocKey} covers the child";
        }

        var graphics = App.Renderer.VisibleGraphics().ToList();
        int last = graphics.FindLastIndex(graphic => graphic.Object.IsWithin(window.Card));
        foreach (var graphic in graphics.Skip(last + 1))
        {
            if (!graphic.Object.IsWithin(tutorial.Object) && graphic.Object.WorldRect.Overlaps(card))
                yield return $"{step.WindowContentLocKey} is under {Path(graphic.Object)}";
        }
    }
}
