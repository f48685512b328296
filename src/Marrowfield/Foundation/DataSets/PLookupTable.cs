namespace Marrowfield.Foundation.DataSets;

/// <summary>Values by key, with one fallback for every key it does not know.</summary>
public class PLookupTable<K, V>(V fallback) : KXDataObject
    where K : notnull
{
    private Dictionary<K, V> _lookupTable = [];

    public V Get(K id) => _lookupTable.GetValueOrDefault(id, fallback);

    public void SetTable(IEnumerable<KeyValuePair<K, V>> table) => _lookupTable = new(table);
}
