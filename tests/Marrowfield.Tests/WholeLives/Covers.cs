using Marrowfield.Minigames.Brainmap.View;
using Marrowfield.Narrative.Intro.Screens;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Tests.WholeLives;

/// <summary>
/// What is drawn over what the player is meant to see on the screen now: a popup or window that cuts the words of a
/// window beneath it, its own or another, a popup over the child, a sticker or confetti over words, or something over
/// the words that the intro is writing. A card that hides a word wholly hides it on purpose, and tooltips and the
/// tutorial's notes, which have checks of their own, are left out.
/// </summary>
public static class Covers
{
    public static IEnumerable<string> Find()
    {
        var graphics = App.Renderer.VisibleGraphics().Where(graphic => !IsAside(graphic.Object)).ToList();
        var windows = graphics.Select(graphic => Window(graphic.Object)).ToList();
        List<int> covers = [.. graphics.Index().Where(item => item.Item is Box or Image).Select(item => item.Index)];
        foreach (var (index, graphic) in graphics.Index())
        {
            if (graphic is not Label { PlainText: not "" } label || label.InkRect is not { Width: > 0f } ink
                || covers.Exists(over => over > index && IsOpaque(graphics[over])
                    && Contains(graphics[over].Object.WorldRect, ink)))
                continue;

            for (var over = index + 1; over < graphics.Count; over++)
            {
                var (cover, area) = (graphics[over], graphics[over].Object.WorldRect);
                if (!area.Overlaps(ink) || cover.Object.IsWithin(label.Object))
                    continue;

                var (window, coverWindow) = (windows[index], windows[over]);
                if (coverWindow != window && cover is Box or Image
                    && !Contains(area, ink) && IsWindowsOwn(label.Object))
                    yield return $"{Path(cover.Object)} cuts {Path(label.Object)} \"{label.PlainText}\"";
                else if (coverWindow == window && IsOrnament(cover))
                    yield return $"{Path(cover.Object)} lies over {Path(label.Object)} \"{label.PlainText}\"";
            }
        }

        foreach (var fault in OverTheChild().Concat(OverTheIntrosWords()))
            yield return fault;
    }

    public static string Path(SceneObject node) =>
        string.Join('/', node.Parent is { } parent ? [Path(parent), node.Name] : [node.Name]);

    public static SceneObject Window(SceneObject node) =>
        node.GetInParents<PUIWindow>()?.Object ?? node.Scene!.Root;

    /// <summary>A dialog's card over the child, while nothing else lies between them.</summary>
    private static IEnumerable<string> OverTheChild()
    {
        if (Sight.Find<PPlayerCharacterDisplayController>() is not { FigureRect: { } figure } child
            || child.Object.GetInParents<LocationView>() is not { } place)
            yield break;

        var cards = App.Scenes.Loaded.SelectMany(scene => scene.Root.GetAll<StandsAside>(includeInactive: true));
        foreach (var card in cards.Select(component => component.Object))
        {
            if (!card.IsActiveInHierarchy || !App.Renderer.VisibleGraphics().Any(graphic => graphic.Object == card)
                || !card.WorldRect.Overlaps(figure) || card.GetInParents<PUIWindow>() is { } window
                && (!window.IsVisible() || window.StaysInTheMiddle))
                continue;

            var beneath = App.Renderer.HitTest(figure.Center, hit => hit.IsWithin(card.Parent!));
            if (beneath is null || beneath.IsWithin(place.Object))
                yield return $"{Path(card)} covers the child";
        }
    }

    /// <summary>Whatever the intro is writing in the sky or in the letter is there to be read.</summary>
    private static IEnumerable<string> OverTheIntrosWords()
    {
        if (Sight.Find<PIntroController>() is not { CurrentStep: { } step } intro)
            yield break;

        var writer = step.DisplaysInLetter ? Sight.Find<PIntroLetterController>()!.Writer : intro.HeroTextWriter;
        var words = writer.Object.Get<Label>()!;
        if (words.PlainText == "" || words.MaxVisibleCharacters == 0 || words.InkRect is not { Width: > 0f } ink)
            yield break;

        var graphics = App.Renderer.VisibleGraphics().ToList();
        foreach (var over in graphics.Skip(graphics.IndexOf(words) + 1))
        {
            if (over.Object.WorldRect.Overlaps(ink) && over is not Particles)
                yield return $"{Path(over.Object)} lies over the intro's \"{words.PlainText}\"";
        }
    }

    /// <summary>In a window of its own, rather than the place or the figures and bars along the edges.</summary>
    private static bool IsWindowsOwn(SceneObject node) =>
        node.GetInParents<PUIWindow>() is not null && node.GetInParents<GameHud>() is null;

    /// <summary>A plain sheet or picture that hides what it lies over wholly, as a scrim does not.</summary>
    private static bool IsOpaque(Graphic graphic) => graphic is Box or Image && graphic.Color.A > 0.98f;

    private static bool Contains(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    /// <summary>What is meant to be drawn over anything: tooltips and the tutorial, with their own checks.</summary>
    private static bool IsAside(SceneObject node) =>
        node.GetInParents<PTooltipController>() is not null || node.GetInParents<PTutorialController>() is not null
        || node.GetInParents<PBrainmapInfoTooltip>() is not null || node.GetInParents<PBrainmapPurchasePopup>() is not null;

    /// <summary>What decorates a window rather than telling something: confetti, and the result's sticker.</summary>
    private static bool IsOrnament(Graphic graphic) =>
        graphic is Particles || graphic.Object.GetInParents<ResultStamp>() is not null;
}
