namespace Marrowfield.Foundation.Helpers;

/// <summary>Lets code that is no scene component run routines.</summary>
public static class PRoutineUtils
{
    /// <summary>A new invisible host. Its routines end when its object is destroyed, or with its scene.</summary>
    public static RoutineDummy GetRoutineDummy(string name, bool surviveSceneLoads = false)
    {
        var dummy = new RoutineDummy();
        var scene = surviveSceneLoads ? App.Scenes.Project : App.Scenes.Active;
        scene.Add(new SceneObject(name + "RoutineDummy").With(dummy));
        return dummy;
    }
}

/// <summary>A component that does nothing but host routines.</summary>
public sealed class RoutineDummy : SceneComponent;
