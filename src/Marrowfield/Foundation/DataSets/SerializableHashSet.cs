namespace Marrowfield.Foundation.DataSets;

/// <summary>A list that mirrors its elements in <see cref="Values"/> around serialization. Duplicates stay.</summary>
public class SerializableHashSet<TValue> : List<TValue>
{
    public List<TValue> Values { get; } = [];

    public void OnBeforeSerialize()
    {
        Values.Clear();
        Values.AddRange(this);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        AddRange(Values);
    }
}
