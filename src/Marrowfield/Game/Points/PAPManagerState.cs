/*
 * Stores the action points and the growth of their cap, and raises an event only when a stored
 * value really changes.
 */
namespace Marrowfield.Game.Points;

/// <summary>One game's action points.</summary>
public sealed class PAPManagerState : KXSerializableDataObject
{
    public int ActionPoints
    {
        get;
        set
        {
            // The debug lock drops every write to the amount, including refills and spending, but
            // not changes of the cap.
            if (DebugLocked || value == field)
                return;

            field = value;
            EventActionPointsUpdated?.Invoke();
        }
    }

    /// <summary>The sum of all increases of the cap so far.</summary>
    public int ActionPointCapChange
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            EventActionPointCapUpdated?.Invoke();
        }
    }

    public bool DebugLocked { get; set; }

    internal Action? EventActionPointsUpdated { get; set; }

    internal Action? EventActionPointCapUpdated { get; set; }

    internal Action<bool>? EventSystemStateChanged { get; set; }
}
