/*
 * Shows one purchase result on a pill that rises and fades away by itself. A Show overload fills
 * in the texts and hands over to Present, which resets whatever was still running, picks the
 * points or the message, and starts the rise, the fade and the routine that ends it. That routine
 * finally deactivates the object, which is how the manager tells popups at rest from shown ones.
 */
namespace Marrowfield.Minigames.Brainmap.View;

/// <summary>Floats up from a cell with what it gave and cost, or with why it could not be bought.</summary>
public sealed class PBrainmapPurchasePopup : PUIWindow
{
    private const float TooltipDuration = 0.8f;
    private const float IconSize = 44f;
    private const float CostIconSize = 32f;
    private const float StartHeight = 30f;
    private const float EndHeight = 108f;
    private const int SparkCount = 14;

    private static readonly ParticleStyle Sparks =
        new() { Colors = [Palette.Sun, Palette.Card], Lifetime = 0.5f, Size = 14f, Scatter = 190f };

    private readonly Particles _sparks;
    private readonly Row _pill;
    private readonly Row _purchaseInfo;
    private readonly Row _cost;
    private readonly Image _attributeIcon;
    private readonly Label _bonusLabel;
    private readonly Label _modifierLabel;
    private readonly Label _costLabel;
    private readonly Label _messageLabel;
    private int _riseTween = Tween.None;

    public PBrainmapPurchasePopup()
    {
        GetFader().LettingPointerThrough().FadeInTime = 0.05f;
        this.At(Anchor.Center).Holding(
            _sparks = new Particles(Sparks).Sized(Space.Medium),
            _pill = Theme.Pill(
                _purchaseInfo = Theme.Row(
                    _attributeIcon = new Image().Sized(IconSize),
                    _bonusLabel = Theme.Subheading().Colored(Palette.Good),
                    _modifierLabel = Theme.Strong().Colored(Palette.Good),
                    _cost = Theme.Row(
                        _costLabel = Theme.Caption(),
                        Theme.Icon("icons/brain_points", CostIconSize)).Spaced(Space.Tiny)).Spaced(Space.Small),
                _messageLabel = Theme.Strong().Colored(Palette.Bad)));
    }

    /// <summary>
    /// A popup has nothing to say without arguments, so the inherited entry point only logs an
    /// error.
    /// </summary>
    public override void Show() => Log.Error("Use parameters");

    public void Show(string message)
    {
        _messageLabel.Text = message;
        Present(points: false);
    }

    public void Show(PBrainCell.CellPurchaseData data) => Show(data.Icon, data.Increase, data.Modifier, data.BPCost);

    public void Show(Sprite? icon, int bonus, int modifier, int cost)
    {
        // A part that is not above zero is left out: a bonus of 5, a modifier of 0 and a cost of 3
        // read as +5 and -3, with no (+0) between them.
        _attributeIcon.Sprite = icon;
        (_bonusLabel.Text, _bonusLabel.Object.Active) = ($"+{bonus}", bonus > 0);
        (_modifierLabel.Text, _modifierLabel.Object.Active) = ($"(+{modifier})", modifier > 0);
        (_costLabel.Text, _cost.Object.Active) = ($"-{cost}", cost > 0);
        Present(points: true);
        // Comes after Present, whose call to Hide stops the sparks and would cut the burst short.
        _sparks.Burst(SparkCount);
    }

    public override void Hide()
    {
        StopAllRoutines();
        Tween.Cancel(ref _riseTween);
        _sparks.Stop();
        GetFader().FadeOutInstantly();
    }

    /// <summary>Gone at once, and out of the way until it is shown again.</summary>
    public void PutAway()
    {
        Hide();
        Object.Active = false;
    }

    private void Present(bool points)
    {
        // The centre popup can be shown again while its last message is up; without this, the old
        // routine would deactivate it in the middle of the new one.
        Hide();
        (_purchaseInfo.Object.Active, _messageLabel.Object.Active) = (points, !points);
        _pill.Object.Position = new Vector2(0f, StartHeight);
        _riseTween = Tween.Move(_pill.Object, new Vector2(0f, EndHeight), TooltipDuration).Eased(Ease.OutQuint);
        GetFader().FadeIn();
        StartRoutine(FadeOutRoutine());
    }

    private IEnumerator<Wait> FadeOutRoutine()
    {
        yield return Wait.Seconds(TooltipDuration);
        GetFader().FadeOut();
        yield return Wait.Seconds(GetFader().FadeOutTime);
        Object.Active = false;
    }
}
