namespace Marrowfield.Engine.Scenes;

/// <summary>
/// A scene object, or a component standing for the object it is on. Layout code takes either, so a screen can be
/// one nested expression that captures its labels and buttons where they stand.
/// </summary>
public abstract class SceneNode : EngineObject
{
    public abstract SceneObject Object { get; }
}
