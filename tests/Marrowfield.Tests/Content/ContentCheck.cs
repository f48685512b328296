using System.Text.Json;
using System.Xml;
using Marrowfield.Engine.Assets;
using Marrowfield.Engine.Localization;
using Marrowfield.Foundation.Tables;
using Marrowfield.Framework.Tables;

namespace Marrowfield.Tests.Content;

/// <summary>
/// The rules that one area of the content must keep. <see cref="ContentTests"/> runs every class derived from this,
/// inside a running application. A check reports each mistake and carries on, so that one run lists them all.
/// </summary>
public abstract class ContentCheck
{
    protected const string HomeRoom = "HOME_Room";

    private readonly List<string> _problems = [];

    protected DesignTables Tables { get; private set; } = new();

    /// <summary>The content folder that the tables came from, and whose settings the check reads.</summary>
    protected string Root { get; private set; } = ContentFiles.Root;

    /// <summary>The folder of the repository that the tests were built in, or null for a build outside it.</summary>
    protected static string? Repository
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "README.md")))
                folder = folder.Parent;
            return folder?.FullName;
        }
    }

    /// <summary>Every turn of a life; the last row of the stages only marks its end.</summary>
    protected IEnumerable<int> Turns => Enumerable.Range(1, Tables.Stages.Rows[^1].StartTurn - 1);

    /// <param name="root">Where the tables were loaded from; by default the content that ships.</param>
    public IReadOnlyList<string> FindProblems(DesignTables tables, string? root = null)
    {
        Tables = tables;
        Root = root ?? ContentFiles.Root;
        _problems.Clear();
        try
        {
            Run();
        }
        catch (Exception mistake) when (Unreadable(mistake) is { } problem)
        {
            // A file that does not parse stops every check that reads it: each says where, and that it stopped.
            Report($"{problem.TrimEnd('.')}; {GetType().Name} stopped there");
        }

        return _problems;
    }

    /// <summary>Where a file that does not parse fails to, and why, as its loader tells it.</summary>
    private string? Unreadable(Exception mistake) => mistake switch
    {
        ContentException => mistake.Message,
        XmlException xml when xml.SourceUri is { Length: > 0 } uri =>
            $"{Relative(new Uri(uri).LocalPath)}, line {xml.LineNumber}: {xml.Message.Split(" Line ")[0]}",
        XmlException or JsonException => mistake.Message,
        _ => null,
    };

    private string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    protected abstract void Run();

    protected void Report(string where, string problem) => _problems.Add($"{where}: {problem}");

    /// <summary>A problem that says where it is itself, as the loader's reasons do.</summary>
    protected void Report(string problem) => _problems.Add(problem);

    /// <summary>
    /// A rule for one row. The rule says in words what was expected, and gives the values that broke it, as "Charm*2 in
    /// AttributeValueChanges to be positive, not -2", so that its failure can be mended without reading the check.
    /// </summary>
    protected void Require(ITableRow row, bool holds, string rule)
    {
        if (!holds)
            Report(Locate(row), $"expected {rule}");
    }

    /// <summary>A rule for a table as a whole.</summary>
    protected void Require<TRow>(Sheet<TRow> sheet, bool holds, string rule) where TRow : ITableRow
    {
        if (!holds)
            Report(FileOf(typeof(TRow)), $"expected {rule}");
    }

    protected void RequireRows<TRow>(Sheet<TRow> sheet, params IEnumerable<string> ids) where TRow : ITableRow
    {
        foreach (var id in ids)
            Require(sheet, sheet.Find(id) is not null, $"a row \"{id}\"");
    }

    /// <summary>Each id that the row gives must name a row of the target table.</summary>
    protected void RequireIds<TRow>(ITableRow row, Sheet<TRow> target, params IEnumerable<string> ids)
        where TRow : ITableRow
    {
        foreach (var id in ids)
            Require(row, target.Find(id) is not null, $"\"{id}\" to be in {FileOf(typeof(TRow))}");
    }

    /// <summary>Skills and stores name both bedrooms as one place, and are not found under either's id.</summary>
    protected void RequireOneBedroom(ITableRow row, params IEnumerable<string> ids) =>
        Require(row, !ids.Any(id => id.StartsWith(HomeRoom + "_")), $"the bedroom to be called \"{HomeRoom}\"");

    protected void RequireTexts(ITableRow row, params IEnumerable<string> terms)
    {
        foreach (var term in terms)
            Require(row, Localizer.TryGet(term, out var text) && text.Trim() != "", $"a text \"{term}\"");
    }

    /// <summary>A list as its cell is written, for a message.</summary>
    protected static string Cell<T>(IEnumerable<T> items) => items.Any() ? string.Join(';', items) : "blank";

    /// <summary>
    /// A picture that the row names. One that is there but does not load is reported by what breaks it, as the loader
    /// names it: a reference to a part of the kit that is not there, at its file and line.
    /// </summary>
    protected void RequirePicture(ITableRow row, string address) => RequirePicture(() => Locate(row), address);

    protected void RequirePicture(string where, string address) => RequirePicture(() => where, address);

    /// <summary>
    /// The skills from this one down through ChildSkills back to it, as "A → B → A", when they go round in a loop
    /// that no tree can draw; or null.
    /// </summary>
    protected string? PrerequisiteLoop(SkillsTuple skill)
    {
        HashSet<string> seen = [];
        List<string> path = [skill.ID];
        return Down(skill) ? string.Join(" → ", path) : null;

        bool Down(SkillsTuple from)
        {
            foreach (var child in from.ChildSkills)
            {
                path.Add(child);
                if (child == skill.ID || (seen.Add(child) && Tables.Skills.Find(child) is { } next && Down(next)))
                    return true;
                path.RemoveAt(path.Count - 1);
            }

            return false;
        }
    }

    /// <summary>The id of a cell that may be left blank.</summary>
    protected static string[] IfGiven(string id) => id == "" ? [] : [id];

    private void RequirePicture(Func<string> where, string address)
    {
        if (!AssetLoader.Exists(address))
            Report(where(), $"expected a picture \"{address}\"");
        else if (AssetLoader.Load<Sprite>(address) is null)
            Report($"{AssetLoader.Failure(address)}, so the picture \"{address}\" of {where()} does not load");
    }

    private string Locate(ITableRow row)
    {
        var file = FileOf(row.GetType());
        var lines = File.ReadAllLines(Path.Combine(Root, file));
        return $"{file}, row {Array.FindIndex(lines, line => line.StartsWith(row.ID + ",")) + 1} ({row.ID})";
    }

    private static string FileOf(Type rowType)
    {
        var sheetType = typeof(Sheet<>).MakeGenericType(rowType);
        var sheet = typeof(DesignTables).GetProperties().Single(table => table.PropertyType.IsAssignableTo(sheetType));
        return $"tables/{sheet.Name}.csv";
    }
}
