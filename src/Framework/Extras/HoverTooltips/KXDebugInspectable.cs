namespace Marrowfield.Framework.Extras.HoverTooltips;

/// <summary>Marks a kind of component whose objects get a debug tooltip.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KXDebugInspectable : Attribute;

/// <summary>Marks a field whose value the debug tooltip spells out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KXDebugInspectField : Attribute;
