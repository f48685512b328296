namespace Marrowfield.Game.Stages;

/// <summary>Announces each stage as it is entered.</summary>
public interface PIStageEventRegistrar
{
    void RegisterOnNewStage(Action<PStageAsset> callback);

    void UnregisterOnNewStage(Action<PStageAsset> callback);
}
