/*
 * Holds the values that PSettingsManager's getters read and its setters write, starting from
 * defaults until loading replaces them.
 */
namespace Marrowfield.Services.Settings;

/// <summary>The settings as they stand.</summary>
public sealed class PSettingsState : KXSerializableDataObject
{
    public float MusicVolume { get; set; } = 1;
    public float AmbientVolume { get; set; } = 1;
    public float SFXVolume { get; set; } = 1;
    public bool MuteSounds { get; set; }
    public string SelectedLanguage { get; set; } = Localizer.DefaultLanguage;
    public PSettingsManager.EFPSLevel FramerateLevel { get; set; } = PSettingsManager.EFPSLevel.Auto;
    public bool TutorialActive { get; set; } = true;
    /// <summary>
    /// A plain delegate property rather than an event, so that PSettingsManager can invoke it from
    /// outside this class.
    /// </summary>
    public Action? EventVolumeSettingsLoaded { get; set; }
    public bool VolumeSettingsLoaded { get; set; }
}
