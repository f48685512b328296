using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

/// <summary>The line that carries a tag, and the story that it is in.</summary>
public sealed record TaggedNode(KXDialogueStoryController Story, KXDialogueModelNode Node);
