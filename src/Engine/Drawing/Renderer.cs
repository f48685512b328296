using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>Draws the scenes, and only the part of the window that changed.</summary>
public sealed class Renderer
{
    private const int PixelsWorthSharing = 400_000;

    // A graphic fading in below this shows so little that it can wait a frame or two for its pictures.
    private const float FaintAlpha = 1f / 3f;

    private static readonly SKColor Backdrop = new(0x2B, 0x32, 0x52);
    private static int _changes;

    private readonly SceneLoader _scenes;
    private readonly DisplayList _list = new();
    private readonly List<DisplayItem> _onScreen = [];
    private readonly HashSet<Graphic> _waitingForPictures = [];
    private int _listed = -1;
    private int _drawn = -1;
    private SKRectI _drawnWindow;

    internal Renderer(SceneLoader scenes) => _scenes = scenes;

    /// <summary>Stays the same for as long as nothing in the scenes moves or changes.</summary>
    public static int Revision => _changes;

    /// <summary>Whether something drawn faintly left out a picture that a worker is still baking.</summary>
    public bool IsWaitingForPictures => _waitingForPictures.Count > 0;

    /// <summary>Whether anything may look different from the last drawn frame.</summary>
    public bool HasChanges => _drawn != _changes;

    /// <summary>Draws over the previous frame, and returns the pixels that it touched; perhaps none.</summary>
    /// <param name="whole">The canvas does not hold the previous frame.</param>
    public SKRectI Draw(SKCanvas canvas, bool whole = false)
    {
        if (Sprite.HasArrived)
        {
            Sprite.HasArrived = false;
            foreach (var graphic in _waitingForPictures)
                graphic.DrawAgain();
            _waitingForPictures.Clear();
        }

        if (!whole && !HasChanges)
            return SKRectI.Empty;

        UpdateList();
        var window = new SKRectI(0, 0, Display.PixelSize.Width, Display.PixelSize.Height);
        var damage = whole || window != _drawnWindow ? window : Difference(_onScreen, _list.Graphics);
        (_drawn, _drawnWindow) = (_listed, window);
        _onScreen.Clear();
        _onScreen.AddRange(_list.Graphics);
        if (!damage.IsEmpty)
            Repaint(canvas, damage, _onScreen);
        BakeCache.Shared.EndFrame();
        return damage;
    }

    /// <summary>
    /// Draws the whole window as a plain drawing of the scenes would: every picture baked anew at once, none of them
    /// kept or left out. What the frames show, once settled, must look the same. It changes nothing that they use.
    /// </summary>
    public void DrawPlainly(SKCanvas canvas)
    {
        UpdateList();
        var window = new SKRectI(0, 0, Display.PixelSize.Width, Display.PixelSize.Height);
        Sprite.DrawPlainly(() => Repaint(canvas, window, _list.Graphics));
    }

    /// <summary>The topmost object that catches the pointer at a point in world space.</summary>
    /// <param name="ignoring">Picks objects to look through.</param>
    public SceneObject? HitTest(Vector2 world, Predicate<SceneObject>? ignoring = null)
    {
        UpdateList();
        var pixel = Display.ToPixels(world);
        for (var i = _list.PointerAreas.Count - 1; i >= 0; i--)
        {
            var area = _list.PointerAreas[i];
            if (!area.Contains(pixel) || ignoring?.Invoke(area.Object) == true)
                continue;
            if (area.Object.Get<IHitShape>()?.Contains(area.Object.ToLocal(world)) != false)
                return area.Object;
        }

        return null;
    }

    /// <summary>Whether the object catches the pointer at a point in world space, were nothing over it.</summary>
    public bool Catches(SceneObject target, Vector2 world)
    {
        UpdateList();
        var pixel = Display.ToPixels(world);
        foreach (var area in _list.PointerAreas)
        {
            if (area.Object == target && area.Contains(pixel))
                return target.Get<IHitShape>()?.Contains(target.ToLocal(world)) != false;
        }

        return false;
    }

    /// <summary>Whether a graphic shows at all, however faintly and whatever is over it.</summary>
    public bool Shows(Graphic graphic)
    {
        UpdateList();
        return _list.Graphics.Exists(item => item.Graphic == graphic);
    }

    /// <summary>Every graphic that shows, back to front.</summary>
    public IEnumerable<Graphic> VisibleGraphics()
    {
        UpdateList();
        return [.. _list.Graphics.Select(item => item.Graphic!)];
    }

    internal static void Invalidate() => _changes++;

