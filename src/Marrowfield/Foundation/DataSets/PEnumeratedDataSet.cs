/*
 * Wraps an optional dictionary so that a missing one behaves as an empty one: size 0, no valid
 * index, and the default value for any key.
 */
namespace Marrowfield.Foundation.DataSets;

/// <summary>Values keyed by an enum.</summary>
public class PEnumeratedDataSet<TIndex, T>(IReadOnlyDictionary<TIndex, T>? set = null)
    : KXDataObject, PIDataSet<TIndex, T>
    where TIndex : struct, Enum
{
    public int Index { get; set; } = -1;

    public int Size => set?.Count ?? 0;

    public bool IsIndexValid(TIndex itemIndex) => set?.ContainsKey(itemIndex) == true;

    public T? GetValue(TIndex itemIndex) => set is null ? default : set.GetValueOrDefault(itemIndex);
}
