namespace Marrowfield.Foundation.DataSets;

/// <summary>Prepared values handed out by index. A miss gives the default value, never an error.</summary>
public interface PIDataSet<in TIndexer, out T>
{
    /// <summary>The set's position in its palette, or -1 outside one.</summary>
    int Index { get; set; }

    int Size { get; }

    T? GetValue(TIndexer itemIndex);

    bool IsIndexValid(TIndexer itemIndex);
}
