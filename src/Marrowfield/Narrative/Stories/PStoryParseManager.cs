/*
 * Parses story assets in the background and hands out the models by story id. Initialize registers
 * the pre-parsed models, creates a parser for each remaining asset and starts one task. The first
 * read of a model goes through AwaitModels, which blocks until that task is done, merges its
 * results and destroys the parsers; later reads go straight to the dictionary.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Narrative.Stories;

/// <summary>Reads every story once for the run, on another thread, while the menu is coming up.</summary>
public sealed class PStoryParseManager : KXManagerWithState<PStoryParseManagerState>
{
    private readonly List<(KXDialogueCeltxParser Parser, KXDialogueCeltxDialogueAsset Asset)> _pending = [];
    private Task<List<KXDialogueStoryModel?>>? _parsing;

    public IReadOnlyList<KXDialogueCeltxDialogueAsset> Stories { get; set; } = [];

    /// <summary>Each of these wins over a story asset of the same id.</summary>
    public IReadOnlyList<KXDialogueStoryModel> PreparsedStories { get; init; } = [];

    public IEnumerable<KXDialogueStoryModel> ParsedModels => AwaitModels().Values;

    public void Initialize()
    {
        var models = RuntimeState.ParsedModelsByID = [];
        foreach (var model in PreparsedStories)
        {
            if (!models.TryAdd(StoryKey.Of(model.StoryID), model))
                Log.Error($"[PStoryParseManager.Initialize] Duplicate story ID {StoryKey.Of(model.StoryID)}!");
        }

        var settings = ExportJson.CreateSettings();
        // Begins with the pre-parsed ids and grows with each asset, so a second asset with the
        // same id is skipped as well and the first one stands.
        var taken = models.Keys.ToHashSet();
        foreach (var asset in Stories)
        {
            string key = StoryKey.Of(asset.StoryID);
            if (!taken.Add(key))
            {
                Log.Warning(
                    $"[PStoryParseManager.Initialize] The story with ID {key} has been pre-parsed, skipping parsing!");
                continue;
            }

            // Only this thread may use the container, so the parsers are made here.
            var parser = Factory.Create<KXDialogueCeltxParser>();
            parser.JsonSettings = settings;
            _pending.Add((parser, asset));
        }

        // One task works through the jobs in turn, so results keep the order of the assets. The
        // list must not change until AwaitModels has collected them.
        _parsing = Task.Run(() => _pending.ConvertAll(job => job.Parser.ParseStory(job.Asset)));
    }

    public KXDialogueStoryModel? GetParsedModelByID(string storyID) =>
        AwaitModels().GetValueOrDefault(StoryKey.Of(storyID));

    private OrderedDictionary<string, KXDialogueStoryModel> AwaitModels()
    {
        if (_parsing is null)
            return RuntimeState.ParsedModelsByID;

        // Blocks the caller until parsing ends and rethrows an exception from it. OfType drops the
        // null results, so GetParsedModelByID returns null for those stories.
        foreach (var model in _parsing.GetAwaiter().GetResult().OfType<KXDialogueStoryModel>())
            RuntimeState.ParsedModelsByID.Add(StoryKey.Of(model.StoryID), model);

        _pending.ForEach(job => job.Parser.Destroy());
        _pending.Clear();
        _parsing = null;
        return RuntimeState.ParsedModelsByID;
    }
}
