namespace Marrowfield.UI.Figures.Kit;

/// <summary>The parts that put a feeling on any face.</summary>
/// <param name="ShutEyes">Drawn in place of the open eyes.</param>
public sealed record Expression(string Brows, string Mouth, string? ShutEyes = null, string? Extra = null);
