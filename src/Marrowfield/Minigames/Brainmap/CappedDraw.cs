/*
 * Picks kinds at random by weight until their caps, rolled once at construction, are used up.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Minigames.Brainmap;

/// <summary>Draws kinds by weight, each no more often than the cap that was rolled for it.</summary>
internal sealed class CappedDraw<T>(List<(T Type, IntPair Cap, float Weight)> odds) where T : struct, Enum
{
    private readonly Dictionary<T, int> _left = odds.ToDictionary(kind => kind.Type, kind => kind.Cap.Roll());

    public bool IsExhausted => _left.Values.All(left => left <= 0);

    public void Forbid(T type) => _left[type] = 0;

    public T? Next()
    {
        var allowed = odds.FindAll(kind => _left[kind.Type] > 0);
        var rest = Rng.Range(0f, allowed.Sum(kind => kind.Weight));
        // Walks the weights until the roll is spent: with weights 2 and 3, a roll of 2.5 passes
        // the first and takes the second.
        foreach (var (type, _, weight) in allowed)
        {
            rest -= weight;
            if (rest > 0f)
                continue;

            _left[type]--;
            return type;
        }

        return null;
    }
}
