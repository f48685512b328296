/*
 * Stands data objects in the scene as components and keeps spares and bookkeeping for them by
 * type. CollectSerializableTypes picks framework types by name, while
 * CreateSerializableTypesComponentsQueues and ResetSavedComponents go by the objects that can be
 * reached from the provider's roots. Place puts both spares and loaded objects under the
 * controller's object. The type lists, queues and saved lists are static, so all managers share
 * them.
 */
using System.Reflection;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>Stands a data object in a scene, where only components can be.</summary>
public sealed class KXDataObjectComponent(KXSerializableDataObject data) : SceneComponent
{
    public KXSerializableDataObject Data { get; } = data;
}

// The pool is for saves whose objects belong in a scene. Ordinary saves and loads do not use it.
public sealed partial class KXSerializationManager
{
    public enum ComponentState
    {
        None,
        Added,
        Reused,
        Destroyed,
    }

    /// <summary>
    /// Matched against a type's simple name without its namespace, so a subclass needs its own
    /// entry. A change shows in Types after the next CollectSerializableTypes.
    /// </summary>
    public static List<string> TypeNamesToSerialize { get; } = [nameof(KXSerializableDataObject), nameof(KXRoot)];

    public static List<string> TypeNamesNotToSerialize { get; } = [];

    public static Type[] Types { get; private set; } = [];

    public static Dictionary<Type, Queue<KXDataObjectComponent>> Types2Components { get; } = [];

    public static Dictionary<Type, List<SavedComponent>> Type2SavedComponents { get; } = [];

    public string SerializablesSceneName { get; init; } = "KXSerializableSceneObjectsPool";

    public static void CollectSerializableTypes() =>
        Types = [.. DataObjectTypes.OfFramework.Where(type => TypeNamesToSerialize.Contains(type.Name))];

    /// <summary>Clears what the held object's own class declares, so that the component can be used again.</summary>
    public static void ResetComponent(KXDataObjectComponent component)
    {
        const BindingFlags flags =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var type = component.Data.GetType();
        var members = type.GetFields(flags).Concat<MemberInfo>(type.GetProperties(flags).Where(info => info.CanWrite));
        // Lists become new empty ones, and so do dictionaries keyed by data objects. Other generic
        // members, such as a dictionary with string keys or an int?, match no branch and keep
        // their values, as does "name".
        foreach (var member in members.Select(info => new SerializableField(info)))
        {
            if (member.Name == "tag")
                member.SetValue(component.Data, "Untagged");
            else if (member.IsList || (member.IsDictionary && HasDataObjectKeys(member)))
                member.SetValue(component.Data, Activator.CreateInstance(member.Type));
            else if (member.Name != "name" && !member.Type.IsGenericType)
                member.SetValue(component.Data, null);
        }

        static bool HasDataObjectKeys(SerializableField member) =>
            member.Type.GenericTypeArguments[0].IsAssignableTo(KXSerializableDataObject.SerializeType);
    }

    /// <summary>Prepares an inactive spare for every live object of the framework's own types.</summary>
    public void CreateSerializableTypesComponentsQueues()
    {
        // Grouped by exact type. A type without live objects gives an empty group, and so an empty
        // queue.
        var live = LiveObjects().ToLookup(dataObject => dataObject.GetType());
        foreach (var type in DataObjectTypes.OfFramework.Where(type => !Types2Components.ContainsKey(type)))
            Types2Components[type] = new(live[type].Select(_ => Place(_genericFactory.Create(type), active: false)));
    }

    public void ResetSavedComponents()
    {
        // The lists are emptied but their keys stay, so a type seen once remains listed even when
        // no live object has it.
        foreach (var saved in Type2SavedComponents.Values)
            saved.Clear();

        foreach (var type in LiveObjects().Select(dataObject => dataObject.GetType()))
        {
            if (!TypeNamesNotToSerialize.Contains(type.Name))
                Type2SavedComponents.TryAdd(type, []);
        }
    }

    /// <summary>Loads one object of <see cref="Data"/> onto a new scene object.</summary>
    public KXDataObjectComponent? Deserialize(string serializedId)
    {
        if (serializedId == "")
            _notifyWhenDeserialized.Remove(serializedId);

        // When nothing could be created, no scene object is added either.
        return CreateAndRead(serializedId) is { } loaded ? Place(loaded, active: true) : null;
    }

    /// <summary>A one-shot handler for <see cref="SceneLoader.SceneUnloaded"/> that loads the pool's scene.</summary>
    public void OnSceneUnloaded(Scene scene)
    {
        // Unsubscribed first, so that later unloads do not load the pool's scene again.
        App.Scenes.SceneUnloaded -= OnSceneUnloaded;
        App.Scenes.LoadAsync(SerializablesSceneName, LoadMode.Additive);
    }

    /// <summary>
    /// Gives a parent before its children: A with children B and C, and D under B, comes out as A,
    /// B, D, C. The children must not lead back to an ancestor, or the recursion would not end.
    /// </summary>
    private static IEnumerable<KXDataObject> Subtree(KXDataObject root) =>
        root.Children.SelectMany(Subtree).Prepend(root);

    /// <summary>
    /// Distinct because an object that is reachable from two roots would otherwise count twice and
    /// get two spares.
    /// </summary>
    private IEnumerable<KXDataObject> LiveObjects() => RootsProvider.GetRoots().SelectMany(Subtree).Distinct();

    private KXDataObjectComponent Place(KXSerializableDataObject data, bool active)
    {
        var component = new KXDataObjectComponent(data);
        _controller.Object.Add(new SceneObject { Name = data.GetType().Name, Active = active }.With(component));
        return component;
    }

    public sealed record SavedComponent(KXDataObjectComponent Component, ComponentState State);

    public sealed record Stat(string TypeName, string State)
    {
        public override string ToString() => $"State({TypeName}, {State})";
    }
}
