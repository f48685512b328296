namespace Marrowfield.Services.Settings;

/// <summary>The player's settings, kept in the preferences.</summary>
public sealed class PSettingsManager : KXSerializableDataObject
{
    public void Initialize()
    {
    }

    public void LoadVolumes()
    {
    }
}
