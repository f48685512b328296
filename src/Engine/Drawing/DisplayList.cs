/*
 * Walks the scene trees from their roots and writes two flat lists, graphics and areas that catch
 * the pointer, where later items lie over earlier ones. Rebuild empties both and takes one layer
 * at a time; Visit works out an object's transform, fade and clip, lets AddItems record it, then
 * goes on to its children. Children with a sort order of their own wait in _lifted until that walk
 * ends, then become layers themselves.
 */
using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>The scenes flattened into drawing order. The same transforms serve drawing and hit-testing.</summary>
internal sealed class DisplayList
{
    private readonly Queue<(SceneObject Object, Inherited From)> _lifted = new();
    private readonly List<(int Order, int Found, SceneObject Object, Inherited From)> _layers = [];
    private SKRectI _window;

    public List<DisplayItem> Graphics { get; } = [];
    public List<DisplayItem> PointerAreas { get; } = [];

    public void Rebuild(IReadOnlyList<Scene> scenes)
    {
        Graphics.Clear();
        PointerAreas.Clear();
        _window = new SKRectI(0, 0, Display.PixelSize.Width, Display.PixelSize.Height);
        var top = new Inherited(Display.WorldToPixels, 1f, true, _window, null);
        var found = 0;
        for (var i = 0; i < scenes.Count; i++)
            _layers.Add((scenes[i].Root.SortOrder ?? 0, found++, scenes[i].Root, top));

        // A lifted object is found while the layer that holds it is walked, and takes its turn among those left.
        while (_layers.Count > 0)
        {
            // Sorted backwards, so the next layer comes off the end: lowest order first, and the
            // earliest found among equals. With scenes at 0 and 10, a child of the first lifted to
            // 5 comes between them.
            _layers.Sort(static (a, b) => (b.Order, b.Found).CompareTo((a.Order, a.Found)));
            var layer = _layers[^1];
            _layers.RemoveAt(_layers.Count - 1);
            Visit(layer.Object, layer.From);
            while (_lifted.TryDequeue(out var lifted))
                _layers.Add((lifted.Object.SortOrder!.Value, found++, lifted.Object, lifted.From));
        }
    }

    private static SKRectI Touched(Rect area, Matrix3x2 toPixels, SKRectI clip)
    {
        var pixels = area.Transformed(toPixels);
        var min = Vector2.Max(pixels.Min, new Vector2(clip.Left, clip.Top));
        var max = Vector2.Min(pixels.Max, new Vector2(clip.Right, clip.Bottom));
        // Rounded outwards, so 10.2 to 20.1 becomes 10 to 21. The cast rounds down only because
        // the clip never starts below 0.
        return min.X < max.X && min.Y < max.Y
            ? new SKRectI((int)min.X, (int)min.Y, Maths.CeilToInt(max.X), Maths.CeilToInt(max.Y))
            : SKRectI.Empty;
    }

    private void Visit(SceneObject target, Inherited state)
    {
        if (target.Get<CanvasGroup>() is { } group)
            state = state with { Alpha = state.Alpha * group.Alpha, Catches = state.Catches && group.BlocksPointer };
        // An invisible object that still catches the pointer must be walked.
        if (!target.Active || (state.Alpha <= 0f && !state.Catches))
            return;

        state = state with { ToPixels = target.LocalToParent * state.ToPixels };
        var size = target.PlacedSize;
        // With a pivot of (0.5, 0.5) and a size of 100 by 40 this is (-50, 20), as y still points
        // up; the next matrix flips it.
        var corner = new Vector2(-target.Pivot.X * size.X, (1f - target.Pivot.Y) * size.Y);
        var toPixels = new Matrix3x2(1f, 0f, 0f, -1f, corner.X, corner.Y) * state.ToPixels;
        if (target.Get<Clip>() is { Enabled: true } clip)
        {
            // An upright clip with square corners is fully told by its pixels, so it leaves any
            // shape from above in place.
            var shaped = clip.CornerRadius > 0f || toPixels is not { M12: 0f, M21: 0f };
            state = state with
            {
                Pixels = Touched(new Rect(Vector2.Zero, size), toPixels, state.Pixels),
                Clip = shaped ? new ShapedClip(toPixels, size, clip.CornerRadius) : state.Clip,
            };
        }

        AddItems(target, toPixels, state);
        for (var i = 0; i < target.Children.Count; i++)
        {
            // A lifted child escapes the clips above it, but keeps the transform, alpha and
            // pointer blocking.
            if (target.Children[i].SortOrder == null)
                Visit(target.Children[i], state);
            else
                _lifted.Enqueue((target.Children[i], state with { Pixels = _window, Clip = null }));
        }
    }

    private void AddItems(SceneObject target, Matrix3x2 toPixels, in Inherited state)
    {
        var size = target.PlacedSize;
        var area = new Rect(Vector2.Zero, size);
        var catches = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            // The "or" joins the two patterns, so a disabled component of either kind catches
            // nothing.
            catches |= component.Enabled && component is IPointerHandler or Graphic { BlocksPointer: true };
            if (component is not Graphic { Enabled: true, Color.A: > 0f } graphic || state.Alpha <= 0f)
                continue;

            // One unit more leaves room for anti-aliasing and for snapping to pixels.
            var pixels = Touched(area.Inflated(graphic.Bleed + 1f), toPixels, state.Pixels);
            if (!pixels.IsEmpty)
                Graphics.Add(new(target, graphic, graphic.Version, toPixels, size, state.Alpha, pixels, state.Clip));
        }

        if (catches && state.Catches)
            PointerAreas.Add(new(target, null, 0, toPixels, size, 1f, Touched(area, toPixels, state.Pixels), null));
    }

    /// <summary>
    /// Passed down by value, so what one child changes does not reach its siblings.
    /// </summary>
    private readonly record struct Inherited(
        Matrix3x2 ToPixels, float Alpha, bool Catches, SKRectI Pixels, ShapedClip? Clip);
}
