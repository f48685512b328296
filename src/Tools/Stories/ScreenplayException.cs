namespace Marrowfield.Tools.Stories;

/// <summary>A mistake in a screenplay, with the place to look.</summary>
public sealed class ScreenplayException(string file, int line, string problem)
    : Exception($"{file}, line {line}: {problem}");
