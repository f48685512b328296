namespace Marrowfield.Foundation.Helpers;

/// <summary>Reusable copies of a list item. A copy is free while its object is inactive.</summary>
public sealed class PObjectPool<T>(Func<T> objectTemplate, SceneObject listParent, int initialPoolSize)
    where T : SceneComponent
{
    private readonly List<T> _pool = [];
    private bool _populated;

    public int PoolSize => _pool.Count;

    public void Populate()
    {
        _populated = true;
        GrowPool(initialPoolSize);
    }

    public void GrowPool(int size)
    {
        if (!CheckPopulated(nameof(GrowPool)))
            return;

        if (size <= 0)
        {
            Log.Warning($"PObjectPool.GrowPool: size needs to be greater than 0, got [{size}]. Increasing to 1.");
            size = 1;
        }

        for (var i = 0; i < size; i++)
        {
            // Joining the parent's scene is what injects the copy.
            var copy = objectTemplate();
            listParent.Add(copy.Object);
            copy.Object.Active = false;
            _pool.Add(copy);
        }
    }

    /// <summary>Activates the first free copy, growing the pool when all are in use.</summary>
    public T? GetItem()
    {
        if (!CheckPopulated(nameof(GetItem)))
            return null;

        if (_pool.TrueForAll(copy => copy.Object.Active))
            GrowPool(initialPoolSize);

        var item = _pool.First(copy => !copy.Object.Active);
        item.Object.Active = true;
        return item;
    }

    public void ClearChildren() => _pool.ForEach(copy => copy.Object.Active = false);

    private bool CheckPopulated(string operation)
    {
        if (!_populated)
            Log.Error($"PObjectPool.{operation}: Pool is not populated!");

        return _populated;
    }
}
