using Marrowfield.UI.Figures.Kit;

namespace Marrowfield.UI.Figures.Activities;

/// <summary>The pictures of an activity: two that alternate, and one for each way it can end.</summary>
[Flags]
public enum Frame
{
    First = 1,
    Second = 2,
    Win = 4,
    Fail = 8,
    Loop = First | Second,
}

/// <summary>How one activity is shown.</summary>
/// <param name="Action">The name of the stances that the child goes through.</param>
/// <param name="Props">See <see cref="Prop.Parse"/>. "loop, win | ball" shows in those frames only.</param>
/// <param name="X">Where the child stands, from the middle of the picture. The props move with them.</param>
/// <param name="Zoom">How close the view is.</param>
/// <param name="Drop">How far the floor is lowered, to keep heads inside a close view.</param>
public sealed record Staging(
    string Action,
    string Backdrop,
    string[] Props,
    float X = 0f,
    float Zoom = 1f,
    float Drop = 0f,
    string? Costume = null,
    Staging.Companion[]? Company = null)
{
    /// <summary>Someone else in the picture, for what cannot be done alone. They stand behind the furniture.</summary>
    public sealed record Companion(string Who, float X, float Scale, Stance Stance);

    public IEnumerable<Prop> PropsIn(Frame frame)
    {
        foreach (var words in Props.Select(text => text.Split('|')))
        {
            if (words is [var frames, _] && !Enum.Parse<Frame>(frames, ignoreCase: true).HasFlag(frame))
                continue;

            // The hands part to cheer or to droop, and what both held stays in one.
            var prop = Prop.Parse(words[^1]);
            var letsGo = prop.Anchor == PropAnchor.Hands && !Frame.Loop.HasFlag(frame);
            yield return letsGo ? prop with { Anchor = PropAnchor.Right } : prop;
        }
    }
}
