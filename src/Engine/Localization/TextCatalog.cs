using nietras.SeparatedValues;

namespace Marrowfield.Engine.Localization;

/// <summary>
/// Every text in every language, read from tab-separated sheets: a key column, then a column per language. A term is
/// the sheet's name, a slash and the key.
/// </summary>
public sealed class TextCatalog
{
    /// <summary>The one sheet whose keys are terms as they stand, with no category before them.</summary>
    public const string BareTermsSheet = "General";

    private const char NoteColumnMark = '~';

    private readonly OrderedDictionary<string, Dictionary<string, string>> _textsByLanguage = new(
        StringComparer.OrdinalIgnoreCase);

    private readonly List<string> _terms = [];
    private readonly HashSet<string> _knownTerms = [];
    private readonly Dictionary<string, string> _origins = [];

    public IReadOnlyList<string> Languages => _textsByLanguage.Keys;

    public IReadOnlyList<string> Terms => _terms;

    /// <summary>Mistakes found in the sheets, each naming its file and row.</summary>
    public List<string> Problems { get; } = [];

    public static TextCatalog FromFolder(string folder)
    {
        var catalog = new TextCatalog();
        if (!Directory.Exists(folder))
            return catalog;

        var files = Directory.GetFiles(folder, "*.tsv", SearchOption.AllDirectories);
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var name = $"{Path.GetFileName(folder)}/{Path.GetRelativePath(folder, file).Replace('\\', '/')}";
            catalog.AddSheet(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file), name);
        }

        return catalog;
    }

    /// <param name="file">What the problems call the sheet; by default <c>text/&lt;category&gt;.tsv</c>.</param>
    public TextCatalog AddSheet(string category, string sheet, string? file = null)
    {
        file ??= $"text/{category}.tsv";
        // Prose is full of quotation marks, so they mean nothing here; a line break is written as \n instead.
        using var reader = Sep.New('\t')
            .Reader(o => o with { HasHeader = false, DisableQuotesParsing = true, DisableColCountCheck = true })
            .FromText(sheet);

        string[]? header = null;
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
                continue;

            var cells = row[..].ToStringsArray();
            var where = $"{file}, row {row.LineNumberFrom}";
            if (header is null)
                header = cells;
            else if (AddRow(category, header, cells, where) is { } problem)
                Problems.Add($"{where}: {problem}");
        }

        return this;
    }

    public string? Find(string term, string language) =>
        _textsByLanguage.TryGetValue(language, out var texts) ? texts.GetValueOrDefault(term) : null;

    /// <summary>The file and row of a term, as in "text/UI.tsv, row 12".</summary>
    public string? Where(string term) => _origins.GetValueOrDefault(term);

    private string? AddRow(string category, string[] header, string[] cells, string where)
    {
        var term = category == BareTermsSheet ? cells[0].Trim() : $"{category}/{cells[0].Trim()}";
        if (cells.Length > header.Length)
            return $"'{term}' has more cells than the sheet has columns";

        // A row that stops before the first language has lost a tab, and its text has run into its key.
        var first = Array.FindIndex(header, 1, IsLanguage);
        if (first > 0 && cells.Length <= first)
            return $"'{term}' has no cell for {header[first].Trim()}: a tab is missing";
        if (!_knownTerms.Add(term))
            return $"'{term}' appears twice";

        _terms.Add(term);
        _origins[term] = where;
        for (var column = 1; column < cells.Length; column++)
        {
            if (!IsLanguage(header[column]))
                continue;

            var language = header[column].Trim();
            _textsByLanguage.TryAdd(language, []);

            // The first language may be empty on purpose; an empty cell in another is not translated yet.
            if (column == 1 || cells[column].Length > 0)
                _textsByLanguage[language][term] = cells[column].Replace("\\n", "\n");
        }

        return null;
    }

    private static bool IsLanguage(string column) => column.Trim() is [not NoteColumnMark, ..];
}
