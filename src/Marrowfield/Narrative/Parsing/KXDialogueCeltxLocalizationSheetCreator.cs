using System.Text;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Parsing;

/// <summary>Writes a story's text sheet: every line and every player's choice, under the key it is shown by.</summary>
public sealed class KXDialogueCeltxLocalizationSheetCreator : KXSerializableDataObject
{
    private const string DefaultPath = "./loc.tsv";

    /// <returns>False when the story cannot be built, which the parser has then logged.</returns>
    public static bool CreateTSVLocalizationSheet(KXDialogueCeltxDialogueAsset asset, string? filePath)
    {
        if (new KXDialogueCeltxParser { JsonSettings = ExportJson.CreateSettings() }.ParseStory(asset) is not { } story)
            return false;

        CreateTSVLocalizationSheet(story, filePath);
        return true;
    }

    public static void CreateTSVLocalizationSheet(KXDialogueStoryModel story, string? filePath)
    {
        string path = string.IsNullOrEmpty(filePath) ? DefaultPath : filePath;
        File.WriteAllText(path, FormatSheet(story));
        Log.Info("[KXDialogueCeltxLocalizationSheetCreator.CreateTSVLocalizationSheet] "
            + $"Localization sheet {Path.GetFileName(path)} saved at {path}");
    }

    public static string FormatSheet(KXDialogueStoryModel story)
    {
        var sheet = new StringBuilder("Keys\t~Chara ID\tEnglish\t~Comments\n");
        var listed = new HashSet<string?>();
        foreach (var node in story.GetAllNodesRecursively().Where(node => !node.EmptyNode))
        {
            AddRow(node.TextLocalizationKey, node.CharacterId, node.Text);

            // Several lines may lead into one branch, and a sheet holds each key once.
            foreach (var choice in node.Choices.Where(each => each.IsPlayerChoice()))
            {
                if (listed.Add(choice.TextLocalizationKey))
                    AddRow(choice.TextLocalizationKey, "choice", choice.Text);
            }
        }

        return sheet.ToString();

        void AddRow(string? key, string speaker, string text) =>
            sheet.Append($"{key}\t{speaker}\t{text.Replace('\t', ' ').ReplaceLineEndings("\\n")}\n");
    }
}
