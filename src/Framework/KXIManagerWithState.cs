namespace Marrowfield.Framework;

/// <summary>Lets an owner give all its managers fresh states without knowing the type of each.</summary>
public interface KXIManagerWithState
{
    KXSerializableDataObject PreInitialize();

    void SetParent(KXDataObject? parent);
}
