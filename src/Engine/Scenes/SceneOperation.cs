namespace Marrowfield.Engine.Scenes;

/// <summary>What a new scene does to those already loaded.</summary>
public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Is drawn over the loaded scenes, and sees the active scene's bindings.</summary>
    Additive,
}

/// <summary>A load or unload that happens at the start of a later frame.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    /// <summary>Raised once the scene's components are created, before they start.</summary>
    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>While set, the operation waits.</summary>
    public bool IsHeldBack { get; set; }

    internal void Finish()
    {
        Log.Guard(_work);
        IsDone = true;
        if (Completed != null)
            Log.Guard(Completed);
    }
}
