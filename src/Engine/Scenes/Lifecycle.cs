/*
 * Components that have yet to start wait in a queue; StartNewcomers calls their Start, which adds
 * them to the list that Broadcast walks. Update and LateUpdate drain the queue first, so a
 * component starts before its first update.
 */
namespace Marrowfield.Engine.Scenes;

/// <summary>Calls the running components each frame, in the order in which they started.</summary>
internal static class Lifecycle
{
    private static readonly Queue<SceneComponent> Newcomers = new();
    private static readonly List<SceneComponent> Started = [];

    public static void Add(SceneComponent component, bool started)
    {
        if (!started)
        {
            Newcomers.Enqueue(component);
        }
        else if (!component.IsListed)
        {
            component.IsListed = true;
            Started.Add(component);
        }
    }

    /// <summary>
    /// Also starts components that join the queue during the loop.
    /// </summary>
    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
            Log.Guard(component, static newcomer => newcomer.Start());
    }

    public static void Update()
    {
        StartNewcomers();
        Broadcast(static component => component.Update());
    }

    public static void LateUpdate()
    {
        StartNewcomers();
        Broadcast(static component => component.LateUpdate());
        StartNewcomers();
        // Unlists stopped components here, not during a broadcast, which walks by index. One that
        // resumes before this is still listed, so Add does not list it twice.
        Started.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public static void Broadcast(Action<SceneComponent> callback)
    {
        for (int i = 0, count = Started.Count; i < count; i++)
        {
            if (Started[i].IsRunning)
                Log.Guard(Started[i], callback);
        }
    }

    public static void Reset()
    {
        Newcomers.Clear();
        Started.Clear();
    }
}
