/*
 * Builds a tab and a page for each SkillTreeTab that has trees, and records which page belongs to
 * a tab and where each skill's button is. Clicks, subtree choices and ShowSkill all end in
 * OnSkillTreeButtonClicked, which moves the selection, sets TargetSkill and fills the panel.
 * BuildPages has to run before the others have anything to find.
 */
namespace Marrowfield.UI.Skills.Trees;

// Tabs, subtrees and skills: making them, and moving among them.
public sealed partial class PSkillTreeWindow
{
    private readonly Dictionary<PRadioButton, PSkillTreeMasterConnector> _pagesByTab = [];
    private readonly Dictionary<PSkillAsset, (PRadioButton Tab, PSkillTreeButton Button)> _placesByAsset = [];

    public PSkillTreeButton? SelectedSkillButton { get; private set; }

    /// <summary>Brings the skill's tab and subtree forward, and selects it.</summary>
    public void ShowSkill(PSkill skill)
    {
        if (!_placesByAsset.TryGetValue(skill.Asset, out var place))
        {
            Log.Warning($"[PSkillTreeWindow.ShowSkill] Skill {skill.GetId()} has no button on any tree.");
            return;
        }

        Tabs.TryTriggerRadio(place.Tab);
        _pagesByTab[place.Tab].Subtrees
            .FirstOrDefault(subtree => place.Button.Object.IsWithin(subtree.SubtreeParent))?.SelectSubtree();
        // Must come after the subtree is selected, since that clicks the tree's first skill and
        // would replace this selection.
        place.Button.DoClick();
        // If the skill is the first of its subtree, it has now been clicked twice, and a second
        // click on a selected skill opens the drawer.
        CollapseDrawer();
    }

    public void SelectTree(PRadioButton radioButton)
    {
        foreach (var (tab, page) in _pagesByTab)
            page.Object.Active = tab == radioButton;

        // A page with a single tree has no subtrees; the selected skill then stays as it was.
        if (_pagesByTab[radioButton].Subtrees is [var first, ..])
            first.SelectSubtree();
        else
            CollapseDrawer();
    }

    private void BuildPages()
    {
        List<SkillsTuple> rows = [.. _skillManager.Skills.Select(skill => skill.Asset.Data)];
        foreach (var tab in SkillTreeTab.LoadAll())
        {
            if (tab.FindTrees(rows) is { Count: > 0 } trees)
                AddPage(Theme.Tab(tab.Term), new(trees, id => _skillManager.GetSkill(id)!.Asset));
        }

        Tabs.RefreshOwnedButtons();
        if (Tabs.Buttons is [var first, ..])
            Tabs.TryTriggerRadio(first);
    }

    private void AddPage(PRadioButton tab, PSkillTreeMasterConnector page)
    {
        page.ConnectSkills();
        // Done while the page is still active, as this search does not ask for inactive buttons.
        // The page is switched off only below.
        foreach (var button in page.Object.GetAll<PSkillTreeButton>())
        {
            button.EventClicked += OnSkillTreeButtonClicked;
            _placesByAsset.TryAdd(button.SkillAsset, (tab, button));
        }

        _pagesByTab[tab] = page;
        _pageHolder.Add(page.Inactive());
        tab.InactiveColor = Palette.Card;
        tab.EventPressed += () => SelectTree(tab);
        Tabs.Object.Add(tab);
    }

    private void OnSkillTreeButtonClicked(PSkillTreeButton button)
    {
        // Compares with the old selection, so it has to precede the assignment below.
        if (button == SelectedSkillButton && MobileSidebarToggle is { IsExpanded: false })
            MobileSidebarToggle.Expand(isInstant: false);
        else
            CollapseDrawer();

        SelectedSkillButton?.Deselect();
        SelectedSkillButton = button;
        // A hidden or unknown skill leaves no target, which makes TryToLearn do nothing.
        TargetSkill = _skillManager.GetSkill(button.SkillAsset.Data.ID) is { IsHidden: false } skill ? skill : null;
        if (TargetSkill is null)
            Info.SetSecretInfo();
        else
            Info.SetKnownSkillInfo(TargetSkill);
    }
}
