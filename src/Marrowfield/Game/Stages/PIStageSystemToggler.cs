namespace Marrowfield.Game.Stages;

/// <summary>Switches game systems on and off as the stages ask.</summary>
public interface PIStageSystemToggler
{
    /// <summary>False, with nothing changed, for a turn before the first.</summary>
    bool PerformStageSystemToggleForTurn(int turn);
}
