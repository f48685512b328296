namespace Marrowfield.UI.Maps;

/// <summary>Stands beside a map point, and shows what there is to do and to learn at that place.</summary>
public sealed class PMapTooltip : SceneComponent
{
    private const int Columns = 6;
    private const float ScreenEdgeOffset = 25f;

    [Inject] private readonly PSkillManager _skillManager = null!;

    private readonly PMapTooltipActionIcon[] _actionIcons = Icons(4 * Columns);
    private readonly PMapTooltipActionIcon[] _skillIcons = Icons(2 * Columns);
    private readonly Column _actionsSection;
    private readonly Column _skillsSection;
    private SceneObject? _point;

    public PMapTooltip()
    {
        // The padding keeps the card clear of the point, whichever corner of it the card hangs from.
        Fader = new PCanvasGroupFader(this.At(Anchor.Center)).LettingPointerThrough();
        this.Wrapping(new Layers(Theme.Tip(
            HeaderLabel = Theme.Subheading(),
            _actionsSection = Section("Maps/Actions", _actionIcons),
            _skillsSection = Section("Maps/Skills", _skillIcons))).Padded(Space.Large));
    }

    public PCanvasGroupFader Fader { get; }

    public Label HeaderLabel { get; }

    public void Show(PLocation location, SceneObject point)
    {
        var actions = location.GetAvailableActions();
        if (actions.Count > _actionIcons.Length)
        {
            Log.Warning("[PMapTooltip.Show] Not enough action icon objects present to show all actions "
                + $"({actions.Count} vs {_actionIcons.Length})! When Showing {location.GetId()}");
        }

        HeaderLabel.Text = location.DisplayName;
        Fill(_actionsSection, _actionIcons, actions, (icon, action) => icon.Setup(action));
        Fill(_skillsSection, _skillIcons, _skillManager.GetAvailableLocationExclusiveSkills(location),
            (icon, skill) => icon.Setup(skill));

        // Towards the middle of the screen, where there is room.
        (_point, var middle) = (point, point.WorldRect.Center);
        Object.Pivot = new Vector2(middle.X < 0f ? 0f : 1f, middle.Y < 0f ? 0f : 1f);
        StandBeside();
        Fader.FadeIn();
    }

    public void Hide() => Fader.FadeOut();

    protected override void OnUpdate()
    {
        if (Fader.CurrentState != PCanvasGroupFader.State.Hidden)
            StandBeside();
    }

    private static PMapTooltipActionIcon[] Icons(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new PMapTooltipActionIcon().Inactive())];

    private static Column Section(string term, PMapTooltipActionIcon[] icons) =>
        Theme.Column([Theme.Caption(term), .. icons.Chunk(Columns).Select(row => Theme.Row(row).Spaced(0f))])
            .Spaced(0f);

    private static void Fill<T>(
        Column section, PMapTooltipActionIcon[] icons, IReadOnlyList<T> items, Action<PMapTooltipActionIcon, T> setup)
    {
        section.Object.Active = items.Count > 0;
        foreach (var (index, icon) in icons.Index())
        {
            icon.Object.Active = index < items.Count;
            if (icon.Object.Active)
                setup(icon, items[index]);
        }
    }

    /// <summary>From the corner of the point that faces the middle of the screen, so that the point stays in sight.</summary>
    /// <remarks>Followed in every frame, as the point grows under the pointer.</remarks>
    private void StandBeside()
    {
        if (_point is not { } point)
            return;

        var rect = point.WorldRect;
        Object.WorldPosition = new Vector2(
            Object.Pivot.X == 0f ? rect.Max.X : rect.X, Object.Pivot.Y == 0f ? rect.Max.Y : rect.Y);
        Object.KeepOnScreen(ScreenEdgeOffset);
    }
}
