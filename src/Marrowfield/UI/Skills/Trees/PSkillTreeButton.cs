/*
 * Draws one skill as a round button and keeps it in step with the skill's state. It is built from
 * the asset alone; OnCreated then looks up the live skill, subscribes to its events and draws it,
 * and each event redraws it through Show. A click raises EventClicked and marks this button as
 * selected, but clearing the mark on the former one is left to the listener.
 */
namespace Marrowfield.UI.Skills.Trees;

/// <summary>A skill on its tree: a secret, greyed out, ready to learn, learned or mastered.</summary>
public sealed class PSkillTreeButton : PZoomyButton
{
    private const float Diameter = 152f;
    private const float NameWidth = 192f;
    private const float NonAcquiredOuterCircleScale = 0.85f;

    [Inject] private readonly PSkillManager _skillManager = null!;

    private readonly Ring _disc = new(Palette.Rule, 4f);
    private readonly Box _outerCircle = new(Palette.Sand, Box.Round);
    private readonly Box _innerCircle = new(Palette.Card, Box.Round);
    private readonly SkillIcon _icon = new();
    private readonly Image _secretIcon = Theme.Glyph("secret", Palette.DisabledInk, 64f);
    private readonly Image _star = Theme.Glyph("star", Palette.Gold, 48f);
    private readonly Label _name = Theme.Caption().Aligned(TextAlign.Center, VerticalAlign.Top);

    public PSkillTreeButton(PSkillAsset asset)
        : base(new SceneObject("Face").Sized(Diameter))
    {
        (SkillAsset, Name, HoverScale, PressScale) = (asset, asset.Data.ID, 1.08f, 0.97f);
        Clicked += DoClick;
        Face.Add(
            _disc.Fill(), _outerCircle.Fill(10f), _innerCircle.Fill(17f), _icon.Fill(26f), _secretIcon,
            _star.At(Anchor.TopRight));
        Object.Add(
            LineConnector.At(Anchor.Center),
            _name.Sized(NameWidth, 72f).At(Anchor.Bottom, 0f, -Space.Tiny).Pivoted(Anchor.Top));
    }

    public event Action<PSkillTreeButton>? EventClicked;

    public PSkillAsset SkillAsset { get; }

    /// <summary>
    /// Both ends stop half a button plus a small gap from the centres, so the line touches neither
    /// disc. For the first skill of a subtree, PSkillTreeSubtreeButton.Connect changes the mode and
    /// the far distance.
    /// </summary>
    public PSkillTreeLineConnector LineConnector { get; } = new()
    {
        Mode = PSkillTreeLineConnector.EMode.HorizontalElbow,
        DistanceFromSelf = Diameter / 2f + Space.Small,
        DistanceFromTarget = Diameter / 2f + Space.Small,
    };

    /// <summary>
    /// Serves pointer clicks and selection by code alike. The event must come before Select: the
    /// window's handler deselects the previous button, which may be this same one, and in the other
    /// order it would lose its own mark.
    /// </summary>
    public void DoClick()
    {
        EventClicked?.Invoke(this);
        Select();
    }

    public void Select() => (_disc.IsDashed, _disc.Color, _disc.Thickness) = (true, Palette.Action, 7f);

    public void Deselect() => (_disc.IsDashed, _disc.Color, _disc.Thickness) = (false, Palette.Rule, 4f);

    protected override void OnCreated()
    {
        if (_skillManager.GetSkill(SkillAsset.Data.ID) is not { } skill)
        {
            Log.Error($"[PSkillTreeButton] There is no skill {SkillAsset.Data.ID}.");
            return;
        }

        skill.EventSkillLearned += () => Show(skill);
        skill.EventSkillMastered += () => Show(skill);
        skill.EventSkillStateChanged += (_, _) => Show(skill);
        Show(skill);
    }

    private void Show(PSkill skill)
    {
        _outerCircle.Color = skill.CurrentState switch
        {
            PSkillState.Hidden => Palette.Sand,
            PSkillState.Locked => Palette.Disabled,
            PSkillState.Unlocked => Palette.Good,
            _ => Palette.Sun,
        };
        _outerCircle.Object.Scale = new Vector2(skill.IsAcquired ? 1f : NonAcquiredOuterCircleScale);
        // The inner circle and the star exclude each other: an acquired skill has the circle until
        // it is mastered and the star from then on. One not yet acquired has neither.
        _innerCircle.Object.Active = skill.IsAcquired && !skill.IsMastered();
        _star.Object.Active = skill.IsAcquired && skill.IsMastered();
        _secretIcon.Object.Active = skill.IsHidden;
        _icon.Object.Active = _name.Object.Active = !skill.IsHidden;
        // A hidden skill goes no further, so this pass neither asks for its icon nor writes its
        // name.
        if (skill.IsHidden)
            return;

        _icon.Show(skill);
        _icon.Image.IsGreyscale = skill.CurrentState == PSkillState.Locked;
        _name.Text = skill.DisplayName;
        _name.Color = skill.IsUnlockedOrAcquired ? Palette.Ink : Palette.SoftInk;
    }
}
