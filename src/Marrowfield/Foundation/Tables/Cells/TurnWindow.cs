namespace Marrowfield.Foundation.Tables;

/// <summary>The turns from the unlock turn up to, but without, the lock turn. A lock turn of 0 never comes.</summary>
public readonly record struct TurnWindow(int UnlockTurn, int LockTurn)
{
    public bool Contains(int turn) => turn >= UnlockTurn && (LockTurn == 0 || turn < LockTurn);
}
