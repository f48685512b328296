namespace Marrowfield.Framework;

// Placing and reusing scene objects, for the tooltip kit.
public static partial class ExtensionMethods
{
    /// <summary>Puts an object under a parent, unmoved, unturned, unscaled and active.</summary>
    public static void SetupUI(this SceneObject sceneObject, SceneObject parent, string? name, bool setAsLastSibling)
    {
        if (sceneObject.Parent != parent)
            parent.Add(sceneObject);
        (sceneObject.Scale, sceneObject.Position, sceneObject.Rotation) = (Vector2.One, Vector2.Zero, 0f);
        sceneObject.SiblingIndex = setAsLastSibling ? parent.Children.Count : 0;
        if (!name.IsNullOrEmpty())
            sceneObject.Name = name;
        sceneObject.TrySetActive(true);
    }

    public static void TrySetActive(this SceneObject sceneObject, bool active)
    {
        if (sceneObject.Active != active)
            sceneObject.Active = active;
    }

    /// <summary>Components made from a template, kept for reuse. A reused one comes back inactive.</summary>
    public sealed class ComponentObjectPool<T>(Func<T>? template)
        where T : SceneComponent
    {
        public List<T> Pool { get; } = [];

        public List<T> Active { get; } = [];

        public Func<T>? GetTemplate() => template;

        /// <param name="index">Which free item to take; the first when there is no such item.</param>
        public T Get(int index = 0)
        {
            var item = Pool.ElementAtOrDefault(index) ?? Pool.FirstOrDefault()
                ?? template?.Invoke() ?? Activator.CreateInstance<T>();
            Pool.Remove(item);
            Active.Add(item);
            return item;
        }

        public void ReturnToPool(T objectToReturn)
        {
            objectToReturn.Object.Active = false;
            Active.Remove(objectToReturn);
            if (!Pool.Contains(objectToReturn))
                Pool.Add(objectToReturn);
        }
    }
}
