/*
 * Searches the active story's dialogue graph without playing it. Prospects copies the story's
 * variables and sends Best down each choice on offer; Best applies what the lines set, branches
 * where choices are open, and at the end of a path has the caller rate the ending reached. The
 * memory is immutable, so branches cannot disturb one another or the running story.
 */
using System.Collections.Immutable;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Playtest.Playing;

/// <summary>Reads ahead in the story being told, in place of a feeling for how a friend will take things.</summary>
public static class Foresight
{
    /// <summary>For each choice on offer, the worth of the best ending that it leaves within reach.</summary>
    public static List<float>? Prospects(Func<string, float> worthOfEnding)
    {
        var stories = Sight.Get<PStoryManager>().RuntimeState;
        // Null means that no story is active, so there is nothing to read ahead in.
        if (stories.StoriesByID.GetValueOrDefault(stories.ActiveStoryID ?? "") is not { } story)
            return null;

        var ending = $"ending_{StoryKey.Of(story.CharacterID)}";
        var past = story.GetVariableDictionary().ToImmutableDictionary();
        var choices = story.DialogueController.CurrentDialogueNode!.Choices;
        return [.. choices.Select(choice => Best(choice.DestinationNode, past))];

        float Best(KXDialogueModelNode? line, ImmutableDictionary<string, string> memory)
        {
            for (; line != null; line = line.EndNode ? line.NextDialogue?.StartNode : line.NextNode)
            {
                // Assignments come before the choices are tested, because a condition may depend
                // on what this very line sets.
                memory = memory.SetItems(Assignments(line));
                var ways = line.Choices.Where(choice => IsOpen(choice, memory)).ToList();
                if (ways.Count > 0)
                    return ways.Max(way => Best(way.DestinationNode, memory));
            }

            return worthOfEnding(memory.GetValueOrDefault(ending, ""));
        }
    }

    /// <summary>
    /// Variables come after the tags, so they win where both set the same name.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Assignments(KXDialogueModelNode line) => line.Gameplays
        .Select(tag => tag.Split(' '))
        .Where(words => words is ["set_var:", _, _])
        .Select(words => KeyValuePair.Create(StoryKey.Of(words[1]), StoryKey.Of(words[2])))
        .Concat(line.Variables.Select(variable => KeyValuePair.Create(variable.Name, variable.Value)));

    private static bool IsOpen(KXDialogueModelNodeChoice choice, ImmutableDictionary<string, string> memory) =>
        choice.IsPlayerChoice() || memory.GetValueOrDefault(choice.Condition!.VariableName) == choice.Condition.Value;
}
