namespace Marrowfield.Game.Session;

/// <summary>What the intro or the previous generation hands to a new life.</summary>
public sealed class PGameNewGameData
{
    /// <summary>The profile of the generation that ended, which the new one replaces.</summary>
    public string? PreviousProfileID { get; set; }
}
