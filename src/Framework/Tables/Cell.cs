/*
 * Supplies the parsers behind the columns of a design table. Column asks ParserFor once for the
 * parser of its property's type, then runs it on the cells that are not blank. A FormatException
 * from here says only what was expected and what was found; CsvTable.ReadRow catches it and adds
 * the file, row and column. Numbers are read in the invariant culture, so a table means the same
 * whatever the machine's language.
 */
using System.Globalization;

namespace Marrowfield.Framework.Tables;

/// <summary>Turns the text of a cell into a typed value, or throws a <see cref="FormatException"/>.</summary>
public static class Cell
{
    private const char ListSeparator = ';';
    private const string RangeSeparator = "..";

    public static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Expected("a whole number", text);

    /// <summary>
    /// TryParse lets NaN and infinity through, and reads 1e99 as infinity, hence the separate check
    /// that the number is finite.
    /// </summary>
    public static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Expected("a number", text);

    /// <summary>
    /// Matches the exact property type, so int[] or a nullable int is refused. The refusal comes
    /// while columns are matched, before a row is read, and points at the row class rather than the
    /// table.
    /// </summary>
    internal static Func<string, object> ParserFor(Type type) => type switch
    {
        _ when type == typeof(string) => text => text,
        _ when type == typeof(int) => text => ParseInt(text),
        _ when type == typeof(float) => text => ParseFloat(text),
        _ when type == typeof(bool) => text => ParseBool(text),
        _ when type == typeof(IReadOnlyList<string>) => SplitList,
        _ when type == typeof(IReadOnlyList<int>) => text => Array.ConvertAll(SplitList(text), ParseInt),
        _ when type == typeof(IntPair) => text => ParseRange(text, ParseInt, (x, y) => new IntPair(x, y)),
        _ when type == typeof(FloatPair) => text => ParseRange(text, ParseFloat, (x, y) => new FloatPair(x, y)),
        { IsEnum: true } => text => ParseEnum(type, text),
        _ => throw new NotSupportedException($"A table cannot hold a {type.Name}."),
    };

    private static bool ParseBool(string text) =>
        bool.TryParse(text, out var value) ? value : throw Expected("true or false", text);

    /// <summary>
    /// "a; b;;" gives a and b, and a lone ";" gives an empty list.
    /// </summary>
    private static string[] SplitList(string text) =>
        text.Split(ListSeparator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// "0.1..0.25" splits into 0.1 and 0.25, as a single dot does not separate; "2..3..4" gives
    /// three parts and is refused.
    /// </summary>
    private static TPair ParseRange<T, TPair>(string text, Func<string, T> parse, Func<T, T, TPair> pair) =>
        text.Split(RangeSeparator) is [var low, var high]
            ? pair(parse(low), parse(high))
            : throw Expected("a range such as 2..5", text);

    // By name only: Enum.Parse would also take any number, and lists of flags.
    private static object ParseEnum(Type type, string text)
    {
        var names = Enum.GetNames(type);
        var name = Array.Find(names, name => name.Equals(text.Trim(), StringComparison.OrdinalIgnoreCase));
        return Enum.Parse(type, name ?? throw Expected($"one of {string.Join(", ", names)}", text));
    }

    private static FormatException Expected(string what, string text) => new($"Expected {what}, found \"{text}\".");
}
