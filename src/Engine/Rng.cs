namespace Marrowfield.Engine;

/// <summary>The game's one random source, seeded by the host. Main thread only.</summary>
public static class Rng
{
    private static Random _source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    /// <summary>Includes <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);
}
