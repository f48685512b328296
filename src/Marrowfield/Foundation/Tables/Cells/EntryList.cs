using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>Reads lists of entries such as "Knowledge*5". A mistake is a <see cref="FormatException"/>.</summary>
public static class EntryList
{
    /// <summary>The amount of each key, in the order written.</summary>
    public static OrderedDictionary<string, int> Parse(IEnumerable<string> entries)
    {
        var amounts = new OrderedDictionary<string, int>();
        foreach (var (key, amount) in entries.Select(Split))
        {
            if (!amounts.TryAdd(key, Cell.ParseInt(amount)))
                throw new FormatException($"\"{key}\" is listed twice.");
        }

        return amounts;
    }

    /// <summary>As <see cref="Parse"/>, without the entries whose amount is 0 or less.</summary>
    public static OrderedDictionary<string, int> ParsePositive(IEnumerable<string> entries) =>
        new(Parse(entries).Where(entry => entry.Value > 0));

    /// <summary>
    /// A weight for every value of the enum, 0 unless listed. An unknown name counts as the enum's first value, and
    /// a later entry replaces an earlier one.
    /// </summary>
    public static OrderedDictionary<T, float> ParseWeights<T>(IEnumerable<string> entries) where T : struct, Enum
    {
        var weights = new OrderedDictionary<T, float>(Enum.GetValues<T>().Select(v => KeyValuePair.Create(v, 0f)));
        foreach (var (name, weight) in entries.Select(Split))
            weights[EnumCell.Parse(name, default(T))] = Cell.ParseFloat(weight);
        return weights;
    }

    internal static (string Key, string Amount) Split(string entry) =>
        entry.Split('*') is [var key, var amount, ..]
            ? (key, amount)
            : throw new FormatException($"Expected an entry such as Knowledge*5, found \"{entry}\".");
}
