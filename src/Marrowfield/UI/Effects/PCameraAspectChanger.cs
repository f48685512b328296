namespace Marrowfield.UI.Effects;

/// <summary>Holds the view that is its object to fixed proportions.</summary>
public sealed class PCameraAspectChanger : SceneComponent
{
    public float Aspect { get; set; } = 1f;

    public void Apply() => Object.Aspect = new Aspect(Aspect);

    protected override void OnCreated() => Apply();
}
