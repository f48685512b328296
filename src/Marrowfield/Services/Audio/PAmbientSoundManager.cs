namespace Marrowfield.Services.Audio;

/// <summary>Plays the sounds of the place where the family is.</summary>
public sealed class PAmbientSoundManager : KXManagerWithState<PLocationAmbientSoundManagerState>
{
    public void Initialize()
    {
    }
}

/// <summary>The ambience of one game.</summary>
public sealed class PLocationAmbientSoundManagerState : KXSerializableDataObject;
