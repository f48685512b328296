namespace Marrowfield.Game.Characters;

/// <summary>The drawing that figures of one kind are made from.</summary>
public interface PICharacterTemplate
{
    /// <summary>A new figure, which the caller adds to a scene and later destroys.</summary>
    PICharacterObjectController Instantiate();
}
