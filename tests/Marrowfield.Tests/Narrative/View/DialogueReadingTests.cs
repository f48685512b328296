/*
 * Checks how a player reads a dialogue: typing, pauses, keys, choices, skipping and names. The
 * test framework makes a new instance for each test, so the game in _game is fresh each time and
 * Dispose ends it. A test that needs its own reading settings calls UseDefaults before it opens a
 * Playlet, then drives the view with keys and clicks and looks at its state or its label.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;
using Marrowfield.Tests.Fixtures;
using EState = Marrowfield.Narrative.View.PUIDialogueController.EState;

namespace Marrowfield.Tests.Narrative.View;

public sealed class DialogueReadingTests : IDisposable
{
    private readonly TestGame _game = new(Playlet.Tables);

    private Label Line => _game.Dialogue.Bubble.Line;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, "Oh...")]
    [InlineData(true, "Oh.|Oh..|Oh...")]
    public void A_line_is_typed_and_pauses_after_its_full_stops_whatever_the_markup(bool onEvery, string pauses)
    {
        UseDefaults(new() { PauseChars = ['.'], PauseTime = 1f, PauseOnEveryChar = onEvery });
        new Playlet(_game).Line("MOM", "<i>Oh</i>... no.").Open();
        var seen = new List<string>();

        // The condition doubles as a probe: whenever it is checked during a pause, it notes the
        // text visible so far. A pause can be seen many times, hence the Distinct below. For
        // "Oh... no." the stops of "Oh..." give one pause after the third, or three pauses at
        // "Oh.", "Oh.." and "Oh..." when every character counts. The stop that ends the line gives
        // none.
        _game.Host.RunUntil(() =>
        {
            if (_game.Dialogue.State == EState.Pause)
                seen.Add(Line.PlainText[..Line.MaxVisibleCharacters]);
            return _game.Dialogue.State == EState.WaitingForPrompt;
        });

        Assert.Equal(pauses, string.Join('|', seen.Distinct()));
        Assert.True(Line.MaxVisibleCharacters >= Line.PlainText.Length);
    }

    [Fact]
    public void Keys_hurry_a_line_then_move_on_and_choose_only_what_was_marked()
    {
        UseDefaults(new());
        new Playlet(_game).Line("MOM", "A question long enough to hurry?").Choices("Yes", "No", "Perhaps").Open();

        _game.Host.Press(Key.Space);
        _game.Host.Run(0.5f);
        Assert.Equal(EState.WaitingForPrompt, _game.Dialogue.State);

        // The first Enter moves on to the choices. The second finds nothing marked, and D4 asks
        // for a fourth answer where there are three, so all the choices must still be there.
        _game.Press(Key.Enter);
        _game.Press(Key.Enter);
        _game.Press(Key.D4);
        Assert.Equal(["Yes", "No", "Perhaps"], _game.Dialogue.Choices.Select(choice => choice.ChoiceText.Text));

        // With nothing marked yet, Up goes to the last choice. The chosen answer then becomes the
        // next line.
        _game.Press(Key.Up);
        _game.Press(Key.Enter);
        Assert.Equal("Perhaps", Line.Text);
    }

    [Fact]
    public void Skipping_asks_the_first_time_waits_at_a_choice_and_still_stages_every_line()
    {
        UseDefaults(new() { SelectRandomChoicesWhenSkipping = false });
        var first = Question().Open();
        _game.Click(_game.Dialogue.SkipButton);
        // Space would normally hurry the line, but the question about skipping is open, so the
        // line must stay in Typing.
        _game.Press(Key.Space);
        Assert.Equal(EState.Typing, _game.Dialogue.State);

        _game.Click(_game.Dialogue.ConfirmSkipButton);
        // Skipping waits at the choice until D2 answers it. The location tag is on the last line,
        // so its one unlocked place proves that a skipped line is still staged.
        _game.Host.Press(Key.D2);
        _game.Settle();
        Assert.Single(Assert.Single(first.Reports)!.UnlockedLocations!);

        // The settings object already bound is changed in place. This time skipping needs neither
        // a confirmation nor an answer, so one click brings the report.
        _game.Get<PDialogueDefaults>().SelectRandomChoicesWhenSkipping = true;
        var second = Question().Open();
        _game.Click(_game.Dialogue.SkipButton);
        Assert.NotNull(Assert.Single(second.Reports));

        Playlet Question() => new Playlet(_game)
            .Line("MOM", "Here is a line that takes some time.").Line("MOM", "Well?").Choices("Yes", "No")
            .Line("DESC", "The end.", "location: Shed");
    }

    [Fact]
    public void Reading_through_takes_every_line_in_order_however_soon_each_is_typed()
    {
        // One of these finishes typing while the pointer is on its way to hurry it.
        string[] lines = [.. Enumerable.Range(1, 14).Select(length => new string('m', length) + ".")];
        var playlet = new Playlet(_game);
        foreach (string line in lines)
            playlet.Line("MOM", line);
        playlet.Start();

        // Comparing the whole list catches a line that was lost, repeated or out of order. The
        // lines run from 2 to 15 characters, which varies the moment at which typing ends.
        Assert.Equal(lines, _game.ReadDialogue().Select(line => line.Text));
    }

    /// <summary>
    /// The names hold unclosed markup, the placeholder itself, and letters outside the Latin
    /// alphabet with an emoji. None may be read as markup or replaced a second time.
    /// </summary>
    [Theory]
    [InlineData("<size=900><b>Bo")]
    [InlineData("[PCName]")]
    [InlineData("小明 😀 Жора")]
    public void A_typed_name_is_shown_as_it_was_typed(string name)
    {
        _game.Player.SetName(name);

        new Playlet(_game).Line("PC", "I am [PCName].").Open();

        Assert.Equal($"I am {name}.", Line.PlainText);
        Assert.Contains(name, _game.Texts);
    }

    private void UseDefaults(PDialogueDefaults defaults) =>
        App.Scenes.Active.Container.Rebind(typeof(PDialogueDefaults), defaults);
}
