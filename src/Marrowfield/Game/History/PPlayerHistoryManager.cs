/*
 * Keeps the couples of all generations in one list sorted by GenerationID, so that the last entry
 * is always the parents of the child in play. A new game takes over the ancestors it is handed and
 * appends the new parents; a loaded game rebuilds the list from its tags. Both go through
 * SetAncestors, which restores the order.
 */
namespace Marrowfield.Game.History;

/// <summary>Keeps the family line, to which each new life adds its parents.</summary>
public sealed class PPlayerHistoryManager
    : KXManagerWithState<PPlayerHistoryManagerState>, PIPlayerHistoryManager, PIGameSerializable
{
    [Inject] private readonly PIGameManager _gameManager = null!;

    public string SerializableID => "ph_data";

    /// <summary>
    /// One couple means the first game, since its parents are generation 0; an empty list counts as
    /// first too.
    /// </summary>
    public bool IsFirstGeneration => RuntimeState.Ancestors.Count < 2;

    public void Initialize() => _gameManager.RegisterOnNewGame(OnNewGame);

    /// <summary>
    /// This is the live list, so a caller that changes it changes the family line.
    /// </summary>
    public List<PPlayerAncestorDataSet> GetAncestorsList() => RuntimeState.Ancestors;

    public bool TryGetCurrentAncestors(out PPlayerAncestorDataSet ancestors)
    {
        // On an empty list this is a default struct whose characters are null, so callers must
        // check the result first.
        ancestors = RuntimeState.Ancestors.LastOrDefault();
        return RuntimeState.Ancestors.Count > 0;
    }

    public TagCompound GetSerializedValues() => new(SerializableID,
        new TagSet("ancestors", TagType.Compound, RuntimeState.Ancestors.Select(WriteCouple)));

    public void SetSerializedValues(TagCompound source) =>
        SetAncestors(source.GetSet<TagCompound>("ancestors").Select(ReadCouple));

    private static TagCompound WriteCouple(PPlayerAncestorDataSet couple) => new($"gen_{couple.GenerationID}",
        WriteParent(couple.PlayerCharacter, "player"),
        WriteParent(couple.SpouseCharacter, "spouse"),
        new TagInt("gen_id", couple.GenerationID));

    private static TagCompound WriteParent(PCharacter parent, string role)
    {
        var tag = parent.Serialize();
        // The role replaces the name that Serialize gave the tag, because ReadParent looks the
        // parent up by role.
        tag.name = role;
        return tag;
    }

    private PPlayerAncestorDataSet ReadCouple(TagCompound couple) =>
        new(couple.GetInt("gen_id"), ReadParent(couple, "player"), ReadParent(couple, "spouse"));

    // Ancestors have no owner in the object tree, because they outlive this game when it hands them on.
    private PCharacter ReadParent(TagCompound couple, string role)
    {
        var parent = GenericFactory.Create<PCharacter>();
        parent.SetFromTag(couple.GetCompound(role));
        return parent;
    }

    private void OnNewGame(PGameNewGameData data)
    {
        // The old line must be in place first, because its length becomes the new couple's id:
        // after generations 0 and 1 the new one gets 2. If either parent is missing, no couple is
        // added.
        SetAncestors(data.Ancestors);
        if (data is { PlayerCharacter: { } player, SpouseCharacter: { } spouse })
            RuntimeState.Ancestors.Add(new PPlayerAncestorDataSet(RuntimeState.Ancestors.Count, player, spouse));
    }

    /// <summary>
    /// The spread makes a new list, so adding a couple later leaves the caller's collection alone.
    /// </summary>
    private void SetAncestors(IEnumerable<PPlayerAncestorDataSet> couples) =>
        RuntimeState.Ancestors = [.. couples.OrderBy(couple => couple.GenerationID)];
}
