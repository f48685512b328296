/*
 * Gives the debug terminal commands to inspect and steer stories while the game runs.
 * RegisterCommands is called once, at the end of Initialize, and binds each command name to a
 * handler here. Commands that take a story id go through AddStoryCommand, which checks the
 * argument count and finds the story before the handler runs. Bad input is answered with a
 * terminal error and changes nothing.
 */
using System.Globalization;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

public sealed partial class PStoryManager
{
    /// <summary>
    /// With no argument it only prints the current mode. Wrong input logs an error, leaves the mode
    /// as it was and still prints it.
    /// </summary>
    private static void CmdStoryDebug(string[] args)
    {
        if (args is [var word] && PTerminalUtils.ParseBoolean(word, out bool active))
            StoryDebugMode = active;
        else if (args.Length > 0)
            PTerminal.LogErrorFormat("Invalid args.");

        PTerminal.Log($"Story Debug Mode is {(StoryDebugMode ? "active" : "disabled")}");
    }

    /// <summary>
    /// Reads args[1] without a length check, because the command is registered with an argument
    /// count of 2.
    /// </summary>
    private static void CmdSetStoryIndex(KXDialogueStoryController story, string[] args)
    {
        if (int.TryParse(args[1], CultureInfo.InvariantCulture, out int index))
            story.SetNextDialogueByIndex(index);
        else
            PTerminal.LogErrorFormat("invalid dialogue index: {0}", args[1]);
    }

    private void RegisterCommands()
    {
        PTerminal.AddCommand("story_debug", CmdStoryDebug,
            "Sets Story Debug Mode variable", "story_debug [true/false]");
        PTerminal.AddCommand("run_scene", CmdRunScene, "Runs a story scene with the given ID", "run_scene [scene_id]");
        AddStoryCommand("run_story", 1, (story, _) => TryContinueStory(story, returnToHome: false, save: true));
        AddStoryCommand("set_story_index", 2, CmdSetStoryIndex);
        AddStoryCommand("set_story_variable", 3, (story, args) => story.SetVariable(args[1].Trim(), args[2].Trim()));
        AddStoryCommand("null_story", 1, (story, _) => story.TrySetNextNode(null));
        PTerminal.AddCommand("story_skip_randomchoice", CmdSkipRandomChoice,
            "Sets wheter or not dialogues  will select random choices when skipping", "story_skip_randomchoice");

        // The observers below capture this object but read its properties at each call, so they
        // also show collections that a new game or a load has put in place of the old ones.
        var state = RuntimeState;
        PDebugVars.RegisterObservedVariable(
            "story.chosen_characters", () => string.Join(", ", state.ChosenCharacterIDsByStage));
        PDebugVars.RegisterObservedVariable("story.available_characters", () => string.Concat(
            state.CharactersAvailableToRoll.Select(pool => $"\n{pool.Key}: {string.Join(",", pool.Value)}")));
    }

    /// <summary>Adds a command whose first argument is a story's id.</summary>
    private void AddStoryCommand(string name, int argumentCount, Action<KXDialogueStoryController, string[]> run) =>
        PTerminal.AddCommand(name, args =>
        {
            // The count includes the story id, so a handler registered with 3 may read args[0] to
            // args[2]. The id is only trimmed before the lookup, while scene ids also pass through
            // StoryKey.Of.
            if (args.Length < argumentCount)
                PTerminal.LogErrorFormat("insufficient args");
            else if (RuntimeState.StoriesByID.TryGetValue(args[0].Trim(), out var story))
                run(story, args);
            else
                PTerminal.LogErrorFormat("invalid story id: {0}", args[0].Trim());
        });

    private void CmdRunScene(string[] args)
    {
        // Arguments after the first are ignored. An id that no story node carries is reported by
        // TryRunStoryScene.
        if (args is [var id, ..])
            TryRunStoryScene(StoryKey.Of(id));
        else
            PTerminal.LogErrorFormat("insufficient args");
    }

    private void CmdSkipRandomChoice(string[] args)
    {
        if (args.Length == 0)
        {
            PTerminal.Log($"story_skip_randomchoice is set to {_dialogueDefaults.SelectRandomChoicesWhenSkipping}");
        }
        else if (PTerminalUtils.ParseBoolean(args[0], out bool random))
        {
            // Holds until the next change or the next Initialize, which sets it back to true.
            _dialogueDefaults.SelectRandomChoicesWhenSkipping = random;
            PTerminal.Log($"story_skip_randomchoice is now set to {random}");
        }
        else
        {
            PTerminal.LogErrorFormat("{0} is not a valid boolean!", args[0]);
        }
    }
}
