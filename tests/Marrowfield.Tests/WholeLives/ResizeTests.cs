/*
 * Resizes the window while the automatic player is in the middle of the intro letter, a popup's
 * fade, a dialogue and the exam, then checks that the part on screen still fits. Resize plays to
 * the moment, changes the size and lets half a second pass; AssertInView then measures buttons and
 * labels against the new canvas. The test goes on in the same life between resizes, so the game
 * also has to stay playable after each one.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Intro;
using Marrowfield.Narrative.Intro.Screens;
using Marrowfield.Narrative.View;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Hud;

namespace Marrowfield.Tests.WholeLives;

/// <summary>The shipped game, when the window changes size in the middle of things.</summary>
public sealed class ResizeTests : IDisposable
{
    private readonly AutoPlayer _player = new(new PlayOptions(Seed: 3, PlayStyle.Careless));

    private static bool IsExamOpen => App.Scenes.IsLoaded(PExamLaunchCommand.SceneName) && !Sight.IsCovered;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_resize_in_the_middle_of_the_letter_a_dialogue_a_popups_fade_and_the_exam_leaves_each_laid_out_anew()
    {
        Resize(3440, 1440, when: () => Sight.Find<PIntroLetterController>() is
        {
            VisibilityState: ELetterVisibilityState.Visible,
            Writer.Writing: true,
        });
        AssertInView(Sight.Find<PIntroLetterController>()!.Object);
        // The intro may go on with either a continue button or a choice, so whichever reacts first
        // ends the wait.
        PlayUntil(() => Sight.Find<PIntroController>() is { ContinueButton.Reacts: true } or { ChoiceAButton.Reacts: true });
        AssertInView(Sight.Find<PIntroController>()!.Object);
        PlayUntil(() => Sight.Turn > 0);

        // Fading in but not yet visible is the middle of the fade; the wait below lets it finish
        // before anything is measured.
        Resize(1280, 1024, when: () => Sight.Find<PNewTurnWindow>() is { } page && page.IsVisibleOrFadingIn()
            && !page.IsVisible());
        PlayUntil(() => Sight.Find<PNewTurnWindow>()!.IsVisible());
        AssertInView(Sight.Find<PNewTurnWindow>()!.Object);

        Resize(3440, 1440, when: () => !Sight.IsCovered && Sight.Find<PDialogueView>()?.CurrentNode != null);
        AssertInView(Sight.Find<PDialogueView>()!.Object);
        PlayUntil(() => Sight.IsInTown);

        Resize(1280, 1024, when: () => IsExamOpen);
        AssertInView(App.Scenes.Loaded[^1].Root);
        // The exam has to remain playable at the new size, which shows when the turn moves on.
        int examTurn = Sight.Turn;
        PlayUntil(() => Sight.Turn > examTurn && !Sight.IsCovered);
    }

    /// <summary>Everything that can be pressed there is on the screen, and so is whatever is drawn of it.</summary>
    private static void AssertInView(SceneObject part)
    {
        // Half a unit of slack keeps rounding at the edges from counting as out of view. A
        // rectangle whose two opposite corners are inside is inside as a whole.
        var view = Display.CanvasRect.Inflated(0.5f);
        var pressable = part.GetAll<Button>().Where(button => button.Reacts).Select(button => button.Object);
        var drawn = App.Renderer.VisibleGraphics().OfType<Label>().Where(label => label.Object.IsWithin(part))
            .Select(label => label.Object);
        Assert.All(pressable.Concat(drawn), shown => Assert.True(
            view.Contains(shown.WorldRect.Min) && view.Contains(shown.WorldRect.Max),
            $"{shown.Name} at {shown.WorldRect} is not all in {Display.CanvasRect}"));
    }

    /// <summary>To a size whose canvas is wider or taller than the last one's.</summary>
    private void Resize(int width, int height, Func<bool> when)
    {
        PlayUntil(when);
        var canvas = Display.CanvasSize;
        _player.Host.Resize(width, height);
        // If the canvas stayed the same, nothing would need laying out anew and the check would
        // prove nothing. Successive calls therefore need sizes of different shapes.
        Assert.NotEqual(canvas, Display.CanvasSize);
        _player.Host.Run(0.5f);
    }

    private void PlayUntil(Func<bool> done) => Assert.Empty(_player.PlayUntil(done).Problems);
}
