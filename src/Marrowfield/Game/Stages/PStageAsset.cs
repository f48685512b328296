namespace Marrowfield.Game.Stages;

/// <summary>A run of turns within one age stage.</summary>
public sealed class PStageAsset : KXAsset<StagesTuple>
{
    public PCharacter.AgeStage PlayerAgeStage { get; internal set; }

    public string DisplayName => Localizer.Get($"AgeStages/{PStageUtils.GetAgeStageString(PlayerAgeStage)}");

    /// <summary>The last row only marks the turn after the final exam, and is never entered.</summary>
    public bool IsEndMarker => IsEnd(Data);

    /// <summary>Whether the row marks the turn on which a life ends, rather than a stage of it.</summary>
    public static bool IsEnd(StagesTuple row) => row.ID.Trim().Equals("end", StringComparison.OrdinalIgnoreCase);
}
