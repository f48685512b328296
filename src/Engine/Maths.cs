namespace Marrowfield.Engine;

/// <summary>Rounding and blending, done one way everywhere.</summary>
public static class Maths
{
    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Stays between the two ends.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far along a value lies, from 0 to 1; 0 when the ends coincide.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));
}
