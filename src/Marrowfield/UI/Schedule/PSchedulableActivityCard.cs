/*
 * Shows one skill as a button and passes clicks and hovering on together with that skill. A card
 * can be dealt again and again: SetNormalActivity makes it a top card, SetParentActivity an inset
 * card hanging below one, and one of them must run before Skill is used, since it starts as null.
 * Both fill the content through SetActivity and finish with SetStackable, which settles the stack
 * button and mode. Whoever deals the cards answers the expand and collapse events by adding or
 * hiding the hanging ones.
 */
using Marrowfield.UI.Skills;

namespace Marrowfield.UI.Schedule;

/// <summary>An activity to click into the schedule. Earlier activities of its line lie stacked beneath it.</summary>
public sealed partial class PSchedulableActivityCard : Button
{
    private const float Height = 148f;
    private const float ParentInset = 20f;
    private const float ParentBadgeScale = 0.9f;

    private readonly Layers _frame;
    private readonly Box _background = Theme.Sheet(Palette.Card);
    private readonly SkillBadge _badge = new(120f);
    private readonly Label _treeLabel = Theme.Caption().OnOneLine();
    private readonly Label _skillLabel = Theme.Subheading().OnOneLine();
    private readonly Label _attributeChangesLabel = Theme.Strong().OnOneLine();
    private readonly PMasteryIndicator _masteryIndicator = new();
    private readonly Box _schedulePatch = new(Palette.Action, Box.Round);

    /// <summary>
    /// The side is fixed for the card's life and also picks the anchor's corner: top right for
    /// TopRight, top left otherwise.
    /// </summary>
    public PSchedulableActivityCard(ETooltipSide tooltipSide)
    {
        TooltipSide = tooltipSide;
        StackButton = new PStackButton(ToggleStack, Palette.Sand);
        _background.BorderColor = Palette.Action;
        _frame = new Layers(
            _stackBackground.Fill(new Edges(Space.Medium, Space.Wide, Space.Medium, Space.Small)),
            Theme.Row(
                _badge,
                Theme.Column(
                    Theme.Row(_treeLabel.Growing(), _masteryIndicator.Wide(176f)).Spaced(Space.Small),
                    Theme.Row(_skillLabel.Growing(), StackButton).Spaced(Space.Small),
                    _attributeChangesLabel).Spaced(Space.Tiny).Growing())
                .Spaced(Space.Small).Padded(new Edges(Space.Small, 0f, Space.Medium, 0f)).Tall(Height).And(_background)
                .Holding(_schedulePatch.Sized(44f).At(Anchor.TopLeft, Space.Small, -Space.Small).Inactive()
                    .Holding(Theme.Glyph("plus", Palette.Card, 28f))));

        // The lines are held outside the frame, so the frame's inset moves the content without
        // moving them. The handlers read Skill when they fire, so a card dealt again reports its
        // present skill.
        this.Holding(_stackLine, _stackLineEnd).Wrapping(_frame)
            .Holding(tooltipSide == ETooltipSide.TopRight
                ? TooltipAnchor.At(Anchor.TopRight, Space.Small)
                : TooltipAnchor.At(Anchor.TopLeft, -Space.Small))
            .And(new TooltipTrigger(() => EventEntered?.Invoke(this, Skill), () => EventExited?.Invoke(this, Skill)));
        Clicked += () => EventClicked?.Invoke(Skill);
    }

    public event Action<PSchedulableActivityCard, PSkill>? EventEntered;
    public event Action<PSchedulableActivityCard, PSkill>? EventExited;
    public event Action<PSkill>? EventClicked;

    public PSkill Skill { get; private set; } = null!;
    public ETooltipSide TooltipSide { get; }
    public SceneObject TooltipAnchor { get; } = new("Tooltip anchor");

    public void SetNormalActivity(PSkill skill)
    {
        SetActivity(skill, Palette.Card, inset: 0f, badgeScale: 1f);
        // SetStackable(false) leaves the lines as they are, so a card that last hung in a stack
        // has to drop its line here.
        _stackLine.Object.Active = _stackLineEnd.Object.Active = false;
        // Without ancestors there is no stack button. With some, the stack starts collapsed, and a
        // reused card that was last expanded raises EventCollapsed on the way.
        SetStackable(skill.ParentActivitySkills.Count > 0);
    }

    /// <summary>
    /// The last card of a stack takes the line that runs from its middle to its top, so the thread
    /// ends there; the others take the full-height one.
    /// </summary>
    public void SetParentActivity(PSkill skill, bool isFinal)
    {
        SetActivity(skill, Palette.Paper, ParentInset, ParentBadgeScale);
        (_stackLine.Object.Active, _stackLineEnd.Object.Active) = (!isFinal, isFinal);
        // A hanging card has no stack of its own. This also clears the line's top margin, so the
        // thread joins the card above.
        SetStackable(false);
    }

    protected override void OnStateChanged()
    {
        _schedulePatch.Object.Active = State is ControlState.Hovered or ControlState.Pressed;
        _background.BorderWidth = State switch { ControlState.Hovered => 3f, ControlState.Pressed => 6f, _ => 0f };
        base.OnStateChanged();
    }

    private void SetActivity(PSkill skill, Color paper, float inset, float badgeScale)
    {
        Skill = skill;
        Object.Tag = "tutorial_schedule_card";
        _background.Color = paper;
        // The gap to the next card is padding inside this one, which lets the stack line cross it
        // unbroken.
        _frame.Padding = new Edges(inset, 0f, 0f, Space.Large);
        _badge.Object.Scale = new Vector2(badgeScale);
        _badge.Show(skill);
        _treeLabel.Text = skill.SkillTreeDisplayName;
        _skillLabel.Text = skill.DisplayName;
        _attributeChangesLabel.Text = skill.SchedulingAttributeChangesString;
        _masteryIndicator.Show(skill);
    }
}