    internal static void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Invalidate();
        setting = value;
    }

    private static SKRectI Difference(List<DisplayItem> before, List<DisplayItem> after)
    {
        var damage = SKRectI.Empty;
        void Add(SKRectI pixels) => damage = damage.IsEmpty ? pixels : SKRectI.Union(damage, pixels);

        // Graphics come and go in runs, so matching the two ends leaves little in the middle.
        int first = 0, lastBefore = before.Count - 1, lastAfter = after.Count - 1;
        void Compare(int old, int current)
        {
            if (before[old] == after[current])
                return;

            Add(before[old].Pixels);
            Add(after[current].Pixels);
        }

        for (; first <= lastBefore && first <= lastAfter && before[first].Graphic == after[first].Graphic; first++)
            Compare(first, first);
        while (lastBefore >= first && lastAfter >= first && before[lastBefore].Graphic == after[lastAfter].Graphic)
            Compare(lastBefore--, lastAfter--);
        for (var i = first; i <= lastBefore; i++)
            Add(before[i].Pixels);
        for (var i = first; i <= lastAfter; i++)
            Add(after[i].Pixels);
        return damage;
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);

    private void Paint(SKCanvas canvas, in DisplayItem item)
    {
        var saved = canvas.Save();
        canvas.ClipRect(item.Pixels);
        if (item.Clip is { } clip)
        {
            using var shape = new SKRoundRect(SKRect.Create(clip.Size.X, clip.Size.Y), clip.CornerRadius);
            canvas.SetMatrix(ToSkia(clip.ToPixels));
            canvas.ClipRoundRect(shape, antialias: true);
        }

        // A swelling button keeps its baked pictures; only a real enlargement gets finer ones.
        var zoom = new Vector2(item.ToPixels.M11, item.ToPixels.M12).Length() / Display.PixelsPerUnit;
        var resolution = Display.PixelsPerUnit * (zoom > 1.35f ? 2f : 1f);
        canvas.SetMatrix(ToSkia(item.ToPixels));
        var context = new DrawContext(
            canvas, SKRect.Create(item.Size.X, item.Size.Y), item.Alpha, resolution, Shown: item.Pixels);
        var leftOut = Sprite.LeftOut;
        Sprite.IsDrawnFaintly = item.Alpha < FaintAlpha;
        Log.Guard((item.Graphic, context), static call => call.Graphic!.Draw(call.context));
        Sprite.IsDrawnFaintly = false;
        if (Sprite.LeftOut != leftOut)
            _waitingForPictures.Add(item.Graphic!);
        canvas.RestoreToCount(saved);
    }

    private void Repaint(SKCanvas canvas, SKRectI damage, List<DisplayItem> items)
    {
        using var pixels = damage.Width * damage.Height > PixelsWorthSharing ? canvas.Surface?.PeekPixels() : null;
        if (pixels == null)
        {
            // Painting again is safe: each paint starts from what hides the damage.
            DrawWithNewPictures(() => Paint(canvas, damage, items));
            return;
        }

        // Graphics belong to the main thread, but any thread can play back what they drew.
        SKPicture? frame = null;
        DrawWithNewPictures(() =>
        {
            frame?.Dispose();
            frame = Raster.Record(damage, recording => Paint(recording, damage, items));
        });
        using (frame)
            Raster.Paint(pixels, damage, frame!.Playback);
    }

    /// <summary>Draws without the pictures that are not baked yet, bakes those side by side, and draws again.</summary>
    private static void DrawWithNewPictures(Action draw)
    {
        bool missed;
        Sprite.LeaveMissingOut();
        try
        {
            draw();
        }
        finally
        {
            missed = Sprite.BakeMissing();
        }

        if (missed)
            draw();
    }

    private void Paint(SKCanvas canvas, SKRectI damage, List<DisplayItem> items)
    {
        var first = items.Count - 1;
        while (first >= 0 && !items[first].Hides(damage))
            first--;

        canvas.Save();
        canvas.ClipRect(damage);
        if (first < 0)
            canvas.Clear(Backdrop);
        for (var i = Math.Max(0, first); i < items.Count; i++)
        {
            if (items[i].Pixels.IntersectsWith(damage))
                Paint(canvas, items[i]);
        }

        canvas.Restore();
    }

    private void UpdateList()
    {
        if (_listed == _changes)
            return;

        for (var i = 0; i < _scenes.Loaded.Count; i++)
            _scenes.Loaded[i].Root.UpdateLayout();
        _listed = _changes;
        _list.Rebuild(_scenes.Loaded);
    }
}
