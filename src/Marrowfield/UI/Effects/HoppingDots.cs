/*
 * Redraws on every update and works out each dot's height from the clock alone, so there is no
 * animation state to keep or reset.
 */
namespace Marrowfield.UI.Effects;

/// <summary>A loading indicator: a dot in each attribute's colour, hopping one after the other.</summary>
public sealed class HoppingDots : Graphic
{
    private const float Radius = 16;
    private const float Pitch = 52;
    private const float HopHeight = 36;

    private static readonly Color[] Colors =
        [Palette.Intelligence, Palette.Empathy, Palette.Physique, Palette.Memory, Palette.Imagination, Palette.Charm];

    /// <summary>
    /// The height is 36 + 32 + 2 = 70: a full hop, a dot's diameter and a margin of 1 above and
    /// below.
    /// </summary>
    public HoppingDots() => this.Sized(Pitch * Colors.Length, HopHeight + Radius * 2 + 2);

    protected override void OnUpdate() => Redraw();

    protected override void Draw(in DrawContext context)
    {
        for (int dot = 0; dot < Colors.Length; dot++)
        {
            // The sine's negative half becomes 0, so a dot rests between hops. Each lags the one
            // before by 0.7 / 7 = 0.1 seconds.
            float hop = (float)Math.Max(0, Math.Sin(Clock.UnscaledTime * 7 - dot * 0.7));
            float y = context.Bounds.Bottom - 1 - Radius - hop * HopHeight;
            context.Canvas.DrawCircle(Pitch * (dot + 0.5f), y, Radius, context.Fill(Colors[dot]));
        }
    }
}
