/*
 * Keeps four ready-made faces and shows one at a time. The Set methods pick the face through Show,
 * which also records the skill and the width wanted, so Skill is non-null only on the scheduled
 * face. A click merely asks the schedule manager to remove the skill; the slot changes when its
 * owner next sets it. The hover events carry the present skill, or null on an empty slot.
 */
using Marrowfield.UI.Skills;

namespace Marrowfield.UI.Schedule;

/// <summary>One place in the schedule. Clicking a filled one empties it.</summary>
public sealed class PScheduleSlot : Button
{
    private const float Height = 216f;
    private const float OpenWidth = 248f;
    private const float ShutWidth = 52f;
    private const float LandingSeconds = 0.2f;

    [Inject] private readonly PScheduleManager _scheduleManager = null!;

    private readonly Dictionary<EFace, SceneNode> _faces;
    private readonly SkillIcon _icon = new();
    private readonly Label _treeLabel = Theme.Caption().Centered().OnOneLine();
    private readonly Label _nameLabel = Theme.Strong().Aligned(TextAlign.Center, VerticalAlign.Middle);
    private readonly Image _removeMark = Theme.Glyph("close", Palette.Action, 28f);
    /// <summary>
    /// Kept so that a new landing can cancel one still running on the same face.
    /// </summary>
    private int _landingTweenID = Tween.None;

    public PScheduleSlot(int number)
    {
        _faces = new()
        {
            [EFace.Unavailable] = Face(Palette.Paper, Theme.Glyph("lock", Palette.Rule, 32f)),
            [EFace.Overworked] = Face(Palette.Disabled,
                Theme.Icon("skills/tired", 96f),
                Theme.Strong("ScheduleUI/SlotOverworked").Centered().Colored(Palette.Bad)),
            [EFace.Available] = Face(Palette.Sand,
                Theme.Title().Saying($"{number}").Centered().Colored(Palette.Gold),
                Theme.Caption("ScheduleUI/SlotAvailable").Centered()),
            [EFace.Scheduled] = Face(Palette.Sun.Lighter(0.45f), _icon.Sized(88f), _nameLabel.Growing(), _treeLabel)
                .Holding(_removeMark.At(Anchor.TopRight, -Space.Medium, -Space.Medium).Inactive()),
        };
        this.Tall(Height).Holding(_faces.Values).Holding(TooltipAnchor.At(Anchor.Top, 0f, Space.Medium))
            .And(new TooltipTrigger(() => EventEntered?.Invoke(this, Skill), () => EventExited?.Invoke(this, Skill)));
        Clicked += Unschedule;
        // The mark sits inside the scheduled face, so hovering over a slot with another face does
        // not bring it into view.
        StateChanged += state => _removeMark.Object.Active = state != ControlState.Normal;
        // Leaves a single face showing until the owner first sets the slot.
        SetUnavailable();
    }

    public event Action<PScheduleSlot, PSkill?>? EventEntered;
    public event Action<PScheduleSlot, PSkill?>? EventExited;

    public enum EFace
    {
        Unavailable,
        Overworked,
        Available,
        Scheduled,
    }

    public EFace ShownFace { get; private set; }
    public PSkill? Skill { get; private set; }
    public SceneObject TooltipAnchor { get; } = new("Tooltip anchor");
    public float WantedWidth => ShownFace == EFace.Unavailable ? ShutWidth : OpenWidth;

    public void SetUnavailable() => Show(EFace.Unavailable);

    public void SetOverworked() => Show(EFace.Overworked);

    public void SetAvailable() => Show(EFace.Available);

    public void SetScheduled(PSkill skill)
    {
        // Only a slot that was empty plays the landing, so redrawing a filled one stays still. The
        // test must come before Show, which overwrites Skill.
        if (Skill is null)
            Land();

        Show(EFace.Scheduled, skill);
        _icon.Show(skill);
        _treeLabel.Text = skill.SkillTreeDisplayName;
        _nameLabel.Text = skill.DisplayName;
    }

    public void Unschedule()
    {
        // An empty slot ignores the click. The skill is copied because unscheduling can lead the
        // owner to set this slot anew before the next line runs.
        if (Skill is not { } skill)
            return;

        _scheduleManager.Unschedule(skill);
        // The pointer is still over the slot, so the exit is raised by hand to take down the
        // tooltip of the removed skill.
        EventExited?.Invoke(this, skill);
    }

    private static Column Face(Color color, params IEnumerable<SceneNode> content) =>
        Theme.Column(content).Spaced(0f).Padded(Space.Small).Aligned(y: Align.Center)
            .And(new Box(color, Theme.SmallCornerRadius)).Fill();

    private void Show(EFace shown, PSkill? skill = null)
    {
        (ShownFace, Skill) = (shown, skill);
        // Slots share the row in proportion to the width they want: 248 parts for an open one, 52
        // for a shut one.
        Object.Grow = WantedWidth;
        foreach (var (face, node) in _faces)
            node.Object.Active = face == shown;
    }

    private void Land()
    {
        var face = _faces[EFace.Scheduled].Object;
        // The face starts at 0.8 of its size and grows to full size in 0.2 seconds, with OutBack
        // overshooting a little before it settles.
        face.Scale = new Vector2(0.8f);
        Tween.Cancel(ref _landingTweenID);
        _landingTweenID = Tween.Scale(face, Vector2.One, LandingSeconds).Eased(Ease.OutBack);
    }
}
