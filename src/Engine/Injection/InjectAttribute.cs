namespace Marrowfield.Engine.Injection;

/// <summary>Marks a field or property, of any visibility, for the container to fill.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Without a binding the member becomes null, instead of the injection failing.</summary>
    public bool Optional { get; init; }

    public string? Id { get; init; }
}
