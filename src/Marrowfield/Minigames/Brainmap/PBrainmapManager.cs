namespace Marrowfield.Minigames.Brainmap;

/// <summary>Keeps the turn's brainmap.</summary>
public sealed class PBrainmapManager : KXManagerWithState<PBrainmapState>, PIGameSerializable
{
    public string SerializableID => "brainmap_data";

    public void Initialize()
    {
    }

    public TagCompound GetSerializedValues() => new(SerializableID);

    public void SetSerializedValues(TagCompound source)
    {
    }
}
