using System.Reflection;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>
/// The kinds of object that a save may name. A name from a file is only ever looked up among these, and never handed
/// to the runtime, which would load and create whatever it was asked for.
/// </summary>
internal static class DataObjectTypes
{
    private static readonly Assembly FrameworkAssembly = typeof(KXDataObject).Assembly;

    public static IEnumerable<Type> OfFramework => In(FrameworkAssembly);

    /// <summary>Every creatable data object type of the running program, by full name.</summary>
    public static Dictionary<string, Type> ByName() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(UsesFramework)
        .SelectMany(In)
        .DistinctBy(type => type.FullName)
        .ToDictionary(type => type.FullName!);

    private static bool UsesFramework(Assembly assembly) => assembly == FrameworkAssembly
        || assembly.GetReferencedAssemblies().Any(name => name.FullName == FrameworkAssembly.FullName);

    private static IEnumerable<Type> In(Assembly assembly) => assembly.GetTypes().Where(type =>
        type is { IsAbstract: false, ContainsGenericParameters: false }
        && type.IsAssignableTo(KXSerializableDataObject.SerializeType));
}
