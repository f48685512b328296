namespace Marrowfield.Framework.Tables;

/// <summary>One row of a design table. Its public properties are the table's columns.</summary>
public interface ITableRow
{
    string ID { get; }
}
