namespace Marrowfield.Engine.Drawing;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class CanvasGroup : SceneComponent
{
    public float Alpha { get; set => Renderer.Change(ref field, value); } = 1f;

    /// <summary>When false, controls below do not react, though they still catch the pointer.</summary>
    public bool Interactable { get; set => Renderer.Change(ref field, value); } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set => Renderer.Change(ref field, value); } = true;

    /// <summary>Whether every group on and above the object lets its controls react.</summary>
    public static bool Allows(SceneObject? target) =>
        target == null || (target.Get<CanvasGroup>() is not { Interactable: false } && Allows(target.Parent));
}
