namespace Marrowfield.Foundation.Saves;

/// <summary>Whoever keeps a copy of profiles in the cloud.</summary>
public interface PIProfileUploader
{
    /// <summary>Called on the save thread, once the profile's queued files are on disk.</summary>
    void QueueProfileForUpload(string profileID);

    /// <summary>Called on the save thread for a profile that the next generation replaces for good.</summary>
    void RetireProfile(string profileID);
}
