namespace Marrowfield.Framework.Tables;

/// <summary>A range of whole numbers, written "2..5" in a table.</summary>
public readonly record struct IntPair(int X, int Y)
{
    /// <summary>Any number of the range, both ends included.</summary>
    public int Roll() => Rng.Range(X, Y + 1);
}

/// <summary>A range of fractions, written "0.1..0.25" in a table.</summary>
public readonly record struct FloatPair(float X, float Y)
{
    public float Roll() => Rng.Range(X, Y);
}
