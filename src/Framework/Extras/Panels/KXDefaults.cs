/*
 * Gathers the settings that panels and tooltips read; being init-only, they can be replaced when a
 * record is made or copied using "with", but not changed afterwards.
 */
namespace Marrowfield.Framework.Extras.Panels;

/// <summary>The constants of the framework's panels and tooltips. Times are in seconds.</summary>
public sealed record KXDefaults
{
    public float CursorXOffset { get; init; } = 40f;

    /// <summary>
    /// Negative is below the pointer, and the sign flips when the panel opens upwards.
    /// </summary>
    public float CursorYOffset { get; init; } = -30f;

    public float MaxTextWidth { get; init; } = 820f;

    /// <summary>
    /// Caps the panel's height, before padding, and is also the height beyond which a tooltip
    /// starts to scroll.
    /// </summary>
    public float MaxTextHeight { get; init; } = 1800f;

    public float ExtraIconWidth { get; init; } = 80f;

    /// <summary>For each <see cref="MaxTextHeight"/> of text.</summary>
    public float ScrollDuration { get; init; } = 3f;

    public float DisplayDelay { get; init; } = 0.5f;

    public bool AutoScroll { get; init; } = true;

    public bool DebugTooltipActive { get; init; }

    public float CompetitionYOffset { get; init; } = -19.5f;

    public float PanelFadeInTime { get; init; } = 0.15f;

    public float PanelFadeOutTime { get; init; } = 0.15f;

    public float PanelSlideInTime { get; init; } = 0.3f;

    public float PanelSlideOutTime { get; init; } = 0.2f;

    public float ReferenceRatio { get; init; } = 1.7777778f;

    public float MaxSupportedAspectRatio { get; init; } = 2.333333f;

    public float MinSupportedAspectRatio { get; init; } = 1.333333f;
}
