namespace Marrowfield.Game.Stages;

/// <summary>A run of turns within one age stage.</summary>
public sealed class PStageAsset : KXAsset<StagesTuple>
{
    public PCharacter.AgeStage PlayerAgeStage { get; internal set; }

    public string DisplayName => Localizer.Get($"AgeStages/{PStageUtils.GetAgeStageString(PlayerAgeStage)}");

    /// <summary>The last row only marks the turn after the final exam, and is never entered.</summary>
    public bool IsEndMarker => Data.ID.Trim().Equals("end", StringComparison.OrdinalIgnoreCase);
}
