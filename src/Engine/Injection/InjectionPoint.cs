using System.Reflection;

namespace Marrowfield.Engine.Injection;

/// <summary>A member marked with <see cref="InjectAttribute"/>.</summary>
internal sealed record InjectionPoint(string Name, Type Type, InjectAttribute Mark, Action<object, object?> Assign)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPoint[]> Known = [];

    public static InjectionPoint[] Of(Type? type)
    {
        if (type == null)
            return [];
        if (!Known.TryGetValue(type, out var points))
            Known[type] = points = [.. Of(type.BaseType), .. DeclaredBy(type)];
        return points;
    }

    private static IEnumerable<InjectionPoint> DeclaredBy(Type type)
    {
        foreach (var field in type.GetFields(Declared))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } mark)
                yield return new(field.Name, field.FieldType, mark, field.SetValue);
        }

        foreach (var property in type.GetProperties(Declared))
        {
            if (property.GetCustomAttribute<InjectAttribute>() is { } mark)
                yield return new(property.Name, property.PropertyType, mark, property.SetValue);
        }
    }
}
