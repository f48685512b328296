namespace Marrowfield.UI.Tutorial;

/// <summary>Tells whether the player could see a thing if the tutorial were not there.</summary>
internal static class TargetSight
{
    /// <summary>
    /// On the screen, in no hidden window, showing something, and with no popup, map or menu over it. A place kept for
    /// a thing that is put away, such as the main button's while it has nothing to do, shows nothing to point at.
    /// </summary>
    public static bool IsExposed(SceneObject target, SceneObject tutorial)
    {
        var middle = target.WorldRect.Center;
        if (!CanvasGroup.Allows(target) || !Display.CanvasRect.Contains(middle) || !Shows(target))
            return false;

        // The target may have been lifted, so what lies over it is judged by its place in the tree.
        var other = App.Renderer.HitTest(middle, ignoring: hit => hit.IsWithin(tutorial) || hit.IsWithin(target));
        return other is null || target.IsWithin(other) || IsBehind(other, target);
    }

    /// <summary>Whether nothing but the screen that shows it lies over a point of something that the pointer passes.</summary>
    public static bool IsInSight(Vector2 point, SceneObject screen, SceneObject tutorial) =>
        App.Renderer.HitTest(point, ignoring: hit => hit.IsWithin(tutorial)) is not { } other || other.IsWithin(screen);

    private static bool Shows(SceneObject target) =>
        App.Renderer.VisibleGraphics().Any(graphic => graphic.Object.IsWithin(target));

    private static bool IsBehind(SceneObject other, SceneObject target) =>
        PathTo(other).Zip(PathTo(target), (first, second) => first - second).FirstOrDefault(gap => gap != 0) < 0;

    private static IEnumerable<int> PathTo(SceneObject node) => node.Parent is { } parent
        ? PathTo(parent).Append(node.SiblingIndex)
        : [node.SortOrder ?? 0, App.Scenes.Loaded.TakeWhile(scene => scene != node.Scene).Count()];
}
