namespace Marrowfield.UI.Tutorial;

/// <summary>Guides the first generation through its first turns.</summary>
public sealed class PTutorialManager : KXManagerWithState<PTutorialManagerState>, PIGameSerializable
{
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PSaveManager _saveManager = null!;

    public event Action<bool>? EventMainButtonToggled;

    public bool IsMainButtonEnabled
    {
        get;
        set => EventMainButtonToggled?.Invoke(field = value);
    } = true;

    public event Action<bool>? EventNamePromptToggled;

    public bool IsNamePromptEnabled
    {
        get;
        set => EventNamePromptToggled?.Invoke(field = value);
    } = true;

    public event Action<bool>? EvenBrainmapBackButtonToggled;

    public bool IsBrainmapBackButtonEnabled
    {
        get;
        set => EvenBrainmapBackButtonToggled?.Invoke(field = value);
    } = true;

    public string SerializableID => "tm_data";

    public bool IsHighlighting { get; set; }

    public void Initialize() => _turnManager.EventNewTurnStarting += AdjustSaveBlock;

    public bool IsTurnSaveBlocked(int turn) => RuntimeState.SaveBlockedTurns.Contains(turn);

    public void AdjustSaveBlock() =>
        _saveManager.SetBlock(PSaveManager.ESaveBlocker.Tutorial, IsTurnSaveBlocked(_turnManager.GetTurnCount()));

    public TagCompound GetSerializedValues() => new(SerializableID);

    public void SetSerializedValues(TagCompound source)
    {
    }
}
