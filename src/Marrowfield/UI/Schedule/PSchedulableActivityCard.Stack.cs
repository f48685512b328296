namespace Marrowfield.UI.Schedule;

// The card's side of a stack: its button and its look. The window deals the cards that hang below.
public sealed partial class PSchedulableActivityCard
{
    private readonly Box _stackBackground = Theme.Sheet(Palette.Sand);
    private readonly Box _stackLine = Thread(from: 0f);
    private readonly Box _stackLineEnd = Thread(from: 0.5f);

    public event Action<PSchedulableActivityCard, PSkill>? EventExpanded;
    public event Action<PSchedulableActivityCard, PSkill>? EventCollapsed;

    public enum EStackMode
    {
        Expanded,
        Collapsed,
        Undefined,
    }

    public PStackButton StackButton { get; }
    public bool IsStackable { get; private set; }
    public EStackMode StackMode { get; private set; } = EStackMode.Undefined;

    public void SetStackable(bool stackable)
    {
        IsStackable = StackButton.Object.Active = stackable;
        _stackBackground.Object.Active = false;

        // On a top card the line starts out of sight, below the rounded corner.
        _stackLine.Object.Margin = new Edges(0f, stackable ? Space.Large : 0f, 0f, 0f);
        if (stackable)
            CollapseStack();
        else
            StackMode = EStackMode.Undefined;
    }

    public void CollapseStack() => SetStackMode(EStackMode.Collapsed);

    public void ExpandStack() => SetStackMode(EStackMode.Expanded);

    public void ToggleStack() =>
        SetStackMode(StackMode == EStackMode.Expanded ? EStackMode.Collapsed : EStackMode.Expanded);

    /// <summary>A piece of the line on which an open stack hangs, from this height of the card to its top.</summary>
    private static Box Thread(float from) =>
        new Box(Palette.Gold).Spanning(new Vector2(0f, from), Anchor.TopLeft).Wide(6f).Moved(Space.Small, 0f);

    private void SetStackMode(EStackMode mode)
    {
        if (!IsStackable)
            return;

        bool expanded = mode == EStackMode.Expanded;
        (_stackBackground.Object.Active, _stackLine.Object.Active) = (!expanded, expanded);
        Localizer.SetVariable("parent_count", $"{Skill.ParentActivitySkills.Count}");
        StackButton.Show(expanded ? "ScheduleUI/StackCollapse" : "ScheduleUI/StackMore", expanded);
        if (mode == StackMode)
            return;

        StackMode = mode;
        (expanded ? EventExpanded : EventCollapsed)?.Invoke(this, Skill);
    }
}
