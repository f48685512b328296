namespace Marrowfield.UI.Theming;

/// <summary>
/// Puts a window's card out of sight while the dialog of another stands over it, and brings it back when that dialog
/// goes: seen through the other's dimmed backdrop, its words would show cut off at the edges of the other's card. A
/// dialog that leaves something of the window beneath in sight on purpose, such as the results that a mastery adds
/// to, leaves that window as it is.
/// </summary>
public sealed class GivesWay : SceneComponent
{
    private const float FadeTime = 0.15f;

    private readonly CanvasGroup _group = new();
    private int _lookedAt = -1;
    private int _tweenID = Tween.None;
    private bool _givesWay;

    private GivesWay()
    {
    }

    /// <summary>Lets a card give way to the dialogs of other windows, and returns it.</summary>
    public static T Card<T>(T card) where T : SceneNode
    {
        var way = new GivesWay();
        card.Object.With(way._group).With(way);
        return card;
    }

    protected override void OnLateUpdate()
    {
        if (_lookedAt == Renderer.Revision)
            return;

        _lookedAt = Renderer.Revision;
        bool shown = Object.GetInParents<PUIWindow>()?.IsVisibleOrFadingIn() != false;
        GiveWay(shown && IsUnderAnotherDialog(), animate: shown);
    }

    private bool IsUnderAnotherDialog()
    {
        var over = App.Renderer.HitTest(Object.WorldRect.Center);
        if (over is null || over.IsWithin(Object) || !IsDialog(over))
            return false;

        return over.GetInParents<PUIWindow>() is not { KeepsInSight: not null };
    }

    /// <summary>
    /// The card of another window, or the dimmed backdrop under it; not the tutorial's dimming, which points at
    /// something beneath.
    /// </summary>
    private static bool IsDialog(SceneObject node)
    {
        if (node.GetInParents<GivesWay>() is not null)
            return true;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<GivesWay>() is not null)
                return true;
        }

        return false;
    }

    private void GiveWay(bool givesWay, bool animate)
    {
        if (givesWay == _givesWay)
            return;

        _givesWay = givesWay;
        Tween.Cancel(ref _tweenID);
        // It goes at once, as the other dialog starts to come up, and comes back as that one fades away.
        if (animate && !givesWay)
            _tweenID = Tween.Fade(_group, 1f, FadeTime).Unscaled();
        else
            _group.Alpha = givesWay ? 0f : 1f;
    }
}
