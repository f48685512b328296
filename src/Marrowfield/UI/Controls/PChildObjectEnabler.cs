namespace Marrowfield.UI.Controls;

/// <summary>Activates every child of its object, since an inactive window never hears its event.</summary>
public sealed class PChildObjectEnabler : SceneComponent
{
    protected override void OnCreated()
    {
        foreach (var child in Object.Children.ToArray())
            child.Active = true;
    }
}
