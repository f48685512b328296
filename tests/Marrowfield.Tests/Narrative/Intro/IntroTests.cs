/*
 * Plays the intro, the name prompt and the start of a new generation by way of clicks, keys and
 * typed text. The letter's tests load the Intro scene, wait for the fades and then step
 * PIntroController until the state they look for is reached. The answers end up in the list of
 * ancestors, the expectations' ParentType and the player's look, which are read once the intro is
 * gone. The name tests use the prompt that a game with nameTheBaby: false opens with.
 */
using Marrowfield.Narrative.Generations;
using Marrowfield.Narrative.Intro.Screens;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Profile;
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Tests.Narrative.Intro;

public sealed class IntroTests
{
    /// <summary>The letter is put away, rather than showing at the edges, while a window asks over it.</summary>
    [Theory]
    [InlineData(true, EParentType.Strict)]
    [InlineData(false, EParentType.Lax)]
    public void The_answers_make_the_family(bool answerA, EParentType expected)
    {
        using var game = TestGame.OnScreen(nameTheBaby: false);
        game.Switcher.LoadScene("Intro");
        game.WaitForFades();
        var intro = game.Find<PIntroController>();
        var parents = intro.ParentChoiceWindow;
        var letter = game.Find<PIntroLetterController>().Object;

        // A controller no longer alive is the sign that the intro is over. Until then each round
        // lets time pass and does what the current step allows.
        while (intro.IsAlive())
        {
            game.Press(Key.Space);
            game.Host.Run(1.5f);
            if (parents.IsVisible() || intro.SexChoiceWindow.IsVisible())
                Assert.DoesNotContain(App.Renderer.VisibleGraphics(), graphic => graphic.Object.IsWithin(letter));
            if (parents.IsVisible())
            {
                // Three parents are clicked but two may stay chosen: 0 and 6 are on, then 7 pushes
                // out 0, the first picked.
                foreach (var index in new[] { 0, 6, 7 })
                    game.Click(parents.ChoiceButtons[index]);
                Assert.Equal([6, 7], Enumerable.Range(0, 10).Where(index => parents.ChoiceButtons[index].Toggle.IsOn));
            }

            // The first button in this order that reacts is clicked, and a round in which none
            // does just passes.
            Button[] preferred =
            [
                parents.ConfirmButton, intro.SexChoiceWindow.GirlButton, intro.ContinueButton,
                answerA ? intro.ChoiceAButton : intro.ChoiceBButton,
            ];
            if (preferred.FirstOrDefault(button => button.Reacts) is { } next)
                game.Click(next);
        }

        var couple = game.Get<PPlayerHistoryManager>().GetAncestorsList().Single();
        Assert.Equal(("Ravi", "Fergus"), (couple.PlayerCharacter.Name, couple.SpouseCharacter.Name));
        Assert.Equal(expected, game.Expectations.RuntimeState.ParentType);
        Assert.True(!answerA || game.Player.Look.Sex == PCharacter.Sex.Female);
    }

    [Fact]
    public void Space_and_Enter_read_the_letter_on_the_number_keys_answer_it_and_its_sum_follows_every_answer()
    {
        using var game = TestGame.OnScreen(nameTheBaby: false);
        game.Switcher.LoadScene("Intro");
        game.WaitForFades();
        var intro = game.Find<PIntroController>();
        var (parents, cradles) = (intro.ParentChoiceWindow, intro.SexChoiceWindow);
        // One key for each question, in order. A question too many makes Dequeue throw, and one
        // too few leaves a key that Assert.Empty finds.
        var answers = new Queue<Key>([Key.D2, Key.D2, Key.D1, Key.D1, Key.D2]);
        string? summary = null;
        int pages = 0;

        while (intro.IsAlive())
        {
            game.Host.Run(0.5f);
            if (parents.IsVisible())
            {
                // Kept from the first round in which the parents' window shows, so it is the
                // letter's text after the answers given up to then.
                summary ??= game.Find<PIntroLetterController>().Writer.Object.Get<Label>()!.PlainText;
                game.Click(parents.ChoiceButtons[0]);
                game.Click(parents.ChoiceButtons[1]);
                game.Click(parents.ConfirmButton);
            }
            else if (intro.ChoiceAButton.Reacts || cradles.GirlButton.Reacts)
            {
                game.Press(answers.Dequeue());
            }
            else if (intro.ContinueButton.Reacts)
            {
                // Even pages are turned with Space and odd ones with Enter, so both keys have to
                // work.
                game.Press(pages++ % 2 == 0 ? Key.Space : Key.Enter);
            }
        }

        Assert.Empty(answers);
        Assert.Equal(Localizer.Get("Intro/ReportLax"), summary);
        Assert.Equal(EParentType.Lax, game.Expectations.RuntimeState.ParentType);
        Assert.Equal(PCharacter.Sex.Male, game.Player.Look.Sex);
    }

