namespace Marrowfield.Engine;

/// <summary>A mistake in a content file, with the place to look.</summary>
public sealed class ContentException(string file, int row, string column, string message)
    : Exception($"{file}, row {row}, column {column}: {message}")
{
    public string File { get; } = file;
    public int Row { get; } = row;
    public string Column { get; } = column;
}
