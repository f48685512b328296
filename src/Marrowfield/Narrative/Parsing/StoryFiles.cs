using System.Text.Json;

namespace Marrowfield.Narrative.Parsing;

/// <summary>Where the exports lie under the content folder: a folder for each story, named by its id.</summary>
public static class StoryFiles
{
    public const string Folder = "stories/exports";
    public const string Header = "story.json";
    public const string Catalog = "catalog.json";
    public const string Dialogues = "dialogues.json";
    public const string Sequences = "sequences.json";

    /// <summary>Reads every story, in the order of their ids. One that cannot be read is left out.</summary>
    public static List<KXDialogueCeltxDialogueAsset> LoadAll(string contentRoot)
    {
        string root = Path.Combine(contentRoot, Folder);
        string[] folders = Directory.Exists(root) ? Directory.GetDirectories(root) : [];
        return [.. folders.Order(StringComparer.Ordinal).Select(Load).OfType<KXDialogueCeltxDialogueAsset>()];
    }

    private static KXDialogueCeltxDialogueAsset? Load(string folder)
    {
        string id = Path.GetFileName(folder);
        try
        {
            using var header = JsonDocument.Parse(Read(Header));
            return new()
            {
                StoryID = id,
                TargetCharacterID = header.RootElement.GetProperty("character").GetString() ?? "",
                Catalog = Read(Catalog),
                Dialogues = Read(Dialogues),
                Sequences = Read(Sequences),
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"[StoryFiles.Load] Story {id} is skipped: {exception.Message}");
            return null;
        }

        string Read(string file) => File.ReadAllText(Path.Combine(folder, file));
    }
}
