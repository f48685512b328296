using System.Reflection;

namespace Marrowfield.Framework.Tables;

/// <summary>A property of a row class, seen as the column that fills it.</summary>
internal sealed class Column(PropertyInfo property)
{
    private readonly Func<string, object> _parse = Cell.ParserFor(property.PropertyType);
    private readonly ListFormatAttribute? _format = property.GetCustomAttribute<ListFormatAttribute>();

    public string Name => property.Name;

    /// <summary>An enumerated column also answers to the name of its enum.</summary>
    public bool IsCalled(string heading) =>
        heading == Name || (property.PropertyType.IsEnum && heading == property.PropertyType.Name);

    /// <summary>A blank cell leaves the row's default: 0, false, no text or an empty list.</summary>
    public void Fill(ITableRow row, string cell)
    {
        if (string.IsNullOrWhiteSpace(cell))
            return;

        var value = _parse(cell);
        _format?.Check((IReadOnlyList<string>)value, row);
        property.SetValue(row, value);
    }
}
