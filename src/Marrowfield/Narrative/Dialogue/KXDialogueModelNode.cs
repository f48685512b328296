namespace Marrowfield.Narrative.Dialogue;

/// <summary>One line of a dialogue.</summary>
public sealed class KXDialogueModelNode
{
    public string CharacterId { get; set; } = "";

    public string Text { get; set; } = "";

    public string? TextLocalizationKey { get; set; }

    public List<string> Parameters { get; set; } = [];

    public List<string> Gameplays { get; set; } = [];
}
