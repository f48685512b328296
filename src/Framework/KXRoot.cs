namespace Marrowfield.Framework;

/// <summary>The top of a scene's ownership tree.</summary>
public class KXRoot : KXSerializableDataObject;
