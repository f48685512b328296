namespace Marrowfield.Engine.Drawing;

/// <summary>A component that draws in its object's rectangle.</summary>
public abstract class Graphic : SceneComponent
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Stops the pointer from reaching what lies behind, even without handling it.</summary>
    public bool BlocksPointer { get; set => Change(ref field, value); }

    /// <summary>How far outside its rectangle the graphic draws. Anything farther out is cut off.</summary>
    protected internal virtual float Bleed => 0f;

    /// <summary>Covers its whole rectangle, so that nothing behind it need be drawn.</summary>
    protected internal virtual bool IsOpaque => false;

    internal int Version { get; private set; }

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>Says that <see cref="Draw"/> would now draw something else.</summary>
    protected void Redraw()
    {
        Version++;
        Renderer.Invalidate();
    }

    /// <summary>For a graphic that drew without a picture that has come since.</summary>
    internal void DrawAgain() => Redraw();

    /// <summary>Sets a field that shows in the drawing; true when its value was another.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        Redraw();
        return true;
    }
}
