using static Marrowfield.Narrative.View.PDialogueCharacterController;

namespace Marrowfield.Narrative.View;

/// <summary>What the figures and the speech bubble are placed by, from the middle of the bottom edge.</summary>
public static class DialogueLayout
{
    /// <summary>The strip along the bottom in which the bubble slides to its speaker's side.</summary>
    public const float BandWidth = 1680f;
    public const float BandBottom = 36f;
    public const float BubbleWidth = 1320f;
    public const float BubbleHeight = 212f;
    public const float ChoicesWidth = 1080f;

    /// <summary>The most that a figure may measure from the floor to the top of its head.</summary>
    public const float Headroom = 810f;

    private const float Floor = 176f;
    private const float Side = 440f;

    public static Vector2 StandingPoint(EPosition position) => position switch
    {
        EPosition.Left => new Vector2(-Side, Floor),
        EPosition.Right => new Vector2(Side, Floor),
        _ => new Vector2(0f, Floor),
    };
}
