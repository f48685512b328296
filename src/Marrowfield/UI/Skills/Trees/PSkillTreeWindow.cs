/*
 * Puts together the window's frame: a row with the tabs, purse and close button above the pages
 * and the info panel. The constructor only lays this out; OnStart fills the purse and builds the
 * pages. A click on a skill sets TargetSkill, and the panel's button calls TryToLearn, which acts
 * on it. In the mobile layout the panel becomes a drawer; otherwise MobileSidebarToggle stays
 * null.
 */
using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Skills.Trees;

/// <summary>Every skill on its tree, laid out from the skills table, beside a panel about the selected one.</summary>
public sealed partial class PSkillTreeWindow : PUIWindow
{
    private const float SideWidth = 512f;

    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;
    [Inject] private readonly GameHud _hud = null!;

    private readonly Purse _purse = new();
    private readonly SceneObject _pageHolder = new("Pages");

    public PSkillTreeWindow(bool mobileLayout = false)
    {
        IsClosableWithEsc = true;
        Tabs = new PRadioButtonGroup(Theme.Row().Spaced(Space.Small));
        Info = new SkillInfoPanel(TryToLearn).Wide(SideWidth);
        CloseButton = Theme.Close(Hide);
        Object.Add(new Wallpaper(Theme.Column(
            Theme.Row(
                Theme.Heading("SkillTreeUI/Title"),
                Tabs,
                Theme.Spacer(),
                _purse,
                CloseButton).Spaced(Space.Large),
            Theme.Row(_pageHolder.And(Theme.Sheet(Palette.Card)).Growing(), Info)
                .Spaced(Space.Large).Aligned(y: Align.Stretch).Growing()).Spaced(Space.Large)));
        if (mobileLayout)
            MobileSidebarToggle = MakeDrawer(Info.Object);
    }

    public PRadioButtonGroup Tabs { get; }
    public SkillInfoPanel Info { get; }
    public Button CloseButton { get; }
    public PSidebarMobileToggle? MobileSidebarToggle { get; }
    public PSkill? TargetSkill { get; private set; }

    public override void Show()
    {
        // Checked at each opening, because the stage may have changed since the last one.
        Tabs.Object.Active = _stageManager.GetCurrentAgeStage() != PCharacter.AgeStage.Baby;
        base.Show();
        _sfxManager.PlayTransitionSound();
        _hud.Fader.FadeOut();
    }

    public override void Hide()
    {
        base.Hide();
        _hud.Fader.FadeIn();
        CollapseDrawer();
    }

    public void TryToLearn()
    {
        if (TargetSkill is not { } skill)
            return;

        _skillManager.TryToLearn(skill);
        // Runs whatever came of the attempt, so that the hints, the price and the button match the
        // skill's state afterwards.
        Info.SetKnownSkillInfo(skill);
    }

    protected override void OnStart()
    {
        _purse.Show(_attributeManager.KnowledgeAttribute);
        BuildPages();
        // Comes after BuildPages, so the panel starts on its secret side even if opening the first
        // tab has already selected a skill.
        Info.SetSecretInfo();
    }

    private static PSidebarMobileToggle MakeDrawer(SceneObject side)
    {
        var handle = new PSidebarMobileToggle(side).At(Anchor.Left).Pivoted(Anchor.Right);
        // The panel is moved aside by its own width and a gap before the handle remembers the
        // position as the collapsed one. Remembering it first would record the open place instead.
        side.Holding(handle).Position = new Vector2(SideWidth + Space.Huge, 0f);
        handle.RememberCurrentAsCollapsed();
        handle.Collapse(isInstant: true);
        return handle;
    }

    private void CollapseDrawer()
    {
        if (MobileSidebarToggle is { IsExpanded: true })
            MobileSidebarToggle.Collapse();
    }
}
