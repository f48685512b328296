namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>Supplies the objects that a save starts from, and takes them back on load.</summary>
public interface ISerializableRootsProvider
{
    KXSerializableDataObject? GetRoot(Type type);

    KXSerializableDataObject[] GetRoots();
}

/// <summary>Adds its own pairs to a save's meta, and may refuse to have a save loaded.</summary>
public interface KXIMetaOwner
{
    IReadOnlyDictionary<string, string> Meta { get; }

    bool CheckConsistency(IReadOnlyDictionary<string, string> meta, KXSerializationManager.BeforeLoad? onBeforeLoad);
}

/// <summary>Waits for an object that has not been loaded yet.</summary>
public interface IDeserializedReferenceCallbackReceiver
{
    void OnDeserializedReference(string id, KXSerializableDataObject reference);

    void OnDeserializationFail(string id);
}

/// <summary>The component on which saves and loads step through their frames.</summary>
public sealed class KXSerializationController : SceneComponent;
