namespace Marrowfield.Game.History;

/// <summary>The parents of one generation.</summary>
/// <param name="GenerationID">Counts from 0, the couple of the first game.</param>
/// <param name="PlayerCharacter">The parent who was the child of the generation before.</param>
public readonly record struct PPlayerAncestorDataSet(
    int GenerationID,
    PCharacter PlayerCharacter,
    PCharacter SpouseCharacter);
