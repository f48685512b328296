namespace Marrowfield.Framework;

/// <summary>Base of objects that are only ever made by the generic factory.</summary>
/// <typeparam name="TSelf">The final class.</typeparam>
public abstract class KXDataObjectWithFactory<TSelf> : KXSerializableDataObject;
