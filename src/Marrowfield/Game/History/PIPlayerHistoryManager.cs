namespace Marrowfield.Game.History;

/// <summary>The family line: one couple for each generation, oldest first.</summary>
public interface PIPlayerHistoryManager
{
    List<PPlayerAncestorDataSet> GetAncestorsList();

    /// <summary>The parents of the child in play.</summary>
    bool TryGetCurrentAncestors(out PPlayerAncestorDataSet ancestors);
}
