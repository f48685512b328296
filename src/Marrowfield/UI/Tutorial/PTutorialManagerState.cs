namespace Marrowfield.UI.Tutorial;

/// <summary>How far one game's tutorial has come.</summary>
public sealed class PTutorialManagerState : KXSerializableDataObject
{
    public OrderedSet<PTutorialManager.ETutorialConditionalTrigger> ConsumedTriggers { get; } = [];

    /// <summary>What the player has done of what the steps explain, such as opening the town map; saved.</summary>
    public OrderedSet<ETutorialStepSkipCondition> DeedsDone { get; } = [];

    public PTutorialController? ActiveTutorialController { get; set; }

    public PTutorialSequence? CurrentSequence { get; set; }

    public int CurrentSequenceStep { get; set; }

    /// <summary>What the current sequence pushed aside. Only the latest is remembered.</summary>
    public PTutorialSequence? InterruptedSequence { get; set; }

    public int InterruptedStep { get; set; }

    public bool IsMainButtonEnabled { get; set; } = true;

    public bool IsBrainmapBackButtonEnabled { get; set; } = true;

    public bool IsNamePromptEnabled { get; set; } = true;

    internal Action<PTutorialSequence, int>? EventNewTutorialSequenceStart { get; set; }

    internal Action<bool>? EventMainButtonToggled { get; set; }

    internal Action<bool>? EvenBrainmapBackButtonToggled { get; set; }

    internal Action<bool>? EventNamePromptToggled { get; set; }
}