    [Fact]
    public void The_words_in_the_sky_stay_as_the_letter_slides_in_and_go_when_a_window_opens()
    {
        using var game = TestGame.OnScreen(nameTheBaby: false);
        game.Switcher.LoadScene("Intro");
        game.WaitForFades();
        var intro = game.Find<PIntroController>();
        // The limit on visible characters may exceed the text's length, hence the smaller of the
        // two in Shown: a limit of 100 on 12 characters counts as 12.
        var sky = intro.HeroTextWriter.Object.Get<Label>()!;
        int Shown() => Math.Min(sky.MaxVisibleCharacters, sky.Characters.Count);

        game.Host.RunUntil(() => intro.ContinueButton.Reacts);
        game.Click(intro.ContinueButton);
        game.Host.RunUntil(() => intro.CurrentStep?.Data.ID == "Post" && intro.ContinueButton.Reacts);
        int written = Shown();
        game.Host.Click(intro.ContinueButton);
        // A short run looks at the sky early in the slide: the step is already Greeting, and as
        // many words must show as before.
        game.Host.Run(0.3f);
        Assert.Equal(("Greeting", written), (intro.CurrentStep!.Data.ID, Shown()));
        // Guards the comparison above, which would also hold if nothing had been written at all.
        Assert.True(written > 0);
        game.Host.Run(1f);
        var (letter, words) = (game.Find<PIntroLetterController>().Object.WorldRect, sky.Object.WorldRect);
        Assert.True(letter.Min.X < words.Min.X && words.Max.X < letter.Max.X, $"{words} shows around {letter}");

        var parents = intro.ParentChoiceWindow;
        while (!parents.IsVisible())
        {
            // The window is part of the condition because it can open while neither button reacts,
            // and the wait would then miss it.
            game.Host.RunUntil(() => parents.IsVisible() || intro.ChoiceAButton.Reacts || intro.ContinueButton.Reacts);
            if (!parents.IsVisible())
                game.Click(intro.ChoiceAButton.Reacts ? intro.ChoiceAButton : intro.ContinueButton);
        }

        Assert.Equal(0, Shown());
    }

    /// <summary>Put away, the letter is out of sight; peeking, as much of it shows above the bottom edge.</summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1080, 2400)]
    public void The_letter_peeks_in_from_the_bottom_edge_of_any_window(int width, int height)
    {
        using var game = TestGame.OnScreen(nameTheBaby: false);
        game.Host.Resize(width, height);
        game.Switcher.LoadScene("Intro");
        game.WaitForFades();
        var intro = game.Find<PIntroController>();
        var letter = game.Find<PIntroLetterController>().Object;
        game.Host.RunUntil(() => intro.ContinueButton.Reacts);
        Assert.False(letter.WorldRect.Overlaps(Display.CanvasRect), $"{letter.WorldRect} shows while put away");

        game.Click(intro.ContinueButton);
        game.Host.RunUntil(() => intro.CurrentStep?.Data.ID == "Post" && intro.ContinueButton.Reacts);
        // Y grows upwards, so the letter's top minus the canvas's bottom edge is the height that
        // peeks in.
        float shown = letter.WorldRect.Max.Y - Display.CanvasRect.Y;
        // Resizing while the letter peeks must leave that height the same to within 1 unit; the
        // step lets the new size take effect.
        game.Host.Resize(1920, 1080);
        game.Host.Step();

        Assert.Equal(letter.WorldRect.Max.Y - Display.CanvasRect.Y, shown, 1f);
        Assert.InRange(shown, 0.25f * Display.ReferenceSize.Y, 0.5f * Display.ReferenceSize.Y);
        Assert.True(letter.WorldRect.Min.Y < Display.CanvasRect.Y, "A peeking letter stands wholly in view");
    }

    /// <summary>
    /// Outer spaces are trimmed, tags stay as plain text, and a name that is too long is cut.
    /// </summary>
    [Theory]
    [InlineData("  <b>Ada</b> ", "<b>Ada</b>")]
    [InlineData("Zoë 🌻 小花 \"\\", "Zoë 🌻 小花 \"\\")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWWWWWWWWWW")]
    public void Any_name_is_asked_for_until_given_then_kept_and_shown_as_typed(string typed, string kept)
    {
        using var game = TestGame.OnScreen(nameTheBaby: false);
        // Spaces alone are no name. The prompt has to come back after the reload, or the name
        // typed next would have nowhere to go.
        game.Host.Type("   ");
        game.Press(Key.Enter);
        game.Reload();
        game.WaitForFades();

        game.Host.Type(typed);
        game.Press(Key.Enter);
        game.Reload();
        game.WaitForFades();

        var label = game.Find<PPlayerName>().Object;
        Assert.Equal((kept, kept), (game.Player.Name, label.Get<Label>()!.PlainText));
        Assert.InRange(label.Size.X, 1f, HudLayout.LeftWidth);
        Assert.False(game.Find<PNamePromptController>().NameInputField.Reacts);
    }

    [Fact]
    public void Leaving_an_unanswered_name_prompt_frees_the_developer_keys()
    {
        // Disposed by hand rather than with using, since the last check has to come after it.
        // InputBlockers is static and outlives the game.
        var game = TestGame.OnScreen(nameTheBaby: false);
        Assert.Equal(PDebugInput.EInputBlocker.PlayerNameInput, PDebugInput.InputBlockers);

        game.Dispose();

        Assert.Equal(PDebugInput.EInputBlocker.None, PDebugInput.InputBlockers);
    }

    [Fact]
    public void The_next_baby_can_be_chosen_and_named_after_a_parent()
    {
        using var game = TestGame.OnScreen();
        var name = game.Player.Name;
        game.Manager.StartNewGeneration(spouse: null);
        game.WaitForFades();
        var scene = game.Find<PNewGenerationController>();
        game.Host.RunUntil(() => scene.ChooseButton.Reacts);

        game.Click(scene.ChooseButton);
        game.Click(scene.SexChoiceWindow.BoyButton);
        // Typed in capitals, so the achievement below also shows that the match with the parent's
        // name ignores case.
        game.Host.Type(name.ToUpperInvariant());
        game.Click(game.Find<PNamePromptController>().ConfirmButton);

        Assert.Equal(PCharacter.Sex.Male, game.Player.Look.Sex);
        Assert.Contains(PAchievementIDs.LikeParentLikeChild, game.Achievements);
    }
}
