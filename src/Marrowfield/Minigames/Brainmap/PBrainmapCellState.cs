namespace Marrowfield.Minigames.Brainmap;

/// <summary>How far the player has come with a cell. Saved by number.</summary>
public enum PBrainmapCellState
{
    Locked,

    /// <summary>Can be bought.</summary>
    Unlocked,

    /// <summary>Bought, or set off by another cell.</summary>
    Active,
}
