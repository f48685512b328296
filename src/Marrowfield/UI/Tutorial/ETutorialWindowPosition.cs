namespace Marrowfield.UI.Tutorial;

/// <summary>Where a message goes, in the free middle of the screen.</summary>
public enum ETutorialWindowPosition
{
    TopLeft,
    TopMiddle,
    TopRight,
    CenterLeft,
    CenterMiddle,
    CenterRight,
    BottomLeft,
    BottomMiddle,
    BottomRight,
}
