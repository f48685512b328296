using System.Text.Json;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Parsing;

/// <summary>
/// Turns one story's exports into its model. A broken reference is logged and left out; a story that cannot be built
/// at all is logged by its id. A parser serves one story, on any thread.
/// </summary>
public sealed partial class KXDialogueCeltxParser : KXSerializableDataObject
{
    private string _storyID = "";
    private List<RawDialogue> _rawDialogueList = [];
    private List<RawCatalogEntry> _rawCatalogueList = [];
    private List<RawSequenceItem> _rawSequenceList = [];

    public JsonSerializerOptions? JsonSettings { get; set; }

    /// <summary>The result of <see cref="Parse"/>.</summary>
    public KXDialogueModel? Model { get; private set; }

    /// <returns>Null when a document is not valid JSON, no sequence is the start, or a dialogue loops.</returns>
    public KXDialogueStoryModel? ParseStory(KXDialogueCeltxDialogueAsset asset) => Attempt(asset, () =>
    {
        CreateSequences();
        CreateGameplays();
        CreateBranches();
        CreateJumps();
        CreateDialogues();
        CreateConditions();
        return CreateDialogueStoryModel(asset.TargetCharacterID);
    });

    /// <summary>Builds only the dialogue that the story starts with, without its jumps or conditions.</summary>
    public KXDialogueModel? Parse(KXDialogueCeltxDialogueAsset asset) => Model = Attempt(asset, () =>
    {
        CreateSequences();
        CreateGameplays();
        CreateBranches();
        CreateDialogues();
        return CreateStartDialogue();
    });

    private static void Report(string step, string problem) => Log.Error($"KXDialogueCeltxParser.{step}: {problem}");

    private T? Attempt<T>(KXDialogueCeltxDialogueAsset asset, Func<T> build) where T : class
    {
        _storyID = asset.StoryID;
        try
        {
            ParseJsons(asset);
            return build();
        }
        catch (InvalidDataException exception)
        {
            Report("Parse", $"story [{_storyID}] is skipped: {exception.Message}");
            return null;
        }
    }

    private void ParseJsons(KXDialogueCeltxDialogueAsset asset)
    {
        if (JsonSettings is null && App.IsRunning)
        {
            Log.Error("[KXDialogueCeltxParser.ParseJsons] Parser expects an external instance of json settings! "
                + "Will create its own, but it will require more allocation.");
        }

        JsonSettings ??= ExportJson.CreateSettings();
        _rawDialogueList = Read<RawDialogue>(asset.Dialogues, "dialogues");
        _rawCatalogueList = Read<RawCatalogEntry>(asset.Catalog, "catalog");
        _rawSequenceList = Read<RawSequenceItem>(asset.Sequences, "sequences");
    }

    private List<T> Read<T>(string json, string document)
    {
        try
        {
            return RawCatalogEntry.Whole(JsonSerializer.Deserialize<List<T>>(json, JsonSettings));
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"its {document} document is not valid. {exception.Message}", exception);
        }
    }

    private IEnumerable<RawCatalogEntry> Entries(string type) => _rawCatalogueList.Where(entry => entry.Type == type);
}
