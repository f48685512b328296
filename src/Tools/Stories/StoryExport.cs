using System.Text.Json.Nodes;
using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Tools.Stories;

/// <summary>The files that a content folder's screenplays stand for, and how the ones on disk differ.</summary>
public sealed class StoryExport
{
    private const string SheetFolder = "text/stories";

    private readonly string _root;
    private readonly Dictionary<string, string> _files = [];

    public StoryExport(string contentRoot)
    {
        _root = contentRoot;
        var settings = ExportJson.CreateSettings();
        var cast = Cast();
        foreach (string file in FilesUnder("stories", "*.story"))
        {
            try
            {
                var screenplay = ScreenplayReader.Read(file, File.ReadAllText(PathOf(file)));
                var strangers = cast?.Strangers(screenplay).ToList() ?? [];
                Problems.AddRange(strangers);
                if (strangers.Count == 0)
                    Add(ScreenplayCompiler.Compile(screenplay), new KXDialogueCeltxParser { JsonSettings = settings });
            }
            catch (ScreenplayException exception)
            {
                Problems.Add(exception.Message);
            }
        }
    }

    /// <summary>
    /// The first mistake in the form of each screenplay that has one, and each line that gives words to or places
    /// someone whom the tables do not know.
    /// </summary>
    public List<string> Problems { get; } = [];

    public int StoryCount { get; private set; }

    /// <summary>Generated files that are missing, out of date, or left over from a screenplay that is gone.</summary>
    public List<string> FindStaleFiles() =>
    [
        .. _files.Keys.Where(file => !File.Exists(PathOf(file)) || File.ReadAllText(PathOf(file)) != _files[file]),
        .. FilesUnder(StoryFiles.Folder, "*.json").Concat(FilesUnder(SheetFolder, "*.tsv")).Except(_files.Keys),
    ];

    /// <returns>How many files were written or removed.</returns>
    public int Write()
    {
        var stale = FindStaleFiles();
        foreach (string file in stale)
        {
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
            if (_files.TryGetValue(file, out string? text))
                File.WriteAllText(PathOf(file), text);
            else
                File.Delete(PathOf(file));

            if (!folder.EnumerateFileSystemInfos().Any())
                folder.Delete();
        }

        return stale.Count;
    }

    private void Add(KXDialogueCeltxDialogueAsset asset, KXDialogueCeltxParser parser)
    {
        string folder = $"{StoryFiles.Folder}/{asset.StoryID}";
        var header = new JsonObject { ["character"] = asset.TargetCharacterID };
        _files[$"{folder}/{StoryFiles.Header}"] = header.ToJsonString() + "\n";
        _files[$"{folder}/{StoryFiles.Catalog}"] = asset.Catalog;
        _files[$"{folder}/{StoryFiles.Dialogues}"] = asset.Dialogues;
        _files[$"{folder}/{StoryFiles.Sequences}"] = asset.Sequences;

        // The keys hold the numbers that the game's own parser gives, so the sheet is made from its reading.
        _files[$"{SheetFolder}/{asset.StoryID}.tsv"] =
            KXDialogueCeltxLocalizationSheetCreator.FormatSheet(parser.ParseStory(asset)!);
        StoryCount++;
    }

    private string PathOf(string file) => Path.Combine(_root, file);

    /// <summary>The tables' cast: none for a folder of stories alone, and a mistake if the tables do not load.</summary>
    private StoryCast? Cast()
    {
        if (!Directory.Exists(PathOf("tables")))
            return null;

        try
        {
            return new StoryCast(DesignTables.Load(PathOf("tables")));
        }
        catch (ContentException exception)
        {
            Problems.Add(exception.Message);
            return null;
        }
    }

    private IEnumerable<string> FilesUnder(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];
}
