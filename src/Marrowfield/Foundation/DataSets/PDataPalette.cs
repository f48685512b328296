/*
 * Finds a value in two steps, first the set and then the item within it. Either index may be out
 * of range, and a slot may be null, without an exception.
 */
namespace Marrowfield.Foundation.DataSets;

/// <summary>A numbered list of data sets. Any miss gives <see cref="ErrorValue"/>.</summary>
public abstract class PDataPalette<TData, TSetIndexer, TDataSet> : KXDataObject
    where TSetIndexer : struct
    where TDataSet : class, PIDataSet<TSetIndexer, TData>
{
    private readonly TDataSet?[] _data;

    protected PDataPalette(TDataSet?[] data)
    {
        _data = data;
        // Tells each set its position. Null slots still count, so in (A, null, B) B gets 2.
        for (var i = 0; i < data.Length; i++)
            data[i]?.Index = i;
    }

    public int Size => _data.Length;

    public virtual TData? ErrorValue => default;

    public TDataSet? GetSet(int setIndex) => _data.ElementAtOrDefault(setIndex);

    public TData? GetValue(int setIndex, TSetIndexer itemIndex = default) =>
        GetSet(setIndex) is { } set && set.IsIndexValid(itemIndex) ? set.GetValue(itemIndex) : ErrorValue;
}

public sealed class PColorPalette(params PColorSet?[] data) : PDataPalette<Color, int, PColorSet>(data)
{
    /// <summary>Magenta, which nobody can overlook.</summary>
    public override Color ErrorValue => new(1, 0, 1, 1);
}

/// <summary>
/// Does not override ErrorValue, so a miss gives null.
/// </summary>
public sealed class PSpritePalette(params PSpriteSet?[] data) : PDataPalette<Sprite, int, PSpriteSet>(data);
