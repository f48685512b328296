namespace Marrowfield.Game.Startup;

/// <summary>Where the scene switcher's fade is.</summary>
public enum ETransitionState
{
    /// <summary>The screen is uncovered.</summary>
    Hidden,

    Starting,

    /// <summary>The screen is covered.</summary>
    Visible,

    Ending,
}
