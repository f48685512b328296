namespace Marrowfield.UI.Controls;

/// <summary>Makes sure that every child of its object is active, since a window that is not never hears its event.</summary>
public sealed class PChildObjectEnabler : SceneComponent
{
    protected override void OnCreated()
    {
        foreach (var child in Object.Children.ToArray())
            child.Active = true;
    }
}
