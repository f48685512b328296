namespace Marrowfield.Framework;

/// <summary>Creates injected scene components from templates.</summary>
public sealed class GenericComponentFactory(Container container)
{
    public Container Container { get; } = container;

    public T Create<T>(Func<T> template, SceneObject parentTransform) where T : SceneComponent
    {
        var component = template();
        parentTransform.Add(component.Object);

        // The parent's scene has injected what it knows; this container may be a narrower one.
        Container.Inject(component);
        return component;
    }
}
