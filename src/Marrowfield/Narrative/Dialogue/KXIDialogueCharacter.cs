using Marrowfield.Engine.Localization;

namespace Marrowfield.Narrative.Dialogue;

/// <summary>Someone who can speak in a dialogue.</summary>
public interface KXIDialogueCharacter
{
    string GetId();

    string GetName();

    Gender GetGender();
}
