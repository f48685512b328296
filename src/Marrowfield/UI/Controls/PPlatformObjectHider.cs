namespace Marrowfield.UI.Controls;

/// <summary>Turns a layout into its phone form. It acts wherever it is placed, so only that form places it.</summary>
public sealed class PPlatformObjectHider : SceneComponent
{
    public List<SceneNode> EnableOnMobile { get; init; } = [];
    public List<SceneNode> DisableOnMobile { get; init; } = [];

    protected override void OnCreated()
    {
        DisableOnMobile.ForEach(node => node.Object.Active = false);
        EnableOnMobile.ForEach(node => node.Object.Active = true);
    }
}
