using SkiaSharp;

namespace Marrowfield.Engine.Widgets;

/// <summary>How a <see cref="Particles"/> effect looks and moves. Distances are canvas units, y up.</summary>
public sealed record ParticleStyle
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public float PerSecond { get; init; }
    public float Lifetime { get; init; } = 1f;
    public float Size { get; init; } = 12f;

    /// <summary>Height over width: 1 is a dot, less a petal or a scrap of confetti.</summary>
    public float Roundness { get; init; } = 1f;

    public Vector2 Drift { get; init; }

    /// <summary>The highest speed added in a random direction.</summary>
    public float Scatter { get; init; }

    public float Gravity { get; init; }
}

/// <summary>Specks that are born anywhere in the object's rectangle, drift and fade.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    // Decoration must not use up the game's seeded random numbers.
    private readonly Random _random = new(1);
    private readonly List<Speck> _specks = [];
    private float _due;

    public bool IsPlaying { get; private set; }

    protected internal override float Bleed => style.Size
        + style.Lifetime * (style.Drift.Length() + style.Scatter + MathF.Abs(style.Gravity) * style.Lifetime / 2f);

    public void Play() => IsPlaying = true;

    /// <summary>Emits no more, and removes those in the air.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _specks.Clear();
        Redraw();
    }

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(Chance() * MathF.Tau);
            var velocity = style.Drift + new Vector2(cos, sin) * style.Scatter * (0.3f + 0.7f * Chance());
            var color = style.Colors[_random.Next(style.Colors.Count)];
            _specks.Add(new Speck(new Vector2(Chance(), Chance()), velocity, color, Chance(), Clock.Time));
        }
    }

    protected internal override void Draw(in DrawContext context)
    {
        foreach (var speck in _specks)
        {
            var age = (float)(Clock.Time - speck.Born);
            var life = age / style.Lifetime;
            var home = speck.Home * new Vector2(context.Bounds.Width, context.Bounds.Height);
            var travel = speck.Velocity * age - new Vector2(0f, style.Gravity * age * age / 2f);
            var radius = style.Size * (0.3f + 0.2f * speck.Trait);
            var alpha = Color.A * speck.Color.A * Maths.Clamp01(MathF.Min(life * 10f, (1f - life) * 3f));
            var paint = context.Fill(speck.Color.WithAlpha(alpha));
            context.Canvas.Save();
            context.Canvas.Translate(home.X + travel.X, home.Y - travel.Y);
            context.Canvas.RotateDegrees((speck.Trait - 0.5f) * 720f * (age + 1f));
            context.Canvas.DrawOval(0f, 0f, radius, radius * style.Roundness, paint);
            context.Canvas.Restore();
        }
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            _due += style.PerSecond * Clock.Delta;
            Burst((int)_due);
            _due %= 1f;
        }

        if (_specks.Count == 0)
            return;

        while (_specks.Count > 0 && Clock.Time - _specks[0].Born >= style.Lifetime)
            _specks.RemoveAt(0);
        Redraw();
    }

    private float Chance() => _random.NextSingle();

    private readonly record struct Speck(Vector2 Home, Vector2 Velocity, Color Color, float Trait, double Born);
}
