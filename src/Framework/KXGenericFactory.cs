/*
 * Funnels typed and parented creation into the one delegate given to the constructor, which does
 * the actual making. Without further arguments a type is passed as its own bindTo, with no
 * instance binding and no id.
 */
namespace Marrowfield.Framework;

/// <summary>Creates data objects with their dependencies filled in by the container it was bound in.</summary>
public sealed class KXGenericFactory(KXGenericFactory.Creation create)
{
    public delegate KXSerializableDataObject Creation(Type type, bool bindInstance, Type bindTo, string? id);

    public KXSerializableDataObject Create(Type type, bool bindInstance, Type bindTo, string? id) =>
        create(type, bindInstance, bindTo, id);

    public KXSerializableDataObject Create(Type type) => Create(type, bindInstance: false, bindTo: type, id: null);

    public T Create<T>() where T : KXSerializableDataObject => (T)Create(typeof(T));

    public T Create<T>(KXDataObject? parent) where T : KXSerializableDataObject
    {
        var instance = Create<T>();
        // A null or destroyed parent is ignored, so the instance is still returned.
        instance.SetParent(parent);
        return instance;
    }
}
