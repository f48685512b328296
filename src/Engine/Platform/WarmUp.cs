using System.Reflection;
using System.Runtime;

namespace Marrowfield.Engine.Platform;

/// <summary>Does on spare cores, as the process starts, what would otherwise hold up the first use of things.</summary>
public static class WarmUp
{
    public const string FileName = "warm-up.cache";

    /// <param name="folder">Where the runtime notes what it had to compile, to compile it early the next time.</param>
    public static void Begin(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        AssetLoader.UseWorkers();
        Task.Run(Localizer.Prepare);
    }

    /// <summary>Loads the assembly's types and finds what is injected into each. Any thread may call it.</summary>
    public static void PrepareTypes(Assembly assembly)
    {
        foreach (var type in assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(EngineObject))))
            InjectionPoint.Of(type);
    }
}
