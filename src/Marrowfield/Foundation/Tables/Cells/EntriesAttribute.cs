/*
 * Checks a column of "key*amount" entries by parsing them and discarding the result, so a
 * malformed entry or a repeated key ends in a FormatException.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A column of attribute amounts, read with <see cref="EntryList.Parse"/>.</summary>
public sealed class EntriesAttribute : ListFormatAttribute
{
    public bool LogsBadAmount { get; set; }

    public override void Check(IReadOnlyList<string> elements, ITableRow row)
    {
        foreach (var (_, amount) in elements.Select(EntryList.Split))
        {
            // Only logs, with the row's ID; the parse below still runs afterwards.
            if (LogsBadAmount && !int.TryParse(amount, out _))
                Log.Info($"WRONG: {amount} {row.ID}");
        }

        EntryList.Parse(elements);
    }
}
