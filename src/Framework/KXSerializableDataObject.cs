namespace Marrowfield.Framework;

/// <summary>A data object that the generic factory can create, and that can create others in turn.</summary>
public partial class KXSerializableDataObject : KXDataObject
{
    [Inject]
    protected KXGenericFactory GenericFactory { get; set; } = null!;
}
