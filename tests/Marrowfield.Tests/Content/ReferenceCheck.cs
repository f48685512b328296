using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Marrowfield.Engine.Assets;
using Marrowfield.Engine.Localization;
using Marrowfield.Foundation.Tables;
using Marrowfield.Framework.Tables;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Every id that the tables and the settings give names a row. What a column names is read from its name, so a new
/// column or table is checked as soon as it is named after what it holds; and any word that is shaped like an id with
/// a prefix (<c>CITY_Park</c>, <c>TEACHER_ES</c>), in a cell or in a settings file, must name a row of some table. A
/// setting that names a text (<c>SkillTreeUI/Tab_Baby</c>) or a picture (<c>exam/tile_1</c>) must find it.
/// </summary>
public sealed partial class ReferenceCheck : ContentCheck
{
    /// <summary>How a column's name ends, and what each id in it must be. The first that fits is taken.</summary>
    private static readonly Kind[] Kinds =
    [
        new("Location|Locations|LocationID", "tables/Locations.csv", tables => [HomeRoom, .. IdsOf(tables.Locations)]),
        new("SkillTreeID", "tables/Skills.csv as a SkillTreeID", t => t.Skills.Rows.Select(skill => skill.SkillTreeID)),
        new("Skill|Skills|SkillID", "tables/Skills.csv", tables => IdsOf(tables.Skills)),
        new("PerkID", "tables/Perks.csv", tables => IdsOf(tables.Perks)),
        new("StoreID", "tables/Stores.csv", tables => IdsOf(tables.Stores)),
        new("CharacterID|CharacterIDs", "tables/UniqueCharacters.csv", tables => IdsOf(tables.UniqueCharacters)),
        new("CareerID", "tables/EndingCareers.csv", tables => IdsOf(tables.EndingCareers)),
        new("Attributes|Reliance", Attributes.Where, Attributes.Ids),
        new("NextStep", "tables/Intro.csv", tables => IdsOf(tables.Intro)),
    ];

    // What the keys of a column of amounts name.
    private static Kind Attributes => new("", "tables/Attributes.csv", tables => IdsOf(tables.Attributes));

    protected override void Run()
    {
        var sheets = Sheets().ToList();
        var everyId = sheets.SelectMany(rows => rows).Select(row => row.ID).Append(HomeRoom).ToHashSet();
        foreach (var rows in sheets)
        {
            var columns = rows[0].GetType().GetProperties().Where(column => column.Name != nameof(ITableRow.ID));
            foreach (var column in columns)
            {
                var kind = column.IsDefined(typeof(EntriesAttribute))
                    ? Attributes
                    : Kinds.FirstOrDefault(kind => kind.Fits(column.Name));
                var named = kind?.Ids(Tables).ToHashSet();
                foreach (var (row, word) in rows.SelectMany(row => WordsOf(column, row).Select(word => (row, word))))
                {
                    if (kind is not null)
                        Require(row, named!.Contains(word), $"\"{word}\" in {column.Name} to be in {kind.Where}");
                    else if (IdShape().IsMatch(word))
                        Require(row, everyId.Contains(word), $"\"{word}\" in {column.Name} to name a row of a table");
                }
            }
        }

        foreach (var file in SettingsFiles())
            CheckSettings(file, everyId);
    }

    private void CheckSettings(string path, HashSet<string> everyId)
    {
        var file = Path.GetRelativePath(Root, path).Replace('\\', '/');
        var lines = File.ReadAllLines(path);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(
                File.ReadAllText(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException mistake)
        {
            Report($"{file}, line {mistake.LineNumber + 1}", $"it is no JSON: {mistake.Message.Split(" LineNumber:")[0]}");
            return;
        }

        using var _ = document;
        var byCase = everyId.GroupBy(id => id, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(group => group.Key, group => group.First(), StringComparer.OrdinalIgnoreCase);
        string Where(string text) =>
            $"{file}, line {Array.FindIndex(lines, line => line.Contains(text, StringComparison.Ordinal)) + 1}";

        var strings = StringsOf(document.RootElement).Distinct().ToList();
        foreach (var word in strings.SelectMany(text => Separator().Split(text)).Distinct())
        {
            if (IdShape().IsMatch(word) && !everyId.Contains(word))
                Report(Where(word), $"\"{word}\" names no row of a table");
            else if (byCase.TryGetValue(word, out var id) && id != word && IdShape().IsMatch(id))
                Report(Where(word), $"\"{word}\" is written \"{id}\" in the tables");
        }

        // A text is named by its file and key, and a picture by its folder under art and its name.
        HashSet<string> textFiles = [.. Localizer.Terms.Where(term => term.Contains('/')).Select(FolderOf)];
        foreach (var text in strings.Where(text => Address().IsMatch(text)))
        {
            var folder = FolderOf(text);
            if (textFiles.Contains(folder) && !(Localizer.TryGet(text, out var words) && words.Trim() != ""))
                Report(Where(text), $"\"{text}\" is no text of text/{folder}.tsv");
            else if (Directory.Exists(ContentFiles.PathOf($"art/{folder}")) && !AssetLoader.Exists(text))
                Report(Where(text), $"\"{text}\" is no picture of art/{folder}");
            else if (Directory.Exists(ContentFiles.PathOf($"art/{folder}")))
                RequirePicture(Where(text), text);
        }
    }


    private static string FolderOf(string address) => address[..address.IndexOf('/')];

    private IEnumerable<string> SettingsFiles() =>
        ((string[])["settings", "audio"])
            .Select(folder => Path.Combine(Root, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal);

    private IEnumerable<IReadOnlyList<ITableRow>> Sheets() => typeof(DesignTables).GetProperties()
        .Select(property => RowsOf((Sheet)property.GetValue(Tables)!))
        .Where(rows => rows.Count > 0);

    private static IReadOnlyList<ITableRow> RowsOf(Sheet sheet) =>
        ((System.Collections.IEnumerable)sheet.GetType().GetProperty(nameof(Sheet<ITableRow>.Rows))!.GetValue(sheet)!)
            .Cast<ITableRow>().ToList();

    private static IEnumerable<string> WordsOf(PropertyInfo column, ITableRow row) => column.GetValue(row) switch
    {
        string text => IfGiven(text),
        IReadOnlyList<string> list when column.IsDefined(typeof(EntriesAttribute)) => EntryList.Parse(list).Keys,
        IReadOnlyList<string> list => list,
        _ => [],
    };

    private static IEnumerable<string> StringsOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().SelectMany(each => StringsOf(each.Value).Prepend(each.Name)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(StringsOf),
        JsonValueKind.String => [element.GetString()!],
        _ => [],
    };

    private static IEnumerable<string> IdsOf<TRow>(Sheet<TRow> sheet) where TRow : ITableRow =>
        sheet.Rows.Select(row => row.ID);

    // An upper-case prefix, an underscore and a name: a place, a skill, a teacher or an exam task.
    [GeneratedRegex("^[A-Z]+_[A-Za-z0-9_]*[a-z0-9][A-Za-z0-9_]*$")]
    private static partial Regex IdShape();

    [GeneratedRegex("^[A-Za-z_]+/[A-Za-z0-9_/-]+$")]
    private static partial Regex Address();

    [GeneratedRegex(@"[\s/,;|:]+")]
    private static partial Regex Separator();

    private sealed record Kind(string Endings, string Where, Func<DesignTables, IEnumerable<string>> Ids)
    {
        public bool Fits(string column) => Endings != "" && Regex.IsMatch(column, $"({Endings})$");
    }
}
