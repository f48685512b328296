namespace Marrowfield.Narrative.Generations;

/// <summary>What is on its way from one life to the next.</summary>
public sealed class PNewGenerationManagerState : KXSerializableDataObject
{
    [Inject(Optional = true)]
    public PGameNewGameData? NewGameData { get; set; }

    public bool HasSexBeenChosen { get; set; }
    public PCharacter.Sex ChosenSex { get; set; }
}
