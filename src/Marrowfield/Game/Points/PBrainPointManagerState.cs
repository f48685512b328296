namespace Marrowfield.Game.Points;

/// <summary>One game's brain points.</summary>
public sealed class PBrainPointManagerState : KXSerializableDataObject
{
    public int BrainPoints
    {
        get;
        set
        {
            if (DebugLocked || value == field)
                return;

            field = value;
            EventBrainPointsUpdated?.Invoke();
        }
    }

    /// <summary>The sum of all increases of the cap so far.</summary>
    public int BrainPointCapChange { get; set; }

    public bool DebugLocked { get; set; }

    internal Action? EventBrainPointsUpdated { get; set; }

    internal Action? EventBrainPointCapUpdated { get; set; }
}
