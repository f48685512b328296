using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Endings;

/// <summary>Puts an ending together from the lines of the "Endings" text sheet, all spoken by the narrator.</summary>
public sealed class EndingScript
{
    private readonly string _narratorID;

    public EndingScript(KXDialogueCreator creator, string narratorID)
    {
        (Creator, _narratorID) = (creator, narratorID);
        Creator.Init();
    }

    public KXDialogueCreator Creator { get; }

    /// <summary>The tag that sets a line in a place.</summary>
    public static string At(string locationID) => $"Location: {locationID}";

    public void AddLine(string key, params string[] tags) => Creator.AddDialogueNode(CreateLine(key, text: null, tags));

    /// <summary>Adds the lines stem_1, stem_2 and so on for as far as they go. False when there is none.</summary>
    public bool AddNumberedLines(string stem, params string[] tags)
    {
        int number = 1;
        for (; Localizer.TryGet($"Endings/{stem}_{number}", out string? text); number++)
            Creator.AddDialogueNode(CreateLine($"{stem}_{number}", text, tags));
        return number > 1;
    }

    /// <summary>Follows the last line with a choice that does nothing but set a variable.</summary>
    public void AddChoice(string variable, params (string Key, string Fallback, string Value)[] options) =>
        Creator.AddDialogueNodesWithChoices(options.Select(option =>
        {
            var node = CreateLine(option.Key, option.Fallback, []);
            node.EmptyNode = true;
            node.Variables.Add(new(variable, option.Value));
            return node;
        }));

    private KXDialogueModelNode CreateLine(string key, string? text, string[] tags) =>
        KXDialogueCreator.CreateNode(_narratorID, text, $"Endings/{key}", gameplays: tags);
}
