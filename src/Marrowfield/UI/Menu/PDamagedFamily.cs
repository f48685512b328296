namespace Marrowfield.UI.Menu;

/// <summary>Handed to the menu by a game that found its family's save damaged, so that the menu can say so.</summary>
/// <param name="Metadata">The family as the menu listed it, when its metadata still read.</param>
public sealed record PDamagedFamily(PSaveIO.PSaveMetadata? Metadata);
