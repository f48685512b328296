namespace Marrowfield.Engine.Timing;

/// <summary>A smooth line through keys in time order, level before the first and after the last.</summary>
public sealed record Curve(params Curve.Key[] Keys)
{
    /// <param name="Slope">Change of value per unit of time as the line passes the key.</param>
    public readonly record struct Key(float Time, float Value, float Slope = 0f);

    public float Duration => Keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Between(Keys[i - 1], Keys[i], time);
        }

        return Keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = t * (1f - t) * span * (a.Slope * (1f - t) - b.Slope * t);
        return a.Value + (b.Value - a.Value) * t * t * (3f - 2f * t) + bend;
    }
}
