namespace Marrowfield.UI.Theming;

public static partial class Theme
{
    public const float BubbleCornerRadius = 36f;

    /// <summary>A line of dialogue: larger and airier than body text, since there is so much of it to read.</summary>
    public static Label Speech() => Text(null, new TextStyle("Body", 36f, Palette.Ink) { LineHeight = 1.34f });
}
