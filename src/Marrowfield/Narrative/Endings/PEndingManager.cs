using Marrowfield.Minigames.Exam;

namespace Marrowfield.Narrative.Endings;

/// <summary>Ends a life: well after the final exam, badly after too many strikes.</summary>
public sealed class PEndingManager : KXManagerWithState<PEndingManagerState>, PIGameSerializable
{
    [Inject] private readonly PIGameManager _game = null!;

    public string SerializableID => "end_data";

    public bool EndingActive => RuntimeState.FinalGrade != EPExamGrade.None;

    public bool ShowCredits => RuntimeState.ShowCredits;

    public void Initialize() => _game.RegisterOnNewGame(data => RuntimeState.ShowCredits = data.ShowCredits);

    public void GrantStrike(PEndingStrikeType type) => RuntimeState.Strikes.Add(type);

    public void TriggerGameEnd(EPExamGrade grade) => RuntimeState.FinalGrade = grade;

    public TagCompound GetSerializedValues() => new(SerializableID, new TagBool("show_credits", ShowCredits));

    public void SetSerializedValues(TagCompound source) => RuntimeState.ShowCredits = source.GetBool("show_credits");
}
