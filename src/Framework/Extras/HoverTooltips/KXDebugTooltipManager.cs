using Marrowfield.Framework.Extras.Panels;

namespace Marrowfield.Framework.Extras.HoverTooltips;

/// <summary>Gives every object of its scene that has an inspectable component a debug tooltip.</summary>
public sealed class KXDebugTooltipManager : SceneComponent
{
    public void Refresh()
    {
        foreach (var target in Object.Scene?.Root.Descendants(includeInactive: true) ?? [])
        {
            var pairs = target.Components
                .Where(component => component.GetType().IsDefined(typeof(KXDebugInspectable), inherit: true))
                .Select(component => new ObjectTypePair(component.GetType(), component))
                .ToList();
            if (pairs.Count == 0)
                continue;

            // The source goes first: showing it clears the row that the handler then fills.
            GetOrAdd<KXTooltip>(target);
            GetOrAdd<KXDebugTooltipHandler>(target).SetData(pairs);
        }
    }

    protected override void OnCreated()
    {
        if (KXUIManager.Defaults.DebugTooltipActive)
            Refresh();
    }

    private static T GetOrAdd<T>(SceneObject target)
        where T : SceneComponent, new() => target.Get<T>() ?? target.With(new T()).Get<T>()!;
}
