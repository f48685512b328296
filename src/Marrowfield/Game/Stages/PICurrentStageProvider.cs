namespace Marrowfield.Game.Stages;

/// <summary>Tells which stage the child is in.</summary>
public interface PICurrentStageProvider
{
    /// <summary>Null only while a game is starting, until its first stage is entered or loaded.</summary>
    PStageAsset GetCurrentStage();
}
