/*
 * Draws an element with a chance in proportion to its weight, by taking the weights off a roll in
 * table order until nothing is left; a failed draw is logged and gives the default value.
 */
namespace Marrowfield.Foundation.DataSets;

/// <summary>A weighted random pick. Negative weights count as zero.</summary>
public class PSpawnTable<T> : KXDataObject
    where T : notnull
{
    public OrderedDictionary<T, float> GetTable { get; set; } = [];

    public int Size => GetTable.Count;

    public float CalculateWeightSum() => GetTable.Values.Sum(weight => Math.Max(weight, 0));

    public T? GetRandomElement()
    {
        if (Size == 0)
            return Fail($"Table {Name} is empty");

        var roll = Rng.Range(0f, CalculateWeightSum());
        foreach (var (element, weight) in GetTable)
        {
            // With weights 1 and 3, a roll of 2.5 leaves 1.5 after the first element and -1.5
            // after the second, which is returned.
            roll -= Math.Max(weight, 0);
            if (roll <= 0)
                return element;
        }

        return Fail($"Reached the end of table {Name} without generating a result. "
            + "Ensure at least one weight is greater than zero");
    }

    private static T? Fail(string problem)
    {
        Log.Error($"[PSpawnTable<{typeof(T).Name}>.GetRandomElement] {problem}");
        return default;
    }
}
