/*
 * Takes the unlocked skills from the skill manager, by event or, at the start, from those still
 * unclaimed, and queues itself to show the normal ones. Present fills the grid when the popup's
 * turn comes. Hiding reports the skills as claimed, and so does Offer when no normal one is among
 * them, as nothing would be shown to close.
 */
namespace Marrowfield.UI.Skills;

/// <summary>Announces, as a turn starts, the skills that have become learnable.</summary>
public sealed class PSkillAvailablePopup : PUIWindow
{
    private const int PoolSize = 8;
    // Two, so that the card stands beside the child.
    private const int MostColumns = 2;
    private const float ItemWidth = 264f;

    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;

    private readonly Grid _grid = Theme.Grid(1).Spaced(Space.Large);
    private readonly PObjectPool<PSkillPopupItem> _itemPool;
    private readonly Label _hint = Theme.Caption().Centered();

    public PSkillAvailablePopup()
    {
        IsClosableWithEsc = true;
        _itemPool = new(() => new PSkillPopupItem().Wide(ItemWidth), _grid.Object, PoolSize);
        Button = Theme.Primary("SkillTreeUI/AvailableClose", Hide).Tagged("tutorial_skills_available");
        Object.Add(Theme.Scrim().Holding(
            Theme.Card(
                Theme.Heading("SkillTreeUI/Available").Centered(),
                Theme.Scroll(_grid).AtMost(height: 600f).Padded(new Edges(Space.Large, 0f, 0f, 0f)),
                _hint,
                Button).Aligned(Align.Center).Spaced(Space.Large).Padded(Space.Huge).And(new StandsAside())));
    }

    public Button Button { get; }

    public override Button? WayOn => Button;

    public override void Hide()
    {
        // Claiming here rather than in the button's handler covers the other ways of closing that
        // end in Hide.
        _skillManager.TriggerAvailableSkillsClaimed();
        base.Hide();
    }

    protected override void OnCreated() => _itemPool.Populate();

    protected override void OnStart()
    {
        _skillManager.EventPreviousTurnSkillsUnlocked += Offer;

        // The game may have been left with them unread.
        if (_skillManager.UnlockedSkillsToClaim.Count > 0)
            Offer(_skillManager.UnlockedSkillsToClaim);
    }

    private void Offer(IReadOnlyList<PSkill> unlocked)
    {
        // A list of its own, so that a popup waiting in the queue does not depend on what the
        // manager's list holds later.
        List<PSkill> skills = [.. unlocked.Where(skill => skill.IsNormal)];
        if (skills.Count == 0)
            _skillManager.TriggerAvailableSkillsClaimed();
        else
            UIController!.ShowOrEnqueuePopup(this, () => Present(skills));
    }

    private void Present(List<PSkill> skills)
    {
        // Offer sends no empty list, which would make rows 0 and the division below meaningless.
        // One skill gives 1 row and 1 column, three give 2 and 2, five give 3 and 2; the cast
        // keeps 3 / 2 from becoming 1.
        int rows = Maths.CeilToInt((float)skills.Count / MostColumns);
        _grid.Columns = Maths.CeilToInt((float)skills.Count / rows);
        _itemPool.ClearChildren();

        // New in the list is not yet learnable: an attribute may have to grow first, or the child to rest.
        skills.ForEach(skill => _itemPool.GetItem()?.ShowSkill(skill, withRequirement: true));
        _hint.Text = Localizer.Get(_moodManager.BlocksLearning() ? "SkillTreeUI/Overworked" : "SkillTreeUI/AvailableHint");
    }
}
