using System.Diagnostics.CodeAnalysis;

namespace Marrowfield.Engine.Scenes;

/// <summary>Something with a name and an explicit end. References to it outlive it, and then test as absent.</summary>
public abstract class EngineObject
{
    private string? _name;

    public virtual string Name
    {
        get => _name ?? GetType().Name;
        set => _name = value;
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes effect at once. Destroying twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        HandleDestroy();
    }

    public override string ToString() => Name;

    protected virtual void HandleDestroy()
    {
    }
}

/// <summary>One test for both a null reference and a destroyed object.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
