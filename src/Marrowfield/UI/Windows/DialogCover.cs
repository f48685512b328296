namespace Marrowfield.UI.Windows;

/// <summary>Tells where the dimmed backdrop of a dialog, a window or a popup lies in the order of drawing.</summary>
public static class DialogCover
{
    /// <summary>The backdrop that a dialog lays over everything behind it.</summary>
    public static bool IsBackdrop(Graphic graphic) => graphic is Box { BlocksPointer: true } box && box.Color == Palette.Scrim;

    /// <summary>
    /// Whether a dialog's backdrop is drawn after the place, and so lies over it. Something lifted above the place, such
    /// as a figure that floats up from it, would be drawn over that dialog too.
    /// </summary>
    public static bool IsOver(SceneObject place)
    {
        var graphics = App.Renderer.VisibleGraphics().ToList();
        int backdrop = graphics.FindLastIndex(IsBackdrop);
        int first = graphics.FindIndex(graphic => graphic.Object.IsWithin(place));
        return first >= 0 && first < backdrop;
    }
}
