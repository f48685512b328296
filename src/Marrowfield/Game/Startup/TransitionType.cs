namespace Marrowfield.Game.Startup;

/// <summary>Which way the scene switcher's fade goes.</summary>
public enum TransitionType
{
    /// <summary>The fade comes in and covers the screen.</summary>
    LoadingStarted,

    /// <summary>The fade goes away.</summary>
    LoadingEnded,
}
