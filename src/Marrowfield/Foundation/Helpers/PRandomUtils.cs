/*
 * Draws numbers through Rng, and enum values by listing those not excluded and picking one from
 * the list.
 */
namespace Marrowfield.Foundation.Helpers;

/// <summary>Random numbers that include both ends, and random enum values.</summary>
public static class PRandomUtils
{
    /// <summary>
    /// The upper bound is raised by one so that max itself can come up: (1, 3) asks for Range(1,
    /// 4).
    /// </summary>
    public static int RandomRangeInclusive(int min, int max) => Rng.Range(min, max + 1);

    public static int RandomRangeInclusive((int X, int Y) range) => RandomRangeInclusive(range.X, range.Y);

    public static float RandomRangeInclusive(Vector2 range) => Rng.Range(range.X, range.Y);

    public static T RandomEnumValue<T>(params T[] excludeValues) where T : struct
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"[PRandomUtils.RandomEnumValue] Type {typeof(T)} is not an enum");

        // Except also drops repeats, so two names for one value count once in the draw.
        var values = Enum.GetValues(typeof(T)).Cast<T>().Except(excludeValues).ToList();
        return values.Count > 0
            ? values.GetRandomElement()
            : throw new ArgumentException("[PRandomUtils.RandomEnumValue] No enum values left to generate from");
    }
}
