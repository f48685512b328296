/*
 * Builds a debug text by reflection when the pointer enters the object, if the defaults have debug
 * tooltips on. SetData supplies the components to inspect; ShowDebugData writes a block for each,
 * in which every marked field is spelled out by the fields and properties of its value, one level
 * deep. The text goes to the current KXTooltipManager, and is dropped if there is none.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Marrowfield.Framework.Extras.Panels;

namespace Marrowfield.Framework.Extras.HoverTooltips;

/// <summary>An inspected component, and the type whose fields are read from it.</summary>
public sealed record ObjectTypePair(Type GetMyType, object GetMyObject);

/// <summary>Writes the marked fields of its object's components into the hover panel's debug row.</summary>
public sealed class KXDebugTooltipHandler : SceneComponent, IHoverHandler
{
    private const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public IReadOnlyList<ObjectTypePair> ObjectTypePairs { get; private set; } = [];

    public void SetData(IReadOnlyList<ObjectTypePair> pairs) => ObjectTypePairs = pairs;

    public void OnPointerEnter()
    {
        if (KXUIManager.Defaults.DebugTooltipActive)
            ShowDebugData();
    }

    // The row goes with the panel, which the pointer's leaving does not hide.
    public void OnPointerExit()
    {
    }

    public void ShowDebugData() => KXTooltipManager.Instance?.SetDebugTooltipText(
        "DEBUG:" + string.Concat(ObjectTypePairs.Select(pair => $"\n\n{pair.GetMyType.Name}\n{FieldBlock(pair)}")),
        active: true);

    /// <summary>
    /// Skips compiler-generated fields, such as the backing field of an auto-property, even if they
    /// carry the mark.
    /// </summary>
    private static string FieldBlock(ObjectTypePair pair) => string.Concat(pair.GetMyType.GetFields(Everything)
        .Where(field => field.IsDefined(typeof(KXDebugInspectField)) && IsCurrent(field))
        .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)))
        .Select(field => TextFromDeepField(field.FieldType, field.GetValue(pair.GetMyObject))));

    /// <summary>
    /// Reads members of the field's declared type, not of the value's runtime type, so a derived
    /// object in a base-typed field shows only what the base type offers.
    /// </summary>
    private static string TextFromDeepField(Type type, object? value)
    {
        if (value is null)
            return "\nnull";

        var fields = type.GetFields(Everything).Where(IsCurrent)
            .Select(field => $"\n{field.Name}:   {field.GetValue(value)}");
        var properties = type.GetProperties(Everything)
            .Where(property => IsCurrent(property) && CanBeRead(property))
            .Select(property => $"{property.Name}:   {property.GetValue(value)}");
        return string.Concat(fields) + string.Join('\n', properties);
    }

    private static bool IsCurrent(MemberInfo member) => !member.IsDefined(typeof(ObsoleteAttribute));

    /// <summary>
    /// Reflection returns values boxed, which by-ref-like types such as spans do not allow, and an
    /// indexer cannot be read without arguments.
    /// </summary>
    private static bool CanBeRead(PropertyInfo property) =>
        property is { CanRead: true, PropertyType.IsByRefLike: false } && property.GetIndexParameters() is [];
}
