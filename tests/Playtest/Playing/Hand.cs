using System.Diagnostics.CodeAnalysis;

namespace Marrowfield.Playtest.Playing;

/// <summary>The player's only way to act: pointer and keys, on what is visible, enabled and not covered.</summary>
public sealed class Hand(HeadlessHost host)
{
    private const float UnitsPerNotch = 130f;

    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.5f, 0.15f)];

    public event Action? AboutToAct;

    /// <summary>Asked at each aimed click whether to make it a double one.</summary>
    public Func<bool> Stutters { get; set; } = () => false;

    public static bool IsEnabled([NotNullWhen(true)] SceneNode? target) =>
        target.IsAlive() && target.Object.IsActiveInHierarchy && CanvasGroup.Allows(target.Object)
        && target.Object.Get<Control>() is not { Interactable: false };

    /// <summary>Whether the pointer can get at the target now, without scrolling.</summary>
    public static bool CanReach([NotNullWhen(true)] SceneNode? target) =>
        IsEnabled(target) && Aim(target.Object) != null;

    /// <summary>Clicks the target or, if it is out of view in a list, scrolls towards it.</summary>
    public bool TryClick([NotNullWhen(true)] SceneNode? target)
    {
        if (!IsEnabled(target))
            return false;
        if (Aim(target.Object) is not { } point)
            return TryScrollTo(target.Object);

        ClickAt(point);
        if (Stutters())
            host.Click(point);
        return true;
    }

    public void ClickAt(Vector2 world)
    {
        AboutToAct?.Invoke();
        host.Click(world);
    }

    public void Type(string text) => host.Type(text);

    public void Press(Key key)
    {
        AboutToAct?.Invoke();
        host.Press(key);
    }

    private static Vector2? Aim(SceneObject target)
    {
        var rect = target.WorldRect;
        foreach (var aim in Aims)
        {
            var point = rect.Min + rect.Size * aim;
            if (App.Renderer.HitTest(point) is { } hit && Receiver(hit)?.IsWithin(target) == true)
                return point;
        }

        return null;
    }

    private static SceneObject? Receiver(SceneObject? hit) =>
        hit == null || hit.Get<IClickHandler>() != null || hit.Get<PRadioButton>() != null ? hit : Receiver(hit.Parent);

    private bool TryScrollTo(SceneObject target)
    {
        if (target.GetInParents<ScrollView>() is not { } view)
            return false;

        var middle = view.Object.WorldRect.Center;
        var distance = view.OffsetToCenter(target) - view.Offset;
        if (distance.Length() < 20f || App.Renderer.HitTest(middle)?.IsWithin(view.Object) != true)
            return false;

        host.MoveTo(middle);
        host.Wheel(-(view.Range.Y > 0f ? distance.Y : distance.X) / UnitsPerNotch);
        host.Run(0.6f);
        return true;
    }
}
