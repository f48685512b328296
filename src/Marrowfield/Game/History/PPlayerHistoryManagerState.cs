/*
 * Holds the couples in the order PPlayerHistoryManager gives them, newest last.
 */
namespace Marrowfield.Game.History;

/// <summary>One game's family line.</summary>
public sealed class PPlayerHistoryManagerState : KXSerializableDataObject
{
    public List<PPlayerAncestorDataSet> Ancestors { get; set; } = [];
}
