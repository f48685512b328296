/*
 * Cuts the text of a score or patch file into statements and hands out their parts as words,
 * options and numbers. ReadAll is the way in, since the constructor is private. Values stay as
 * text until a reader asks for them, so a malformed number is found only then, and Mistake adds
 * the file, row and keyword to the complaint.
 */
using System.Globalization;

namespace Marrowfield.Engine.Audio.Scores;

/// <summary>One statement of a score or patch file: <c>keyword words name=value : notes</c>.</summary>
internal sealed class ScoreLine
{
    private readonly Dictionary<string, string> _options = [];
    private readonly string _file;
    private readonly int _row;

    /// <summary>
    /// The row must be trimmed and not empty, as ReadAll ensures, or there would be no first token
    /// for the keyword.
    /// </summary>
    private ScoreLine(string file, int row, string text)
    {
        (_file, _row) = (file, row);
        string[] halves = text.Split(" : ", 2);
        Notes = halves.Length > 1 ? halves[1] : "";
        string[] tokens = halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = tokens[0];
        // Options take no place in the count: in "x a b=1 c", word 0 is "a" and word 1 is "c".
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (string[] pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
            _options[pair[0]] = pair[1];
    }

    public string Keyword { get; }
    public string[] Words { get; }
    public string Notes { get; private set; }

    /// <summary>A row that starts with a bar line carries on the notes of the statement above it.</summary>
    public static List<ScoreLine> ReadAll(string file, string text)
    {
        List<ScoreLine> lines = [];
        string[] rows = text.Split('\n');
        for (int i = 0; i < rows.Length; i++)
        {
            // A sharp sign only opens a comment at the start of a word.
            string row = (" " + rows[i]).Split(" #", 2)[0].Trim();
            // Mistakes in a carried-on row are reported at the row where its statement began.
            if (row.StartsWith('|') && lines.Count > 0)
                lines[^1].Notes += row;
            else if (row.Length > 0)
                lines.Add(new ScoreLine(file, i + 1, row));
        }
        return lines;
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Mistake("a value is missing");

    public float Number(int index) => ToNumber(Word(index));

    public string? Option(string name) => _options.GetValueOrDefault(name);

    /// <summary>
    /// The fallback serves only when the option is absent; one that is present but malformed
    /// throws.
    /// </summary>
    public float Option(string name, float fallback) => Option(name) is { } text ? ToNumber(text) : fallback;

    public void AllowOptions(params string[] names)
    {
        if (_options.Keys.Except(names).FirstOrDefault() is { } unknown)
            throw Mistake($"there is no option '{unknown}'");
    }

    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Mistake($"'{text}' is not a number");

    public ContentException Mistake(string message) => new(_file, _row, Keyword, message);
}
