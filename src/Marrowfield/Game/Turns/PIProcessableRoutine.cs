namespace Marrowfield.Game.Turns;

/// <summary>Work that runs over several frames at the start of every turn.</summary>
public interface PIProcessableRoutine
{
    IEnumerator<Wait> Process();
}
