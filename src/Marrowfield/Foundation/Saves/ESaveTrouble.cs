namespace Marrowfield.Foundation.Saves;

/// <summary>Why the game cannot save just now, as far as the player can do something about it.</summary>
public enum ESaveTrouble
{
    None,

    /// <summary>The disk that holds the saves folder has no room left.</summary>
    DiskFull,

    /// <summary>The saves folder cannot be written: it is read-only, or not the player's, or its disk fails.</summary>
    CannotWrite,
}
