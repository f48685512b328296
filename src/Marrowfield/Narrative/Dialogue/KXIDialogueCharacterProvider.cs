namespace Marrowfield.Narrative.Dialogue;

/// <summary>Finds the speakers of a dialogue.</summary>
public interface KXIDialogueCharacterProvider
{
    KXIDialogueCharacter? GetCharacter(string characterId);
}
