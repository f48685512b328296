namespace Marrowfield.Narrative.Parsing;

/// <summary>One story as it is exported: three JSON documents, the story's id and whose story it is.</summary>
public sealed class KXDialogueCeltxDialogueAsset : KXDataObject
{
    public string StoryID { get; init; } = "";

    public string TargetCharacterID { get; init; } = "";

    /// <summary>The sequences, and the branches, jumps and conditions between them.</summary>
    public string Catalog { get; init; } = "[]";

    /// <summary>The spoken lines.</summary>
    public string Dialogues { get; init; } = "[]";

    /// <summary>The items attached to sequences, of which only the gameplay tags matter.</summary>
    public string Sequences { get; init; } = "[]";
}
