using Marrowfield.Engine.Assets;
using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A picture without a resolution of its own: it is baked to pixels at whatever size it is shown.</summary>
public abstract class Sprite : EngineObject, IHoldsPixels
{
    /// <summary>The picture was drawn anew.</summary>
    public event Action? Changed;

    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Covers its whole rectangle, so that nothing behind it need be drawn.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>The whole picture at this many pixels. The sprite owns the image: use it at once, and keep none.</summary>
    public abstract SKImage? Bake(int width, int height);

    public virtual void ReleasePixels() => BakeCache.Shared.Forget(this);

    protected void NotifyChanged() => Changed?.Invoke();
}
