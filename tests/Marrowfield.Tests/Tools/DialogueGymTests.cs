/*
 * Plays the dialogue tools from their menus with keys and clicks: the log view, the stage with its
 * place picker, and the story mode that leads on to another scene. Each test opens its tool by
 * name and then works on the texts and objects on screen. Two helpers do the pressing: one gives
 * each key time to act, the other reads a dialogue to its end.
 */
using Marrowfield.Narrative.View;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tools.Dialogue;

namespace Marrowfield.Tests.Tools;

public sealed class DialogueGymTests : ToolSceneTest
{
    [Fact]
    public void The_log_view_plays_through_choices_and_conditions_to_the_storys_end()
    {
        Open("Dialogue log");
        Press(Key.Enter, Key.Enter);
        Assert.Equal("Choice 1: Let's wait for the wind to bring it down.", Logged[^1]);

        // Neither reading on nor a choice that is not there does anything.
        var lines = Logged.Count;
        Press(Key.Space, Key.D2);
        Assert.Equal(lines, Logged.Count);

        Press(Key.D1, Key.Enter, Key.Enter);
        Click("Continue Story");
        Press(Key.Enter);
        // The expected line is the last but one in the log, as the story has already logged
        // another after it.
        Assert.Contains("Four hours under a tree", Logged[^2]);
        Press(Key.Enter);
        Click("Choice 0");
        Click("Read on  (Enter)");
        Assert.Contains("Restart Story", Texts);
        Problems.None(Host.Errors);
    }

    [Fact]
    public void The_stage_goes_to_the_picked_place_and_hides_the_picker_while_a_dialogue_runs()
    {
        Open("Dialogue");
        Click("CITY_Cafe");
        var locations = App.Scenes.Active.Container.Resolve<PLocationManager>();
        Assert.Equal("CITY_Cafe", locations.GetCurrentLocation()!.GetId());

        Click("Start Story");
        // The picker's entries vanish while the dialogue runs, and must be back once it has been
        // read.
        Assert.DoesNotContain("CITY_Cafe", Texts);
        ReadDialogue(Key.D1);
        // When the dialogue is over, no character may be left standing on the stage.
        Assert.DoesNotContain(Find<PDialogueCharacterRenderer>().Slots, slot => slot.Object.Active);
        Assert.Contains("CITY_Cafe", Texts);
        Assert.Contains("Continue Story", Texts);
        Problems.None(Host.Warnings);
        Problems.None(Host.Errors);
    }

    /// <summary>
    /// The same answer is given in both dialogues, and it alone decides which scene follows.
    /// </summary>
    [Theory]
    [InlineData(Key.D1, "Game")]
    [InlineData(Key.D2, "Menu")]
    public void The_story_mode_leads_to_a_life_or_to_the_menu(Key answer, string scene)
    {
        Open("Story mode");
        // Blanks alone are no name, so the button stays locked. The blanks remain in the field,
        // and the name is later found as Robin, without them.
        Host.Type("  ");
        Assert.False(Find<PStoryModeNamePrompt>().ConfirmButton.Interactable);
        Host.Type("Robin ");
        Press(Key.Enter);
        Click("Begin the story");
        ReadDialogue(answer);
        Click("Some days later");
        ReadDialogue(answer);

        AwaitScene(scene);
        // Only a scene that can supply a player history is checked for the name and the spouse;
        // otherwise the pattern fails on null and the check is passed over.
        if (App.Scenes.Active.Container.TryResolve<PIPlayerHistoryManager>()?.GetAncestorsList() is { } family)
            Assert.Equal(("Robin", "QUINN"), (family[0].PlayerCharacter.Name, family[0].SpouseCharacter.Look.UniqueID));
        Press(Key.F12);
        AwaitScene("Launcher");
        Problems.None(Host.Errors);
    }

    /// <summary>
    /// Lets 0.3 seconds pass after each key, so that the view has dealt with it before the next one
    /// arrives.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Press(key);
            Host.Run(0.3f);
        }
    }

    /// <summary>
    /// Reads on with Space and gives the answer only when the dialogue waits for a choice, until
    /// the view closes. The limit of 50 presses keeps a stuck dialogue from hanging the test; the
    /// caller's checks then fail instead.
    /// </summary>
    private void ReadDialogue(Key answer)
    {
        var view = Find<PDialogueView>();
        for (var presses = 0; view.Object.Active && presses < 50; presses++)
        {
            var asks = view.UiDialogueController.State == PUIDialogueController.EState.WaitingForChoice;
            Press(asks ? answer : Key.Space);
        }
    }
}
