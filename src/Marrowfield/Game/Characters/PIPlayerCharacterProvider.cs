namespace Marrowfield.Game.Characters;

/// <summary>Tells who the child is.</summary>
public interface PIPlayerCharacterProvider
{
    PCharacter GetPlayerCharacter();
}
