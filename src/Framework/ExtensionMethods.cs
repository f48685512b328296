/*
 * Small helpers for sequences, lists, dictionaries, strings and graphics, with the random ones
 * drawing their indices from Rng.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marrowfield.Framework;

/// <summary>Random picks, forgiving look-ups and emptiness tests.</summary>
public static partial class ExtensionMethods
{
    public static readonly Quaternion QuaternionZero = Quaternion.Identity;

    /// <summary>A uniform pick, or the default when there is nothing to pick (no number is drawn then).</summary>
    public static T? GetRandomElement<T>(this IEnumerable<T>? sequence)
    {
        // A lazy sequence is copied once, since the pick needs a count and an index; a list is
        // used as it is.
        var items = sequence as IReadOnlyList<T> ?? sequence?.ToList();
        return items is null or [] ? default : items[Rng.Range(0, items.Count)];
    }

    /// <summary>
    /// Shuffles in place: each position swaps with one from itself to the end, so three items take
    /// two draws, from 0 to 2 and then 1 to 2.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>
    /// A missing key gives the type's default, such as 0 for an int, and is logged only on request.
    /// </summary>
    public static TValue? Get<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key, bool withLog = false)
    {
        if (!dictionary.TryGetValue(key, out var value) && withLog)
            Log.Error($"Key [{key}] not present in the dictionary [{dictionary}]");

        return value;
    }

    /// <summary>
    /// The fallback serves only absent keys; a stored null comes back as null.
    /// </summary>
    public static TValue Get<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) =>
        sequence is null || !sequence.Any();

    public static void SetAlpha(this Graphic image, float alpha) =>
        image.Color = image.Color with { A = Maths.Clamp01(alpha) };
}
