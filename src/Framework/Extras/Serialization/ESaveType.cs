namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>Why a save was made. Written into its meta and its file name by name.</summary>
public enum ESaveType
{
    NormalSave,
    AutoSave,
    TimeSave,
    QuickSave,
}
