/*
 * Shows one learned skill with its bonus and, when it has enough children, two cards to choose
 * from. The caller fills it with SetSkill before Show, since Show itself just adds the sound. With
 * a choice on offer the button stays disabled until a card is selected; Claim then stores the
 * child and hides the popup, and GetChosenChild returns it until the next SetSkill clears it.
 */
namespace Marrowfield.UI.Skills;

/// <summary>Presents a skill just learned and, where its tree branches, the choice of what comes next.</summary>
public sealed class PSkillLearnedPopup : PUIWindow
{
    [Inject] private readonly PSFXManager _sfxManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    private readonly Label _header = Theme.Heading().Centered();
    private readonly PSkillPopupItem _learnedItem = new(badgeSize: 192f);
    private readonly PSkillPopupItem[] _childItems = [new(badgeSize: 120f), new(badgeSize: 120f)];
    private readonly Box _separator = Theme.Divider();
    private readonly Label _choosing = Theme.Strong("SkillTreeUI/ChooseNext").Centered();
    private readonly Row _bonus;
    private readonly Column _choice;
    private PSkill? _chosenChild;

    public PSkillLearnedPopup()
    {
        Choices = new PRadioButtonGroup(Theme.Row(_childItems.Select(Option)).Aligned(y: Align.Stretch));
        Button = Theme.Primary("SkillTreeUI/Claim", Claim).Tagged("tutorial_skill_claim");
        // Or-assignment can enable the button but not disable it, so an index of -1, which means
        // no selection, leaves it as it was.
        Choices.EventButtonSelected += index => Button.Interactable |= index != -1;
        Object.Add(Theme.Dialog(Theme.Column(
            _header,
            _learnedItem,
            _separator,
            _bonus = Theme.Row(Theme.Body("SkillTreeUI/Bonus"), AttributeBonusLabel).Aligned(Align.Center),
            _choice = Theme.Column(_choosing, Choices)
                .Tagged("tutorial_skill_choice")),
            Theme.ButtonRow(Button)));
    }

    public Button Button { get; }

    public override Button? WayOn => Button;
    public PRadioButtonGroup Choices { get; }
    public Label AttributeBonusLabel { get; } = Theme.Subheading().Colored(Palette.Good);
    public PSkill? TargetSkill { get; private set; }
    public IReadOnlyList<PSkill> TargetSkillChildren { get; private set; } = [];
    /// <summary>
    /// A lone child is no choice: no cards are shown, and Claim takes it unasked.
    /// </summary>
    public bool OffersChoice => TargetSkillChildren.Count >= _childItems.Length;

    public PSkill? GetChosenChild() => _chosenChild;

    public void SetSkill(PSkill skill)
    {
        TargetSkill = skill;
        // Entertainment skills offer nothing next, whatever their children, and Claim then yields
        // null.
        TargetSkillChildren = skill.GetSkillType() == PSkillType.Entertainment ? [] : skill.ChildSkills;
        _chosenChild = null;
        _header.Term = HeaderTerm(skill.GetSkillType());
        _learnedItem.ShowSkill(skill);
        ShowChoice();
        ShowBonus(skill);
        // Reads what ShowChoice and ShowBonus have just set, so it must follow both.
        _separator.Object.Active = OffersChoice || _bonus.Object.Active;
    }

    public override void Show()
    {
        base.Show();
        _sfxManager.PlayNewSkillSound();
    }

    public void Claim()
    {
        // Without a selection the index is -1 and becomes 0, which picks the first child, or null
        // where there are none.
        _chosenChild = TargetSkillChildren.ElementAtOrDefault(Math.Max(0, Choices.GetCurrentlySelectedButtonIndex()));
        Hide();
    }

    private static PRadioButton Option(PSkillPopupItem item)
    {
        var card = new Box(Palette.Paper, Theme.CornerRadius) { BorderWidth = 3f, BorderColor = Palette.Rule };
        new Layers(item).Padded(Space.Medium).And(card).Growing();
        return new PRadioButton(card) { InactiveColor = Palette.Paper };
    }

    private static string HeaderTerm(PSkillType type) => type switch
    {
        PSkillType.Normal => "SkillTreeUI/NewSkill",
        PSkillType.Work => "SkillTreeUI/NewWork",
        PSkillType.Entertainment => "SkillTreeUI/NewEntertainment",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private void ShowChoice()
    {
        _choice.Object.Active = OffersChoice;
        // A branch opens on the turn after, and none follows the last.
        _choosing.Term = _stageManager.ForTurnsLeft("SkillTreeUI/ChooseNext");
        Choices.RefreshOwnedButtons();
        // Set after the refresh, so that a selection event raised by it cannot leave the button
        // enabled while a choice is open.
        Button.Interactable = !OffersChoice;
        for (int i = 0; OffersChoice && i < _childItems.Length; i++)
            _childItems[i].ShowSkill(TargetSkillChildren[i]);
    }

    private void ShowBonus(PSkill skill)
    {
        var bonus = skill.GetUnlockBonus();
        _bonus.Object.Active = bonus is not null;
        // The pattern does not match null, so without a bonus the label keeps its former text,
        // unseen in the inactive row.
        if (bonus is var (attribute, amount))
            AttributeBonusLabel.Text = $"{PAttributeChangeText.Signed(amount)} {attribute.InlineSprite}";
    }
}
