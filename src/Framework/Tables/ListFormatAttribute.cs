namespace Marrowfield.Framework.Tables;

/// <summary>
/// Marks a list column whose elements have a form of their own, so that a mistake in one is found while the
/// loader still knows its file, row and column.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class ListFormatAttribute : Attribute
{
    /// <exception cref="FormatException">An element is malformed.</exception>
    public abstract void Check(IReadOnlyList<string> elements, ITableRow row);
}
