/*
 * Holds the interface's colours as static values that the theme's builders read by name, with
 * Lighter and Darker to mix further shades from them, so that hovered and pressed states need no
 * colours of their own.
 */
namespace Marrowfield.UI.Theming;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.FromHex("#FBF3E4");
    public static readonly Color Card = Color.FromHex("#FFFDF8");
    public static readonly Color Sand = Color.FromHex("#F0E2C6");
    public static readonly Color Rule = Color.FromHex("#E2D2B2");
    public static readonly Color Ink = Color.FromHex("#33303F");
    public static readonly Color SoftInk = Color.FromHex("#6B6578");
    public static readonly Color Action = Color.FromHex("#C8462F");
    public static readonly Color Good = Color.FromHex("#3B7D4F");
    public static readonly Color Bad = Color.FromHex("#B8324F");
    public static readonly Color Dusk = Color.FromHex("#2B3252");
    public static readonly Color Sun = Color.FromHex("#F6C85F");
    public static readonly Color Gold = Color.FromHex("#D39A12");
    public static readonly Color Disabled = Color.FromHex("#E4DFD8");
    public static readonly Color DisabledInk = Color.FromHex("#8F8A96");
    public static readonly Color Shadow = Color.FromHex("#5A3A1E33");
    /// <summary>
    /// Static fields initialise in the order they are written, so Dusk must stay above this line;
    /// otherwise Scrim would be made from a default Color.
    /// </summary>
    public static readonly Color Scrim = Dusk.WithAlpha(0.6f);
    public static readonly Color BrainFold = Color.FromHex("#93406A");
    public static readonly Color Console = Color.FromHex("#171A2CF2");

    public static readonly Color Intelligence = Color.FromHex("#4A90D9");
    public static readonly Color Empathy = Color.FromHex("#E8799B");
    public static readonly Color Physique = Color.FromHex("#E9803A");
    public static readonly Color Memory = Color.FromHex("#3FA9A0");
    public static readonly Color Imagination = Color.FromHex("#9470D0");
    public static readonly Color Charm = Color.FromHex("#E5B431");

    /// <summary>
    /// An amount of 0 gives the colour back and 1 gives white.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>
    /// Heads for Ink rather than black: 0.2 goes a fifth of the way and 1 gives Ink itself. A
    /// colour already darker than Ink, such as Console, would come out lighter.
    /// </summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink, amount);
}
