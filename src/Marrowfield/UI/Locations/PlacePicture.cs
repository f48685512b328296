namespace Marrowfield.UI.Locations;

/// <summary>The coordinates in which places and maps are drawn: from the top left corner, y down.</summary>
public static class PlacePicture
{
    public static Vector2 Size => new(2520f, 1080f);

    public static float Ratio => Size.X / Size.Y;

    /// <summary>A point of the picture, as an anchor of the object that shows it.</summary>
    public static Vector2 ToAnchor(float x, float y) => new(x / Size.X, 1f - y / Size.Y);

    /// <summary>Lays something over a part of the picture, however large that is shown.</summary>
    public static T Over<T>(this T node, Rect area) where T : SceneNode =>
        node.Spanning(ToAnchor(area.X, area.Max.Y), ToAnchor(area.Max.X, area.Y));
}
