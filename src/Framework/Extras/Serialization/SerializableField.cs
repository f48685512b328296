using System.Reflection;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>A field or property, and the way in which it is saved when it is marked as a reference.</summary>
public sealed class SerializableField(MemberInfo info)
{
    public MemberInfo Info { get; } = info;

    public string Name => Info.Name;

    public Type Type => Info is FieldInfo member ? member.FieldType : ((PropertyInfo)Info).PropertyType;

    public bool IsField => Info is FieldInfo;

    /// <summary>A generic field that is neither a list nor a dictionary is passed over.</summary>
    public bool IsGeneric => IsField && Type.IsGenericType;

    public bool IsReference => !IsGeneric;

    public bool IsList => IsGenericOf(typeof(List<>))
        && Type.GenericTypeArguments[0] is var element && (element.IsInterface || IsDataObject(element));

    public bool IsDictionary => IsGenericOf(typeof(Dictionary<,>));

    public bool HoldsDataObject => IsDataObject(Type);

    /// <summary>False for what every object has from the engine and the ownership tree.</summary>
    internal bool IsOwnState =>
        Info.DeclaringType != typeof(KXDataObject) && Info.DeclaringType!.Assembly != typeof(EngineObject).Assembly;

    public object? GetValue(object owner) =>
        Info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)Info).GetValue(owner);

    public void SetValue(object owner, object? value)
    {
        if (Info is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)Info).SetValue(owner, value);
    }

    internal bool Has<TAttribute>() where TAttribute : Attribute => Attribute.IsDefined(Info, typeof(TAttribute));

    private static bool IsDataObject(Type type) => type.IsAssignableTo(KXSerializableDataObject.SerializeType);

    private bool IsGenericOf(Type definition) => IsGeneric && Type.GetGenericTypeDefinition() == definition;
}
