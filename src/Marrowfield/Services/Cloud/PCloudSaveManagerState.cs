namespace Marrowfield.Services.Cloud;

/// <summary>What is known of the profiles here and in the cloud.</summary>
public sealed class PCloudSaveManagerState : KXSerializableDataObject;
