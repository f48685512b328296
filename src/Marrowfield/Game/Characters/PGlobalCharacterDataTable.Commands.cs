/*
 * Adds terminal commands that change the child's sex, give the child a new random look, or play a
 * sample dialogue. RegisterCommands ties each word to its handler. The handlers read their
 * arguments through Word, report bad input to the terminal and stop, and otherwise act through the
 * same SetPlayerCharacter and CreatePlayer that a normal game uses.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Game.Characters;

public sealed partial class PGlobalCharacterDataTable
{
    /// <summary>
    /// In lower case because Word lowers what was typed before it is compared with these.
    /// </summary>
    private static readonly string[] AgeWords =
        ["baby", "preschool", "elementary", "juniorhigh", "highschool", "adult", "none"];

    private static readonly string[] EyeWords = ["front", "away", "side"];

    /// <summary>
    /// Both of these may be absent, in which case the steps that need them are skipped.
    /// </summary>
    [Inject(Optional = true)] private readonly PStoryManager? _storyManager = null;
    [Inject(Optional = true)] private readonly PDialogueRunner? _dialogueRunner = null;

    private void RegisterCommands()
    {
        PTerminal.AddCommand("psex_set", CmdSetPlayerSex,
            "Changes player character's sex to the provided argument", "psex_set [m,f]");
        PTerminal.AddCommand("player_regen", CmdRegeneratePlayer);
        PTerminal.AddCommand("show_character_dialogue", CmdShowCharacterDialogue,
            "Shows a dialogue with the given character ID",
            "show_character_dialogue [character ID] [optional: age] [optional: eyes]");
    }

    /// <summary>
    /// A missing argument gives null, not an exception, while a blank one gives an empty string.
    /// </summary>
    private static string? Word(string[] args, int index) => args.ElementAtOrDefault(index)?.Trim().ToLowerInvariant();

    private void CmdSetPlayerSex(string[] args)
    {
        string? word = Word(args, 0);
        if (word is not ("m" or "f"))
        {
            PTerminal.LogErrorFormat(word is null ? "insufficient args" : "required args are: m, f");
            return;
        }

        var player = GetPlayerCharacter();
        player.SetSexFromString(word);
        // The same character object is set again because this is what notifies the listeners and
        // saves. The story variable follows once the new sex is in place.
        SetPlayerCharacter(player, save: true);
        _storyManager?.SetupPlayerSexStoryVariable();
    }

    private void CmdRegeneratePlayer(string[] args)
    {
        // The two random parents may be of the same sex, as GenerateChild does not look at it.
        var look = PCharacter.GenerateChild(
            PCharacter.GenerateRandomCharacterDescriptor(), PCharacter.GenerateRandomCharacterDescriptor());
        // GenerateChild returns a Baby, so the present age is put back first; CreatePlayer picks
        // the clothes and hair style from the template for that age. The child is a new object,
        // and its name is NewbornName again.
        CreatePlayer(look with { Age = GetPlayerCharacter().Look.Age });
    }

    private void CmdShowCharacterDialogue(string[] args)
    {
        // Word lowers the text and this raises it again, so the id can be typed in either case but
        // is looked up in capitals.
        string? id = Word(args, 0)?.ToUpperInvariant();
        string age = Word(args, 1) ?? "none";
        string eyes = Word(args, 2) ?? "front";

        // The first failed check is the one reported. Typing "abc adult side" for a known ABC
        // gives the staging "ABC: middle;  age=adult; eyes=side".
        if (id is null)
            PTerminal.LogErrorFormat("insufficient args");
        else if (!AgeWords.Contains(age))
            PTerminal.LogErrorFormat("Invalid age. Possible values: {0}", string.Join(", ", AgeWords));
        else if (!EyeWords.Contains(eyes))
            PTerminal.LogErrorFormat("Invalid eyes. Possible values: {0}", string.Join(", ", EyeWords));
        else if (GetPCharacter(id) is null)
            PTerminal.LogErrorFormat("Invalid character ID: {0}", id);
        else
            ShowPoses(id, staging: $"{id}: middle;  age={age}; eyes={eyes}");
    }

    private void ShowPoses(string id, string staging)
    {
        var creator = Factory.Create<KXDialogueCreator>(RuntimeState);
        creator.Init();
        creator.AddCharacter(id);
        // Only this first node carries the staging; the later ones pass null and set at most a
        // pose.
        creator.AddDialogueNode(KXDialogueCreator.CreateNode(id, "Neutral", null, ["idle"], [staging]));
        creator.AddDialogueNode(Line("Positive", "positive"));
        creator.AddDialogueNode(Line("Negative", "negative"));
        creator.AddDialogueNodesWithChoices([Line("Choice 1"), Line("Choice 2")]);
        creator.AddDialogueNode(Line("Positive Again", "positive"));

        // Nothing is shown when the creator yields no story or there is no dialogue runner.
        if (creator.ToStoryController(this, null) is { } story)
            _dialogueRunner?.RunDialogue(story, callback: null, restartMusic: true, manualScreenFadeHide: false);

        KXDialogueModelNode Line(string text, params List<string> parameters) =>
            KXDialogueCreator.CreateNode(id, text, null, parameters, null);
    }
}
