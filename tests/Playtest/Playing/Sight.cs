using System.Runtime.CompilerServices;

namespace Marrowfield.Playtest.Playing;

/// <summary>What the player can read off the running game.</summary>
public static class Sight
{
    // A scene's windows are all there from its start, and walking its tree every frame would be most of a run.
    private static readonly ConditionalWeakTable<Scene, Dictionary<Type, object>> Fixtures = [];

    public static bool IsCovered => Get<PSceneSwitcher>().CurrentState != ETransitionState.Hidden;

    /// <summary>In the game scene, with no dialogue or exam over it.</summary>
    public static bool IsInTown => Turn > 0 && App.Scenes.Loaded[^1] == App.Scenes.Active;

    /// <summary>0 outside a game.</summary>
    public static int Turn =>
        App.Scenes.Active.Container.TryResolve<PTurnManager>() is { } turns && turns.RuntimeState.IsAlive()
            ? turns.GetTurnCount()
            : 0;

    /// <summary>Front to back.</summary>
    public static IEnumerable<PUIWindow> OpenWindows => All<PUIWindow>().Where(window => window.IsVisible()).Reverse();

    /// <summary>The scene in front and its windows, those still fading in too: what the player has in front of them.</summary>
    public static string Screen => string.Join('-', [
        App.Scenes.Loaded[^1].Name,
        .. All<PUIWindow>().Where(window => window.IsVisibleOrFadingIn()).Select(window => window.GetType().Name).Order()]);

    public static T Get<T>() => App.Scenes.Active.Container.Resolve<T>();

    /// <summary>A part that its scene was built with.</summary>
    public static T? Find<T>() where T : class => All<T>().FirstOrDefault();

    public static string Describe()
    {
        var place = Turn > 0 ? Get<PLocationManager>().GetCurrentLocation()?.GetId() : null;
        var windows = OpenWindows.Select(window => window.GetType().Name).Order();
        return string.Join('-', [App.Scenes.Loaded[^1].Name, .. windows, place]);
    }

    private static IEnumerable<T> All<T>() => App.Scenes.Loaded.SelectMany(scene =>
    {
        var known = Fixtures.GetOrCreateValue(scene);
        if (!known.TryGetValue(typeof(T), out var found))
            known[typeof(T)] = found = scene.Root.GetAll<T>(includeInactive: true);
        return (List<T>)found;
    });
}
