/*
 * Finds by reflection the fields and properties marked for injection, and keeps for each type a
 * list of them with the delegates that set them, which Container.Inject walks to fill an object.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Marrowfield.Engine.Injection;

/// <summary>A member marked with <see cref="InjectAttribute"/>.</summary>
internal sealed record InjectionPoint(string Name, Type Type, InjectAttribute Mark, Action<object, object?> Assign)
{
    /// <summary>
    /// DeclaredOnly matters because Of adds the base type's points itself: without it an inherited
    /// public property would be listed twice, while private members of a base are found only
    /// through that base.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPoint[]> Known = [];

    /// <summary>Any thread may call it.</summary>
    public static InjectionPoint[] Of(Type? type) =>
        type == null ? [] : Known.GetOrAdd(type, static type => [.. Of(type.BaseType), .. DeclaredBy(type)]);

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
