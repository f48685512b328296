namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>
/// Marks a member that holds a data object, a list of them or a dictionary of them by string, to be saved by
/// reference. <c>System</c> has an attribute of this name too: put the using line below the namespace line.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
[SerializableOnly(typeof(KXSerializableDataObject))]
public sealed class SerializableAttribute : Attribute;

/// <summary>Names the types on whose members an attribute is meant to be used.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SerializableOnlyAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
