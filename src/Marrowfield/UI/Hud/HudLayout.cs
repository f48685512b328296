namespace Marrowfield.UI.Hud;

/// <summary>The room that the HUD takes at the edges of the game scene, and what it leaves free.</summary>
public static class HudLayout
{
    public const float LeftWidth = 400f;
    public const float RightWidth = 440f;
    public const float TopHeight = 96f;
    public const float MainButtonHeight = 104f;
    public const float Gap = Space.Large;

    /// <summary>The free middle of the screen, as margins.</summary>
    public static Edges Stage => new(LeftWidth + 2f * Gap, TopHeight + Space.Small, RightWidth + 2f * Gap, Gap);
}
