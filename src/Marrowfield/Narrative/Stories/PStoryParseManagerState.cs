using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

/// <summary>The stories that have been read.</summary>
public sealed class PStoryParseManagerState : KXSerializableDataObject
{
    public OrderedDictionary<string, KXDialogueStoryModel> ParsedModelsByID { get; set; } = [];
}
