namespace Marrowfield.Narrative.Dialogue;

/// <summary>Builds a dialogue in code, line by line.</summary>
public sealed class KXDialogueCreator : KXSerializableDataObject
{
    public List<KXDialogueModelNode> Nodes { get; private set; } = [];

    public List<string> CharacterIds { get; } = [];

    public static KXDialogueModelNode CreateNode(
        string characterID, string? text, string? textLocKey, List<string>? parameters, List<string>? gameplays) => new()
        {
            CharacterId = characterID,
            Text = text ?? "",
            TextLocalizationKey = textLocKey?.Trim(),
            Parameters = parameters ?? [],
            Gameplays = gameplays ?? [],
        };

    public void Init() => Nodes = [];

    public void AddCharacter(string characterID) => CharacterIds.Add(characterID);

    public void AddDialogueNode(KXDialogueModelNode node) => Nodes.Add(node);

    public void AddDialogueNodesWithChoices(IEnumerable<KXDialogueModelNode> nodes) => Nodes.AddRange(nodes);

    public KXDialogueStoryController? ToStoryController(
        KXIDialogueCharacterProvider characterProvider, IEnumerable<KXIDialogueCharacter>? overridenCharacters = null) =>
        Nodes.Count == 0 ? null : CreateInstance<KXDialogueStoryController>();
}
