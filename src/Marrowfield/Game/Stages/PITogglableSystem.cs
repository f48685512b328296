namespace Marrowfield.Game.Stages;

/// <summary>A game system that a stage can switch on or off.</summary>
public interface PITogglableSystem
{
    /// <summary>Raised with the new setting, and only when it differs from the old one.</summary>
    event Action<bool> EventSystemStateChanged;

    bool IsSystemEnabled { get; }

    void SetSystemEnabled(bool enabled);
}
