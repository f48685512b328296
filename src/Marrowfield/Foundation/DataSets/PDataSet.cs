/*
 * Wraps an array with bounds-checked access: a read outside it gives the default value and a write
 * there is ignored.
 */
namespace Marrowfield.Foundation.DataSets;

/// <summary>Values by position.</summary>
public class PDataSet<T>(params T[] set) : KXDataObject, PIDataSet<int, T>
{
    private T[] _set = set;

    /// <summary>
    /// Stays -1 until a palette assigns the position.
    /// </summary>
    public int Index { get; set; } = -1;

    public int Size => _set.Length;

    public bool IsIndexValid(int itemIndex) => itemIndex >= 0 && itemIndex < _set.Length;

    public T? GetValue(int itemIndex) => IsIndexValid(itemIndex) ? _set[itemIndex] : default;

    /// <summary>
    /// Keeps the given array itself, so Size and the valid range change with it.
    /// </summary>
    public void Set(T[] newSet) => _set = newSet;

    public void SetValue(int index, T value)
    {
        if (IsIndexValid(index))
            _set[index] = value;
    }
}

public sealed class PColorSet(params Color[] set) : PDataSet<Color>(set);

public sealed class PSpriteSet(params Sprite[] set) : PDataSet<Sprite>(set);
